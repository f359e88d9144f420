namespace Glint.Content.Studio;

/// <summary>Puts another object away when its own appears.</summary>
public sealed class Replacement(SceneObject replaced) : Component
{
    protected override void OnEnable() => replaced.Active = false;
}
