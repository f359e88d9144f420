using Glint.Content.Effects;
using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>The ear cleaner and the jar that it is emptied into.</summary>
static class EarWaxStation
{
    /// <summary>World units to a centimetre of the model.</summary>
    const float Size = 0.017f;

    /// <summary>The rules hang the wax 0.25 to 0.3 along the head's -x; this scale puts that on the spiral.</summary>
    const float HeadScale = 0.9f, HeadLength = 0.305f * HeadScale;

    const double ProbeLength = 6.6;

    static readonly Lazy<Model> Body = new(() => InWorld(CareTools.EarWaxGunBody().WithSkin(SkinnedTool.EarWaxGun)
        .Baked(1.5).At(ProbeLength - CareTools.EarWaxProbeLength, 0)).ToModel());

    public static void Prepare() => _ = Body.Value;

    public static SceneObject Build(WaxingGun gun)
    {
        var show = new EarWaxShow { Gun = gun };
        var probe = CareTools.EarWaxProbe(ProbeLength).Scale(Size / HeadScale).At(-HeadLength / HeadScale, 0);
        gun.ToolUnlockID = (int)SkinnedTool.EarWaxGun;

        // The gun stays square to the screen, where a push along its own axis would only sink it into the section.
        gun.n_Force = 60000;
        return ToolRig.Station(gun, "Ear cleaner", start: default,
                ToolRig.Reach(radius: 0.012f).Keep(out gun.waxCollider),
                new SceneObject("Slide").Keep(out show.Slide).Holding(
                    new SceneObject("Gun").Keep(out gun.m_ToolObjectForRotation).Holding(
                        Body.Value.ToObject("Body").WithOwnMaterials().Keep(out gun.m_ToolRenderer),
                        probe.ToObject("Head").At(-HeadLength, 0).Turned(0, 180, 0).Scaled(HeadScale)
                            .Keep(out gun.toolObject))),
                Fx.Bits(0.009f, Colour.Hex(0xFFC030)).InFront().Keep(out show.Crumbs))
            .Keep(out gun.m_ToolRigidbody)
            .With(show, new WorkArea
            {
                Tool = gun, Middle = () => SectionPlacer.Middle,
                Start = new(-0.04f, 0), Min = new(-0.085f, -0.058f), Max = new(0.17f, 0.058f),
            })
            .Holding(Jar(show).Keep(out gun.tube));
    }

    /// <summary>Wax falls to its origin, which is inside the stand: the glass is above, clear of the hint.</summary>
    static SceneObject Jar(EarWaxShow show)
    {
        var glass = Join(
            Lathe(Glass, 28, RoundPath(2, [(0, 2), (5.6, 2), (5.6, 12.5), (4.7, 14), (4.7, 15.5)], 4)),
            Ring(Plastic(Teal), 4.9, 0.7, 28).FaceUp().Up(15.4),
            Drum(Plastic(Teal), 6, -2.5, 2.8, 0.8, 28),
            Lathe(White, 28, Spline(4, (5, -30), (2.4, -22), (2.2, -6), (4.5, -2.4))),
            Repeat(4, i => Box(White, 2.4 - i % 2, 0.28, 0.2, 0.1).At(-2.6, 6 + i * 1.8, 5.2)));
        var heap = Enumerable.Range(0, 21).Select(i => EarSection.Lumps[i % EarSection.Lumps.Length].ToObject("Wax")
            .At(Point.Of(3.3 * Sin(i * 2.4), 4 + i * 0.3, 2 * Cos(i * 2.4)) * 0.01f)
            .Scaled(0.019f)
            .Hidden());
        return new SceneObject("Jar").Holding(
            glass.TurnX(12).Scale(0.01, 0.01, -0.01).ToObject("Glass"),
            new SceneObject("Heap").Holding(heap).Keep(out show.Heap),
            new SceneObject("Cue").At(0, 0.185f).Holding(ToolRig.Arrow(length: 0.075f).Keep(out show.Arrow)));
    }

    // The model points along -x and faces +z; turned round, it points into the ear and faces the camera.
    static Shape InWorld(Shape shape) => shape.TurnY(180).Scale(Size);
}
