using Glint.Content.Customers;
using Glint.Content.Scenes;

namespace Glint.Content.Tools.MakeUp;

/// <summary>What the painting tools work on: the lids, the lips, and the layer for a mask or a lather.</summary>
static class PaintSurfaces
{
    /// <summary>Towards the lower left of the screen, where a mask begins to come away.</summary>
    const float PeelAngle = -52;

    static readonly Shader CreamShader = Finishes.LitShader("cream"), LipsShader = Finishes.LitShader("lips");

    /// <summary>Dry at its left edge only. Sliding it across the mask brings that edge over all of it.</summary>
    static readonly Texture DrySweep = Texture.Paint(64, 1, uv => Colour.White * Maths.Ramp(0.2f, 0.04f, uv.X));

    static readonly Memo<FaceModel, Mesh> Masks = new(CutMask, isOfCustomers: true);

    static readonly Memo<FaceModel, Mesh> Mouths = new(
        face => Chart.Lips.Cut(face, 0.003f, point =>
            point.Z > 0.4f && Math.Abs(point.X) < 0.29f && Math.Abs(point.Y - Chart.Lips.Middle) < 0.15f),
        isOfCustomers: true);

    static readonly Memo<FaceModel, Mesh> EyeAreas = new(face =>
        Chart.Eyes.Cut(face, 0.004f, point => point is { Z: > 0.1f, Y: > -0.26f and < 0.34f }), isOfCustomers: true);

    static readonly Memo<FaceMould, Vector2[]> EyeUvs = new(mould =>
        [.. mould.Whole.Positions.Select(point => Chart.Eyes.UvOf(mould.Grid.Plan.ToCommon(point).XY()))]);

    public static Mesh Mask(FaceModel face) => Masks[face];

    public static Mesh Lips(FaceModel face) => Mouths[face];

    public static Mesh Lids(FaceModel face) => EyeAreas[face];

    public static void Add(CharacterControls rig, CustomerHead head)
    {
        var face = head.Model;
        head.Materials.Face.SetVector("_EyeChart", Chart.Eyes.Mapping).SetVector("_FaceChart", Chart.Face.Mapping);
        head.Face.Object.Add<LidWatch>();
        rig.Object.Get<CharacterFaceCollider>().PaintUvs = EyeUvs[face.Mould];

        rig.LipsMaterial = FaceOverlay.NewMaterial("Lips");
        rig.faceMaskMaterial = FaceOverlay.NewMaterial("Face mask").SetTexture("_DryTexture", DrySweep);
        (rig.faceMaskMaterial.IsTwoSided, rig.faceMaskMaterial.Order) = (true, 1);
        rig.faceMaskMesh = new(() => Mask(face));

        head.Object.Holding(
            FaceOverlay.Build("Face Mask", rig.faceMaskMaterial, Mask, CreamShader).Hidden().Keep(out rig.faceMask)
                .With(new MeshBend { RotationZ = PeelAngle, Side = 1, Radius = 0.011f, Angle = 158 })
                .Holding(Target("FaceMask", () => Mask(face))),
            FaceOverlay.Build("Lip Paint", rig.LipsMaterial, Lips, LipsShader).Hidden().Keep(out rig.lipPaint)
                .With(new LipPaint { Face = head.Face }),
            Target("Lips", () => Lips(face)).OnLayer(GameLayers.Lips).Hidden().Keep(out rig.lipsCollider));
        EyeGuides.Add(rig, head);
    }

    /// <summary>Well in front of the skin, so that no expression can put the face's own collider first.</summary>
    static SceneObject Target(string tag, Func<Mesh> mesh) => new SceneObject(tag + " collider").Tagged(tag)
        .At(0, 0, 0.02f).With(new MeshCollider()).WhenFirstShown(self => self.Get<MeshCollider>().Mesh = mesh());

    /// <summary>It is blended, so what peels first is drawn last, to lie over what is still on the face.</summary>
    static Mesh CutMask(FaceModel face)
    {
        var mesh = Chart.Face.Cut(face, 0.01f, point => point is { Z: > 0.1f, Y: < 0.68f });
        var along = Rotations.Around(Vector3.UnitZ, PeelAngle).Rotate(Vector3.UnitX);
        var triangles = mesh.Submeshes[0].Chunk(3).OrderBy(corners => Vector3.Dot(mesh.Positions[corners[0]], along));
        mesh.Submeshes = [[.. triangles.SelectMany(corners => corners)]];
        return mesh;
    }
}

/// <summary>Takes her own lipstick off, and tells the shader where the dent is in the head's own space.</summary>
public sealed class LipPaint : Component
{
    public MeshRenderer Face = null!;

    protected override void OnEnable() => Face.Material.SetColour("_LipColour", Colour.Clear);

    protected override void OnLateUpdate()
    {
        var material = Object.Get<MeshRenderer>().Material;
        if (material.GetFloat("_DeformAmount") > 0)
            material.SetVector("_Dent", new(Object.ToLocal(material.GetVector("_HitPosition").AsVector3()), 0));
    }
}
