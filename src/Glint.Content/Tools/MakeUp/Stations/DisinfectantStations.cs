using Glint.Content.Effects;
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

/// <summary>
/// The two tools that disinfect the whole face. The scene's disinfectant step treats spots instead, so these have no
/// slot: a <see cref="DisinfectantProdedure"/> that is to run them asks for them here.
/// </summary>
public static class DisinfectantStations
{
    static readonly Vector3 Nozzle = new(0.36f, -0.2f, -0.3f);

    public static SceneObject Build(DisinfectantFaceSpray spray) => Station(spray, "Face spray", new(-0.15f, -2.6f),
        PaintRig.Model(spray, () => Cosmetics.DisinfectantSpray().At(3.8, -11.25).Held(-14, 0.075)).At(Nozzle),
        Fx.SprayMist(0.95f, -Nozzle with { Z = 0 }).At(Nozzle).Keep(out spray.m_SprayParticles));

    public static SceneObject Build(DisinfectantFaceBrush brush)
    {
        brush.m_DefaultUVTexture = MaskDesign.Lather(0xF4FFFF, thickness: 0.88f, bubbles: 420);
        return Station(brush, "Face brush", new(0.3f, -2.6f),
            PaintRig.Model(brush, () => MakeUpTools.FaceBrush().Held(28, 0.07)),
            Suds().At(0, 0, -0.4f).Keep(out brush.m_SprayParticles));
    }

    static SceneObject Station(FaceDisinfectant tool, string name, Vector2 start, params SceneObject[] parts)
    {
        tool.OnToolCompleted.Add(() => GameConst.CurrentCharacter.PlayFaceMaskCompletionEffect());
        var station = FaceMaskStation.FaceStation(tool, name, start, parts);

        // What is left must be plain to see, on a beard as on bare skin.
        tool.m_FaceGuide!.Material.SetFloat("_Strength", 1.4f);
        return station;
    }

    /// <summary>Soap bubbles that drift up from the brush.</summary>
    static SceneObject Suds() => new SceneObject("Suds").With(new ParticleEmitter
    {
        Material = ParticleEmitter.NewMaterial(Texture.Paint(48, 48, Bubble)), InWorldSpace = true,
        Loops = true, PerSecond = 22, Lifetime = (0.6f, 1.1f), Area = new(0.36f, 0.36f, 0),
        Direction = Vector3.UnitY, IsFlat = true, Cone = 70, Speed = (0.15f, 0.5f), Gravity = -0.35f,
        Size = (0.05f, 0.15f), SizeOverLife = [0.3f, 0.9f, 1, 1.05f],
    });

    static Colour Bubble(Vector2 uv)
    {
        var radius = 2 * Vector2.Distance(uv, new(0.5f));
        var film = (0.2f + 0.75f * Maths.Ramp(0.6f, 0.92f, radius)) * Maths.Ramp(1, 0.92f, radius);
        var glint = Maths.Ramp(0.13f, 0.07f, Vector2.Distance(uv, new(0.36f, 0.66f)));
        return Colour.Lerp(Colour.Hex(0xDCF8FF, film), Colour.White, glint);
    }
}
