using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>A shape of brow. Its templates take their meshes from whichever face they are put on.</summary>
/// <param name="Taper">How late the brow thins out towards its tail; 2 is steadily, 5 at the very end.</param>
public sealed record BrowStyle(string Name, float Thickness, float Arch, float Taper)
{
    const int Pieces = 3, Strays = 20;

    /// <summary>In the plan's units: enough for the brow to stay above the skin as it shrinks in a wince.</summary>
    const float Lift = 0.012f;

    static readonly Memo<(BrowStyle Style, FaceModel Face, bool IsOvergrowth), BrowPiece[]> Fitted =
        new(key => [.. key.Style.Fit(key.Face, key.IsOvergrowth)], isOfCustomers: true);

    public static readonly BrowStyle Classic = new("Classic", 1, 1, 2.4f), Soft = new("Soft", 1.05f, 0.7f, 2.8f);
    public static readonly BrowStyle Arched = new("Arched", 0.92f, 1.25f, 2.2f), Bold = new("Bold", 1.12f, 0.9f, 3.2f);
    public static readonly BrowStyle Fine = new("Fine", 0.8f, 1.1f, 2.4f), Straight = new("Straight", 0.9f, 0.6f, 3);

    public static IReadOnlyList<BrowStyle> All { get; } = [Classic, Soft, Arched, Bold, Fine, Straight];

    /// <summary>The brows that stay: of a style, or else those that go with the face.</summary>
    public static Template Final(BrowStyle? style = null) =>
        new(() => new SceneObject("Final Brows").With(new BrowFitter { Style = style }));

    /// <summary>The tufts around them that a trimmer takes off.</summary>
    public static Template Raw(BrowStyle? style = null) =>
        new(() => new SceneObject("Raw Brows").With(new BrowFitter { Style = style, IsOvergrowth = true }));

    public BrowPiece[] On(FaceModel face, bool isOvergrowth) => Fitted[(this, face, isOvergrowth)];

    IEnumerable<BrowPiece> Fit(FaceModel face, bool isOvergrowth) =>
        from side in Enum.GetValues<HeadSide>()
        from index in Enumerable.Range(0, isOvergrowth ? Strays : Pieces)
        let drawing = isOvergrowth ? Tuft(face.Plan, index) : Piece(face.Plan, index)
        select BrowPiece.Centred(face.Drape(side == HeadSide.Left ? drawing.FlipX() : drawing, Name + " brow"));

    float HalfThickness(FacePlan plan, float along) => 0.003f + Thickness * plan.By(0.038f, 0.05f)
        * Pow(Clamp01(1 - Pow(along, Taper * plan.By(1, 1.6f))), 0.8f) * Pow(Clamp01(0.08f + along * 12), 0.4f);

    Sheet Piece(FacePlan plan, int index)
    {
        var sheet = new Sheet();
        return sheet.Grid(3, 9, at =>
        {
            var (along, across) = ((index + at.X) / Pieces, 2 * at.Y - 1);
            var y = plan.BrowLine(along, Arch) + across * HalfThickness(plan, along);
            sheet.Add(new(plan.BrowX(along), y, Lift), uv: new(along, across));
        });
    }

    /// <summary>Tufts take turns above and below the brow.</summary>
    Sheet Tuft(FacePlan plan, int index)
    {
        var (along, side) = (index / (float)Strays, index % 2 == 0 ? 1 : -1);
        var root = new Vector2(plan.BrowX(along), plan.BrowLine(along, Arch));
        root += new Vector2(-0.02f, side * (HalfThickness(plan, along) - 0.006f));
        var (sin, cos) = SinCos(side * (0.15f + 0.45f * Hash(index)) + Lerp(0.3f, -0.3f, along));
        var (sheet, length) = (new Sheet(), 0.075f + 0.06f * Hash(index + 50));
        return sheet.Grid(3, 6, at =>
        {
            var (forward, across) = (length * at.X, (2 * at.Y - 1) * 0.013f * FacePlan.Arch(at.X, 0.45f, 0.8f));
            var point = root + new Vector2(cos * forward - sin * across, sin * forward + cos * across);
            sheet.Add(new(point, Lift), uv: new(0.3f + 0.2f * at.X, 2 * at.Y - 1));
        });
    }
}

/// <summary>A part of a brow, modelled around its own middle, and where that is on the head.</summary>
public sealed record BrowPiece(Mesh Mesh, Vector3 Centre)
{
    /// <summary>The trimmer measures a piece by the area that its mesh shows along x, so meshes lie that way.</summary>
    public static readonly Quaternion Upright = Rotations.Euler(0, 90, 0);

    public static BrowPiece Centred(Mesh mesh)
    {
        var centre = mesh.Bounds.Centre;
        mesh.Positions = Array.ConvertAll(mesh.Positions, position => Sideways(position - centre));
        mesh.Normals = Array.ConvertAll(mesh.Normals, Sideways);
        mesh.BlendShapes = Array.ConvertAll(mesh.BlendShapes, shape => new BlendShape(
            shape.Name, shape.Vertices, Array.ConvertAll(shape.PositionShifts(), Sideways), shape.NormalShifts()));
        mesh.MarkChanged();
        return new(mesh, centre);

        static Vector3 Sideways(Vector3 vector) => Quaternion.Conjugate(Upright).Rotate(vector);
    }
}
