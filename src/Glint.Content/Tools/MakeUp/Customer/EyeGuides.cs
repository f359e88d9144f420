/*
 * Builds the hidden dashed guides for eye shadow and eyeliner and hands them to the rig. Guide
 * makes an overlay that asks Meshes for its mesh when it is enabled; Meshes then has Ribbon turn
 * the outline into a flat strip, and drapes that over the face.
 */
using Glint.Content.Customers;
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The marching dashes around where eye shadow and liner go.</summary>
static class EyeGuides
{
    const float LineWidth = 0.012f, DashLength = 0.062f;

    /// <summary>The eye on the screen's left comes first.</summary>
    static readonly HeadSide[] Sides = [HeadSide.Right, HeadSide.Left];

    /// <summary>
    /// Arrays compare by reference in such a key, so a mesh is found again only if the same outline
    /// array is passed.
    /// </summary>
    static readonly Memo<(FaceModel Face, Point[] Line, HeadSide Side), Mesh> Meshes =
        new(guide => guide.Face.Drape(Ribbon(guide.Line, guide.Side), "Eye guide"), isOfCustomers: true);

    public static void Add(CharacterControls rig, CustomerHead head)
    {
        var shadow = rig.EyemakeUpGuideMaterial = StripGuide.NewMaterial();
        var liner = rig.EyelinerGuideMaterial = StripGuide.NewMaterial();
        head.Object.Holding(
            new SceneObject("Eye Shadow Guide").Hidden().Keep(out rig.EyemakeupGuide).Holding(Sides.Select(side =>
                new SceneObject($"{side}").Holding(EyeOutlines.Shadows.Select(line =>
                    Guide(line, side, shadow).Hidden())))),
            new SceneObject("Eyeliner Guide").Hidden().Keep(out rig.EyelinerGuide)
                .Holding(Sides.Select(side => Guide(EyeOutlines.LinerGuide, side, liner))));
    }

    static SceneObject Guide(Point[] line, HeadSide side, Material material) =>
        FaceOverlay.Build("Guide", material, face => Meshes[(face, line, side)]);

    static Sheet Ribbon(Point[] line, HeadSide side)
    {
        var (sheet, distance) = (new Sheet(), 0f);
        for (var i = 0; i < line.Length; i++)
        {
            // At the ends the missing neighbour is the point itself, so the first point adds no
            // distance and the direction comes from one segment.
            var (before, after) = (line[Math.Max(i - 1, 0)].Vector, line[Math.Min(i + 1, line.Length - 1)].Vector);
            var across = Vector3.Cross(Vector3.UnitZ, after - before).Unit() * LineWidth / 2;
            distance += Vector3.Distance(before, line[i].Vector);
            // Both edges share one V, which grows by 1 for every 0.062 of length, so dashes keep
            // their size however the points are spaced.
            sheet.Add(line[i].Vector - across, uv: new(0.75f, distance / DashLength));
            sheet.Add(line[i].Vector + across, uv: new(0.75f, distance / DashLength));
        }

        sheet.Stitch(rows: line.Length, columns: 2);
        return side == HeadSide.Right ? sheet : sheet.FlipX();
    }
}
