namespace Glint.Game.Tools.Piercing;

/// <summary>One piece of a craftable jewel. It has a collider of its own to be picked by.</summary>
public class BrokenPieceModel : Component
{
    public Vector3 defaultLocalPosition;
    public SceneObject defaultParent = null!, trayParentPoint = null!;

    public void SaveLocalTransform() => defaultLocalPosition = Object.LocalPosition;

    public void GoBackToDefaultPos()
    {
        Object.Get<Collider>().Enabled = false;
        Object.SetParent(defaultParent);
        Object.TweenLocalPosition(defaultLocalPosition, 0.3f);
    }
}
