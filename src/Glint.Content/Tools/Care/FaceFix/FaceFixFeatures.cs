/*
 * Cuts soft ellipses of glow out of a customer's own face mesh and sets out a hidden marker for
 * each part that can be fixed. Glow shapes the mesh from the ellipses in Areas, and Glows keeps it
 * for each face model. Add lays it over the head and fills in the character's refs, where
 * FaceFixGuide finds the markers for its arrow.
 */
using Glint.Content.Customers;

namespace Glint.Content.Tools.Care;

/// <summary>The glow over each part of the face that can be fixed, and the markers of where those parts are.</summary>
static class FaceFixFeatures
{
    /// <summary>
    /// Areas and the places in Add follow this order by position alone. Swap two entries here only,
    /// and a part gets another's glow and marker.
    /// </summary>
    static readonly CharacterBodyPart[] Parts =
    [
        CharacterBodyPart.Jaw, CharacterBodyPart.Nose, CharacterBodyPart.Cheek, CharacterBodyPart.CheekBlow,
        CharacterBodyPart.Lips,
    ];

    /// <summary>In the order of the parts: middle and radii on the plan. They must not overlap.</summary>
    static (Vector2 Middle, Vector2 Radii)[] Areas(FacePlan plan) =>
    [
        (new(0, plan.Skull.Chin + 0.06f), new(0.46f, 0.2f)),
        (new(0, plan.NoseHeight + 0.06f), new(0.19f, 0.21f)),
        (new(-0.5f, -0.42f), new(0.27f, 0.25f)),
        (new(0.5f, -0.42f), new(0.27f, 0.25f)),
        (new(0, plan.MouthHeight), new(0.2f, 0.07f)),
    ];

    static readonly Memo<FaceModel, Mesh> Glows = new(Glow, isOfCustomers: true);

    /// <summary>The rules tint with a very low alpha, which this brings up to a glow that can be seen.</summary>
    static readonly Shader GlowShader = new("Face glow", """
        uniform vec4 _TintColor;
        vec4 surface() {
            float peak = max(max(_TintColor.r, _TintColor.g), 0.01);
            return vec4(_TintColor.rgb / peak, paint.a * min(2.0 * sqrt(_TintColor.a), 0.7));
        }
        """);

    public static Material NewMaterial() => new(GlowShader, "Face glow") { Blending = Blending.Alpha };

    public static void Add(CharacterModelRefs refs, CustomerHead head)
    {
        var marks = head.Landmarks;
        SkinPoint[] places =
            [marks.Chin, marks.NoseTip, marks.Cheek(HeadSide.Left), marks.Cheek(HeadSide.Right), marks.Mouth];
        Parts.CopyTo(refs.highlightMaterialIndexForBodyPart, 0);
        refs.m_highlightFace = Expressions.Awake(Glows[head.Model], NewMaterial());
        head.Riders.Overlays.Add(refs.m_highlightFace);
        // Each marker is named after its part because FaceFixGuide looks it up as a child by that
        // name.
        head.Object.Holding(
            new SceneObject("Highlight Face").With(refs.m_highlightFace).Hidden(),
            new SceneObject("Face Parts").Hidden().Keep(out refs.m_blendShapeColliders).Holding(
                Parts.Zip(places, (part, place) => new SceneObject($"{part}")
                    .At(place.Position)
                    .With(new CharacterModel { m_characterBodyPart = part }))));
    }

    static Mesh Glow(FaceModel face)
    {
        var areas = Areas(face.Plan);
        var mesh = face.Cut("Face glows", 0.006f, Array.ConvertAll(areas, Covers));
        mesh.Colours = Array.ConvertAll(mesh.Uvs, uv =>
        {
            var point = face.Grid.PointAt(uv);
            // The glow is full up to 0.45 of the way out and gone by 0.92, so the cut at 1 leaves
            // no hard edge.
            return Vector4.One with { W = Maths.Ramp(0.92f, 0.45f, areas.Min(area => Distance(area, point))) };
        });
        return mesh;

        static Func<Vector3, bool> Covers((Vector2, Vector2) area) => point => point.Z > 0 && Distance(area, point) < 1;

        // In shares of the radii: 0.23 right of the jaw's middle and 0.1 above it is (0.5, 0.5),
        // or about 0.71, so inside.
        static float Distance((Vector2 Middle, Vector2 Radii) area, Vector3 point) =>
            ((point.XY() - area.Middle) / area.Radii).Length();
    }
}
