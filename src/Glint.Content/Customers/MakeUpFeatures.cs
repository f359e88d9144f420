/*
 * Hangs hidden targets for make-up on a customer's head, a face mask, a lips collider and two
 * pairs of eye anchors, and stores them with their materials in the rig. The two meshes are cut
 * from the head's face model and kept in a memo, while the scene objects and materials are new on
 * each call. The head must already have its model and landmarks.
 */
using Glint.Content.Scenes;

namespace Glint.Content.Customers;

/// <summary>The surfaces and guides that the make-up tools work on.</summary>
static class MakeUpFeatures
{
    /// <summary>
    /// Keyed by face model, so heads that share a model share these meshes, and changing one in
    /// place would change them all.
    /// </summary>
    static readonly Memo<FaceModel, Surfaces> Cut = new(face => new(face));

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
            EyeGuide("Eyeliner Guide", head).Keep(out rig.EyelinerGuide));
    }

    /// <summary>The eye on the screen's left comes first.</summary>
    static SceneObject EyeGuide(string name, CustomerHead head) => new SceneObject(name).Hidden().Holding(
        head.Landmarks.Eye(HeadSide.Right).Anchor("Right"), head.Landmarks.Eye(HeadSide.Left).Anchor("Left"));

    /// <summary>
    /// Starts fully clear, so nothing shows until its colour gains some alpha.
    /// </summary>
    static Material Veil(string name) => new(Shader.Unlit, name) { Blending = Blending.Alpha, Colour = Colour.Clear };

    sealed class Surfaces(FaceModel face)
    {
        public Mesh Mask { get; } = face.Cut("Face mask", 0.012f, point => point is { Z: > 0.25f, Y: < 0.7f });

        public Mesh Lips { get; } = face.Cut("Lips", 0.004f, point => IsLip(face.Plan, point));

        /// <summary>
        /// The depth test keeps to the front of the face; the band around the mouth's height is
        /// 0.26 tall in all.
        /// </summary>
        static bool IsLip(FacePlan plan, Vector3 point) => point.Z > 0.4f
            && Math.Abs(point.X) < plan.MouthHalfWidth + 0.05f && Math.Abs(point.Y - plan.MouthHeight) < 0.13f;
    }
}
