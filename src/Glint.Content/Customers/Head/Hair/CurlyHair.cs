/*
 * Builds rounded hairdos from many small curls, given to a HairBuilder as positions, sizes and
 * tests of where a curl may grow. A core slightly inside each ellipsoid closes the gaps between
 * its curls. The curls at the edge of the face are laid in rows along the hairline and grown
 * within InFront, so they land on the front sheet.
 */
using static Glint.Content.Customers.Scalp;

namespace Glint.Content.Customers;

static class CurlyHair
{
    /// <summary>A round cloud of curls, set back from the face and behind the ears.</summary>
    public static void Halo(HairBuilder hair)
    {
        Vector3 centre = new(0, 0.42f, -0.3f), radii = new(1, 0.98f, 0.95f);
        hair.Core(new(0, 0.46f, -0.42f), new(0.93f, 0.93f, 0.8f));
        hair.Curls(centre, radii, count: 230, size: 0.16f, point => AboveHairline(FacePlan.Female, point) > 12);
        hair.InFront(() => AlongHairline(hair, FacePlan.Female, reach: 140, count: 31, above: 7, size: 0.11f));
        hair.InFront(() => AlongHairline(hair, FacePlan.Female, reach: 70, count: 11, above: 18, size: 0.15f));
        foreach (var side in (int[])[1, -1])
        {
            // Behind the ears, where every close-up would show the bare cap.
            for (var i = 0; i < 8; i++)
            {
                // The odd steps swing 10 degrees further back, so the azimuths run 118, 132, 126,
                // 140 and the curls stagger instead of forming one column.
                var point = hair.Place(On(side * (118 + 4 * i + 10 * (i % 2)), 4 - 6.5f * i, 0.1f));
                hair.Curl(point, new Vector3(side, 0, 0.4f).Unit(), size: 0.125f);
            }
        }
    }

    public static void Puff(HairBuilder hair)
    {
        TiedHair.DrawnUp(hair);
        Vector3 centre = new(0, 1.3f, -0.4f), radii = new(0.58f, 0.42f, 0.5f);
        hair.Tie(new(0, 1.1f, -0.32f), new Vector3(0, 1, -0.3f).Unit(), radius: 0.42f);
        hair.Core(centre, radii * 0.95f);
        // Leaves out the underside of the ellipsoid, which reaches down to 0.88.
        hair.Curls(centre, radii, count: 70, size: 0.14f, point => point.Y > 1f);
    }

    public static void Short(HairBuilder hair)
    {
        Vector3 centre = new(0, 0.56f, -0.08f), radii = new(0.74f, 0.64f, 0.83f);
        hair.Core(centre + new Vector3(0, 0.04f, -0.04f), radii * 0.88f);
        // The limit slopes with depth: about 0.73 at the front of the ellipsoid, but 0.36 at its
        // back.
        hair.Curls(centre, radii, count: 260, size: 0.115f, point => point.Y > 0.56f + 0.22f * point.Z);
        hair.InFront(() => AlongHairline(hair, FacePlan.Male, reach: 46, count: 11, above: 3, size: 0.095f));
    }

    static void AlongHairline(HairBuilder hair, FacePlan plan, float reach, int count, float above, float size)
    {
        for (var i = 0; i < count; i++)
        {
            // Both ends are included, so count must be at least 2; 31 curls over a reach of 140
            // stand 9.3 degrees apart.
            var azimuth = float.Lerp(-reach, reach, i / (count - 1f));
            var point = hair.Place(On(azimuth, Hairline(plan, azimuth) + above, size * 0.55f));
            hair.Curl(point, (point - Centre).Unit(), size);
        }
    }
}
