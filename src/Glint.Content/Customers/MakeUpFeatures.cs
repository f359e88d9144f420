using Glint.Content.Scenes;

namespace Glint.Content.Customers;

/// <summary>The surfaces, guides and markers that the make-up tools and the face fix work on.</summary>
static class MakeUpFeatures
{
    static readonly Memo<FaceModel, Surfaces> Cut = new(face => new(face));

    static readonly CharacterBodyPart[] FixedParts =
    [
        CharacterBodyPart.Jaw, CharacterBodyPart.Nose, CharacterBodyPart.Cheek, CharacterBodyPart.CheekBlow,
        CharacterBodyPart.Lips,
    ];

    public static void Add(CharacterControls rig, CustomerHead head)
    {
        var surfaces = Cut[head.Model];
        rig.LipsMaterial = Veil("Lips");
        (rig.faceMaskMesh, rig.faceMaskMaterial) = (surfaces.Mask, Veil("Face mask"));
        (rig.EyemakeUpGuideMaterial, rig.EyelinerGuideMaterial) = (Veil("Eye shadow guide"), Veil("Eyeliner guide"));
        head.Object.Holding(
            new SceneObject("Face Mask").Tagged("FaceMask").Hidden().Keep(out rig.faceMask).With(
                Expressions.Awake(surfaces.Mask, rig.faceMaskMaterial),
                new MeshCollider(surfaces.Mask),
                new MeshBend()),
            new SceneObject("Lips Collider").Tagged("Lips").OnLayer(GameLayers.Lips).Hidden()
                .With(new MeshCollider(surfaces.Lips)).Keep(out rig.lipsCollider),
            EyeGuide("Eye Shadow Guide", head).Keep(out rig.EyemakeupGuide),
            EyeGuide("Eyeliner Guide", head).Keep(out rig.EyelinerGuide),
            new SceneObject("Lip Filler").At(head.Landmarks.Mouth.Position).Keep(out rig.lipBotoxContainer),
            new SceneObject("Lip Filler Guide").At(head.Landmarks.Mouth.Position).Hidden().Keep(out rig.lipBotoxGuide));
        AddFaceFix(rig.modelRefs, head, surfaces.Highlights);
    }

    static void AddFaceFix(CharacterModelRefs refs, CustomerHead head, Mesh highlights)
    {
        var marks = head.Landmarks;
        SkinPoint[] places =
            [marks.Chin, marks.NoseTip, marks.Cheek(HeadSide.Right), marks.Cheek(HeadSide.Left), marks.Mouth];
        FixedParts.CopyTo(refs.highlightMaterialIndexForBodyPart, 0);
        refs.m_highlightFace = Expressions.Awake(highlights, Veil("Highlight"));
        head.Object.Holding(
            new SceneObject("Highlight Face").With(refs.m_highlightFace).Hidden(),
            new SceneObject("Face Parts").Hidden().Keep(out refs.m_blendShapeColliders).Holding(
                FixedParts.Zip(places, (part, place) =>
                    place.Anchor($"{part}").With(new CharacterModel { m_characterBodyPart = part }))));
    }

    /// <summary>The eye on the screen's left comes first.</summary>
    static SceneObject EyeGuide(string name, CustomerHead head) => new SceneObject(name).Hidden().Holding(
        head.Landmarks.Eye(HeadSide.Right).Anchor("Right"), head.Landmarks.Eye(HeadSide.Left).Anchor("Left"));

    static Material Veil(string name) => new(Shader.Unlit, name) { Blending = Blending.Alpha, Colour = Colour.Clear };

    sealed class Surfaces(FaceModel face)
    {
        public Mesh Mask { get; } = face.Cut("Face mask", 0.012f, point => point is { Z: > 0.25f, Y: < 0.7f });

        public Mesh Lips { get; } = face.Cut("Lips", 0.004f, point => IsLip(face.Plan, point));

        /// <summary>In the order of <see cref="FixedParts"/>.</summary>
        public Mesh Highlights { get; } = face.Cut("Highlights", 0.006f,
            point => point.Z > 0.2f && point.Y < face.Plan.MouthHeight - 0.13f,
            point => point.Z > 0.5f && Math.Abs(point.X) < 0.15f && Math.Abs(point.Y + 0.2f) < 0.2f,
            point => IsCheek(point),
            point => IsCheek(point),
            point => IsLip(face.Plan, point));

        static bool IsCheek(Vector3 point) =>
            point.Z > 0.2f && float.Hypot(Math.Abs(point.X) - 0.5f, point.Y + 0.44f) < 0.22f;

        static bool IsLip(FacePlan plan, Vector3 point) => point.Z > 0.4f
            && Math.Abs(point.X) < plan.MouthHalfWidth + 0.05f && Math.Abs(point.Y - plan.MouthHeight) < 0.13f;
    }
}
