namespace Glint.Game.Screens;

/// <summary>A tool panel that has a look for each of its procedure's sub-tools.</summary>
public sealed class ToolsView : Component
{
    public SceneObject[] v_Tools = [];

    public void Init(int index)
    {
        foreach (var (variant, look) in v_Tools.Index()) look.Active = variant == index;
    }
}
