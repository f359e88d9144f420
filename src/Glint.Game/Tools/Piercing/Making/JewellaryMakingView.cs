namespace Glint.Game.Tools.Piercing;

/// <summary>Marks the jeweller's bench, whose backdrop it holds.</summary>
public class JewellaryMakingView : Component
{
    public SceneObject bg = null!;
}
