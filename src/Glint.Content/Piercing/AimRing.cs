using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>A ring on a canvas of its own, which keeps to a tool's tip and goes when that is hidden.</summary>
public sealed class AimRing : Component
{
    public SceneObject Tip = null!, Rings = null!;

    /// <summary>Whether the tool wants its tip ringed just now.</summary>
    public Func<bool> IsWanted = () => true;

    public static SceneObject Build(Camera uiCamera, SceneObject tip, params SceneObject[] rings) =>
        Build(uiCamera, tip, () => true, rings);

    public static SceneObject Build(Camera uiCamera, SceneObject tip, Func<bool> isWanted, params SceneObject[] rings)
    {
        var aim = new AimRing { Tip = tip, Rings = Ui.Group("Rings", rings), IsWanted = isWanted };
        return Ui.Canvas("Aim", uiCamera, order: -1, aim.Rings).With(aim);
    }

    /// <summary>Where a point of the gameplay world is on a canvas that fills the screen.</summary>
    public static Vector3 OnCanvas(Vector3 point) =>
        new((Camera.Main!.WorldToScreen(point).XY() - GameScreen.Centre) * Ui.Width / GameScreen.Width, 0);

    protected override void OnLateUpdate()
    {
        Rings.Active = Tip.IsShowing && Tip.WorldScale.X > 0.2f && Camera.Main is not null && IsWanted();
        if (Rings.Active) Rings.LocalPosition = OnCanvas(Tip.Position);
    }
}
