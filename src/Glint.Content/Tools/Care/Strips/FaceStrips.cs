using Glint.Content.Customers;
using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>The strips for wax, nose and lips, fitted to each face, and the dashed outlines of where they go.</summary>
public static class FaceStrips
{
    static readonly StripCut LipCut = new(3.7, along => 0.58 + 0.2 * along * along, along => 0.5 * along * along);

    static readonly StripCut NoseCut =
        new(3.3, along => 0.62 + 0.55 * Exp(-4 * along * along), along => 0.55 * along * along);

    /// <summary>A pair of lips, with a bow on top.</summary>
    static readonly StripCut FillerCut = new(3.2,
        along => 0.42 + 1.15 * Cos(along * PI / 2) - 0.14 * Exp(-50 * along * along),
        along => 0.14 * Exp(-50 * along * along) - 0.35 * along * along);

    static readonly Memo<FaceModel, Model> LipStrips = new(LipStrip, true), NoseStrips = new(NoseStrip, true);
    static readonly Memo<FaceModel, Model> FillerPatches = new(FillerPatch, isOfCustomers: true);
    static readonly Lazy<Material> WaxedHairs = new(StripTextures.WaxedHairs), PulledPores = new(StripTextures.Pores);
    static readonly Mesh LipGuide = StripGuide.Around(LipCut), NoseGuide = StripGuide.Around(NoseCut);
    static readonly Mesh FillerGuide = StripGuide.Around(FillerCut);

    static FaceModel CurrentFace => GameConst.CurrentCharacter.Object.Parent!.FindInTree<SkinRiders>()!.Model;

    public static void Prepare() => _ = (WaxedHairs.Value, PulledPores.Value);

    internal static void AddPlaces(CharacterControls rig, CustomerHead head)
    {
        // Fitted now, so that it happens when she is modelled ahead of time and not as her level loads.
        _ = NoseStrips[head.Model];
        if (!head.Look.IsMale) _ = LipStrips[head.Model];

        rig.WaxStripGuideMaterial = StripGuide.NewMaterial();
        var (lip, nose) = (head.Landmarks.LipStrip.Position, head.Landmarks.NoseStrip.Position);
        head.AddCarrier("Strips",
            new SceneObject("Wax strip place").At(lip).Keep(out rig.waxStripContainer),
            new SceneObject("Nose strip place").At(nose).Keep(out rig.blackheadMaskStripContainer),
            new SceneObject("Lip filler place").At(head.Landmarks.Mouth.Position).Keep(out rig.lipBotoxContainer),
            Guide(FillerGuide).At(head.Landmarks.Mouth.Position).Keep(out rig.lipBotoxGuide),
            Guide(LipGuide).At(lip).Keep(out rig.WaxStripGuide),
            Guide(NoseGuide).At(nose).Keep(out rig.maskStripGuide));

        SceneObject Guide(Mesh mesh) =>
            new SceneObject("Strip guide").With(new MeshRenderer(mesh, rig.WaxStripGuideMaterial)).Hidden();
    }

    /// <summary>Gives the tool its strip, and the materials that it fades.</summary>
    public static void Supply(WaxStrip tool)
    {
        tool.toolMaterials = [SkinnedTool.WaxStrip.Look().Material.Copy(), WaxedHairs.Value.Copy()];
        tool.waxStripPrefab = new(() => Strip("Wax strip", LipStrips[CurrentFace].Mesh, tool.toolMaterials));
    }

    public static void Supply(BlackheadsWaxStrip tool)
    {
        tool.toolMaterials = [Finishes.New(Finish.Plastic), PulledPores.Value.Copy()];
        tool.waxStripPrefab = new(() => Strip("Nose strip", NoseStrips[CurrentFace].Mesh, tool.toolMaterials));
    }

    /// <summary>The gel and its backing fade, to show the lips filling. The hem stays, to show the peel.</summary>
    public static void Supply(LipBotox tool)
    {
        tool.toolMaterials = [Finishes.New(Finish.Plastic), Finishes.New(Finish.Pearl)];
        Material[] materials = [tool.toolMaterials[0], Finishes.Shared(Finish.Metal), tool.toolMaterials[1]];
        tool.m_LipBotoxPrefab = new(() => Strip("Lip filler", FillerPatches[CurrentFace].Mesh, materials));
    }

    /// <summary>Turned to face the way the camera does, so that it peels from the lower left of the screen.</summary>
    static SceneObject Strip(string name, Mesh mesh, Material[] materials) => new SceneObject(name)
        .Turned(0, 180, 0)
        .With(new MeshRenderer(mesh, materials), new MeshBend { RotationZ = 196, Radius = 0.0055f, Angle = 152 });

    static Model LipStrip(FaceModel face)
    {
        var look = SkinnedTool.WaxStrip.Look();
        var front = Join(
            LipCut.Layer(Plastic(look.Trim)),
            LipCut.Layer(Plastic(look.Main), inset: 0.15).Forward(0.04),
            Repeat(5, i => Sheet(Plastic(look.Trim), Heart(0.25, 20)).At(LipCut.At((i - 2) * 0.34, 0.05)))
                .Forward(0.1));
        var flat = front.WithSkin(SkinnedTool.WaxStrip) + Underside(LipCut, WaxedHairs.Value);
        var fitted = Fitted(flat, LipCut.Drape(face, new Landmarks(face).LipStrip));
        return InMetres(fitted).ToModel(("Flat", InMetres(flat.Forward(1.5))));
    }

    static Model NoseStrip(FaceModel face)
    {
        // The front has a material of its own only so that it comes first, as the tool's materials expect.
        var print = Finishes.New(Finish.Plastic);
        Paint Ink(int rgb) => new(Finish.Plastic, rgb, print);

        var front = Join(
            NoseCut.Layer(Ink(Snow)),
            NoseCut.Layer(Ink(Teal), inset: 0.14).Gradient(0x22A8B0, -1, 0x6ADCC8, 1).Forward(0.05),
            Sheet(Ink(Snow), Teardrop(0.42, 20)).At(0, -0.1, 0.14),
            Repeat(3, i => Sheet(Ink(Snow), Circle(0.15 - 0.03 * i, 12)).At(NoseCut.At(0.34 + 0.2 * i, 0)))
                .Pair().Forward(0.12));
        var flat = front + Underside(NoseCut, PulledPores.Value);

        // The strip is cut for this very nose, so whichever of the three shapes is asked for, it is hers.
        var fitted = InMetres(Fitted(flat, NoseCut.Drape(face, new Landmarks(face).NoseStrip)));
        var model = InMetres(flat.Forward(1.5)).ToModel(("Nose", fitted));
        model.Mesh.BlendShapes = [.. Enumerable.Repeat(model.Mesh.BlendShapes[0], 3)];
        return model;
    }

    static Model FillerPatch(FaceModel face)
    {
        // Far enough out for the lips to swell behind it.
        const double room = 0.7;
        var patch = Join(
            FillerCut.Layer(Plastic(Rose)).Gradient(0xFF4C98, -1.5, 0xFF9CC8, 1.5),
            Tube(Plastic(Berry), 0.06, Sample(24, t => FillerCut.At(1.7 * t - 0.85, 0)), 5).Forward(0.05),
            Sheet(White, Oval(0.55, 0.14)).At(0.4, -0.75, 0.06),
            Rim(Gold, 0.09, [.. FillerCut.Outline(0).Select(point => (Point)point)], 6),
            FillerCut.Layer(new(Finish.Pearl, 0xFFD0E4)).Scale(1, 1, -1));
        return InMetres(Fitted(patch.Forward(room), FillerCut.Drape(face, new Landmarks(face).Mouth))).ToModel();
    }

    // Submeshes are sorted by finish, and this one has to follow the front's.
    static Shape Underside(StripCut cut, Material material) =>
        cut.Layer(new(Finish.ToolSkin, 0xFFFFFF, material)).Mapped().Scale(1, 1, -1);

    static Shape Fitted(Shape flat, Func<Vector3, double> height) => flat.Warp(p => (p.X, p.Y, p.Z + height(p)));

    static Shape InMetres(Shape shape) => shape.Scale(0.01).TurnY(180);
}
