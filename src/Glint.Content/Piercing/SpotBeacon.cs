using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>A ripple around a spot that is waiting for a needle or a jewel. It keeps quiet about spots to mark.</summary>
public sealed class SpotBeacon : Component
{
    const float Period = 1.1f;

    public PiercingPoint Spot = null!;
    public SpriteRenderer Ripple = null!;

    public static SceneObject For(PiercingPoint spot)
    {
        var ripple = new SpriteRenderer(Sprites.Ring(0.16f), 0.17f) { Enabled = false };
        return new SceneObject("Beacon").At(0, 0, -0.035f).With(ripple, new SpotBeacon { Spot = spot, Ripple = ripple });
    }

    protected override void OnUpdate()
    {
        Ripple.Enabled = Spot is { isPierceable: true, isMarkerActive: false } && !IsBeingPierced();
        if (!Ripple.Enabled) return;

        var age = Time.Now / Period % 1;
        Object.LocalScale = new(float.Lerp(0.35f, 1, Ease.OutQuad.At(age)));
        Ripple.Alpha = 1 - age * age;
    }

    bool IsBeingPierced() =>
        GameManager.Instance.m_Gameplay.m_CurrentProcedure?.CurrentTool is NeedleTool { isPiercing: true };
}
