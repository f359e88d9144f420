using Glint.Content.Effects;
using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>
/// The touches that make a spot easy to read: a ripple while it waits for a needle or a jewel, and once it is
/// pierced, a twinkle and a hole that is finer than the mark was. It keeps quiet about which spots to mark.
/// </summary>
public sealed class SpotDressing : Component
{
    const float Period = 1.1f, ClearOfSkin = 0.3f;

    public PiercingPoint Spot = null!;
    public SpriteRenderer Ripple = null!;
    public Mesh Mark = null!, Hole = null!;

    bool wasOpen;

    static AbstractTool? Tool => GameManager.Instance.m_Gameplay.m_CurrentProcedure?.CurrentTool;

    public static SceneObject For(PiercingPoint spot, Mesh mark, Mesh hole)
    {
        var ripple = new SpriteRenderer(Sprites.Ring(0.2f), 0.17f) { Enabled = false };
        return new SceneObject("Ripple")
            .With(ripple, new SpotDressing { Spot = spot, Ripple = ripple, Mark = mark, Hole = hole });
    }

    protected override void OnUpdate()
    {
        // The game darkens the dot, and makes it see-through, to turn it into a hole.
        var dot = Spot.greenSpot.Get<MeshRenderer>();
        dot.Mesh = dot.Material.Colour.A < 1 ? Hole : Mark;

        var isOpen = Spot is { isPierceable: true, isMarkerActive: false, collider.Enabled: true };
        if (wasOpen && !Spot.isPierceable && Tool is NeedleTool or PiercingGun) Twinkle();
        wasOpen = isOpen;

        Ripple.Enabled = isOpen
            && Tool is not (NeedleTool { isPiercing: true } or PiercingGun { timeOnPiercePoint: > 0 });
        if (!Ripple.Enabled) return;

        // It keeps its size on the screen, as the view widens to take in the tray.
        var age = Time.Now / Period % 1;
        Object.LocalScale = new(float.Lerp(0.35f, 1, Ease.OutQuad.At(age)) * MathF.Sqrt(Camera.Main?.Size ?? 1));
        (Object.Position, Object.Rotation) = (Spot.Position - Vector3.UnitZ * ClearOfSkin, Quaternion.Identity);
        Ripple.Alpha = 1 - age * age * age;
    }

    void Twinkle() => Stage.Add(Fx.Stars(0.45f).InFront().PlayingWhenShown().At(Spot.Position)).Destroy(2);
}
