using static Glint.Content.Customers.Scalp;

namespace Glint.Content.Customers;

static class CurlyHair
{
    /// <summary>A round cloud of ringlets, set back from the face and behind the ears.</summary>
    public static void Halo(HairBuilder hair)
    {
        Vector3 centre = new(0, 0.42f, -0.3f), radii = new(1.04f, 1.02f, 0.98f);
        hair.Core(new(0, 0.46f, -0.42f), new(0.93f, 0.93f, 0.8f));
        hair.Curls(centre, radii, count: 190, size: 0.2f, point => AboveHairline(FacePlan.Female, point) > 13);
        hair.InFront(() => AlongHairline(hair, FacePlan.Female, reach: 112, count: 19, above: 8, size: 0.135f));
        hair.InFront(() => AlongHairline(hair, FacePlan.Female, reach: 70, count: 11, above: 19, size: 0.18f));
    }

    public static void Puff(HairBuilder hair)
    {
        TiedHair.DrawnUp(hair);
        Vector3 centre = new(0, 1.36f, -0.42f), radii = new(0.58f, 0.42f, 0.5f);
        hair.Tie(new(0, 1.1f, -0.32f), new Vector3(0, 1, -0.3f).Unit(), radius: 0.42f);
        hair.Core(centre, radii * 0.95f);
        hair.Curls(centre, radii, count: 70, size: 0.165f, point => point.Y > 1.08f);
    }

    public static void Short(HairBuilder hair)
    {
        Vector3 centre = new(0, 0.56f, -0.08f), radii = new(0.78f, 0.66f, 0.86f);
        hair.Core(centre, radii * 0.95f);
        hair.Curls(centre, radii, count: 260, size: 0.135f, point => point.Y > 0.6f + 0.2f * point.Z);
        hair.InFront(() => AlongHairline(hair, FacePlan.Male, reach: 46, count: 9, above: 5, size: 0.11f));
    }

    static void AlongHairline(HairBuilder hair, FacePlan plan, float reach, int count, float above, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var azimuth = float.Lerp(-reach, reach, i / (count - 1f));
            var point = hair.Place(On(azimuth, Hairline(plan, azimuth) + above, size * 0.55f));
            hair.Curl(point, (point - Centre).Unit(), size);
        }
    }
}
