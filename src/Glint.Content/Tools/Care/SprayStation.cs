/*
 * Builds the disinfectant's station around the point that it aims at, with the bottle and its mist
 * set off to one side. Prepare bakes the bottle ahead of time, or else the first Build has to wait
 * for it. SprayShow then follows the spray each frame and turns the sparkles and sounds on and
 * off.
 */
using Glint.Content.Effects;

namespace Glint.Content.Tools.Care;

/// <summary>The disinfectant bottle, held below and to the right of the ring that it aims at.</summary>
static class SprayStation
{
    const float Size = 0.062f, Radius = 0.18f;

    static readonly Vector3 Nozzle = new(0.32f, -0.1f, -0.3f);

    /// <summary>
    /// Moved in its own units first, then turned and shrunk about the new origin, which Build puts
    /// at Nozzle.
    /// </summary>
    static readonly Lazy<Model> Bottle = new(() => Cosmetics.DisinfectantSpray()
        .WithSkin(SkinnedTool.Disinfectant).Baked(1.5)
        .At(3.8, -11.25).TurnZ(-10).Scale(Size, Size, -Size).ToModel());

    public static void Prepare() => _ = Bottle.Value;

    public static SceneObject Build(DisinfectantFaceSprayNEW spray)
    {
        spray.ToolUnlockID = (int)SkinnedTool.Disinfectant;
        var show = new SprayShow { Spray = spray };
        var station = ToolRig.Station(spray, "Disinfectant", start: new(-0.1f, -2.72f),
            ToolRig.Reach(Radius),
            Bottle.Value.ToObject("Bottle").At(Nozzle).WithOwnMaterials().Keep(out spray.m_ToolRenderer),
            Fx.SprayMist(0.5f, -Nozzle with { Z = 0 }).At(Nozzle).Keep(out spray.m_SprayParticles),
            Fx.Sparkles(0.4f).InFront().Hidden().Keep(out show.Sparkles),
            TargetRings.Ring(2 * Radius).Hidden().Keep(out spray.Circle));
        // Can be read only now, as building the station is what fills in the renderer.
        var normal = spray.m_ToolRenderer.Material;
        spray.ToolMaterials = [normal, normal.Copy()];
        return station.Keep(out spray.rb_InfectionDetector).With(show);
    }
}

/// <summary>Hisses and sparkles while the spray is on a spot.</summary>
public sealed class SprayShow : Component
{
    public DisinfectantFaceSprayNEW Spray = null!;
    public SceneObject Sparkles = null!;

    protected override void OnLateUpdate() => Show(Spray.IsOnSpot);

    protected override void OnDisable() => Show(false);

    void Show(bool isWorking)
    {
        // Sparkles.Active doubles as the memory of the last state, so the sounds start and stop
        // once for each change and not every frame.
        if (Sparkles.Active == isWorking) return;

        Sparkles.Active = isWorking;
        if (!isWorking)
        {
            SoundsController.StopToolSound(ToolType.Tool2);
            return;
        }

        SoundsController.StartToolSound(ToolType.Tool2);
        SoundsController.PlayToolActionSound(ToolType.Tool2);
    }
}
