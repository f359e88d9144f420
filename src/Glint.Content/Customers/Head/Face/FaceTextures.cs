/*
 * Paints two textures for one plan: shading that multiplies a skin's colour, and masks that say
 * where make-up and freckles go. The constructor fills both in one pass, and each Source later
 * repaints just its own into a new texture. Paint asks the grid which point of the head lies under
 * a pixel, then hands it to Shade or Mark. These build their result from soft falloffs around the
 * plan's landmarks, and the Around methods return tints to be multiplied together. Painting
 * depends only on the grid, the plan and fixed hashes, so a repaint gives the same picture.
 */
using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>What is painted on every face of a plan, kept apart from any colour so that it suits all skins.</summary>
public sealed class FaceTextures
{
    const int Size = 1024;
    const float MatteSkin = 0.16f;
    static readonly Vector3 Flush = new(1, 0.72f, 0.74f);

    readonly FacePlan plan;

    public FaceTextures(FaceGrid grid)
    {
        // Must be set before painting, since Shade, Mark and their helpers read it.
        plan = grid.Plan;
        Paint(grid, Shading, Regions);

        // Only the device reads them, so it alone keeps them, and they are painted again if ever needed.
        Shading.Source = () => Paint(grid, new(Size, Size) { Name = Shading.Name }, null).Pixels;
        Regions.Source = () => Paint(grid, null, new(Size, Size) { Name = Regions.Name }).Pixels;
    }

    /// <summary>Multiplies the skin's colour with flush and creases. Alpha is gloss.</summary>
    public Texture Shading { get; } = new(Size, Size) { Name = "Face shading" };

    /// <summary>Masks of the lips (red), eye shadow (green), lower liner (blue) and freckles (alpha).</summary>
    public Texture Regions { get; } = new(Size, Size) { Name = "Face regions" };

    /// <summary>Paints either texture or both, the left half mirrored onto the right.</summary>
    /// <returns>The one texture painted, if only one is.</returns>
    Texture Paint(FaceGrid grid, Texture? shading, Texture? regions)
    {
        // Each row writes only its own pixels, and Shade and Mark only read shared state, so rows
        // can run side by side without locks.
        Parallel.For(0, Size, Spare.Cores, row =>
        {
            for (var column = 0; column < Size / 2; column++)
            {
                // Samples the middle of the pixel. Column 0 is mirrored to 1023 and column 511 to
                // 512, so the halves meet without a gap or an overlap.
                var point = grid.PointAt(new Vector2(column + 0.5f, row + 0.5f) / Size);
                point.X = Abs(point.X);
                // Features are placed mainly by x and y, which the back of the head shares with
                // the face; without this test they would be painted there too.
                var isFront = point.Z > 0.05f;
                var opposite = Size - 1 - column;
                if (shading is not null)
                    shading[column, row] = shading[opposite, row] = isFront ? Shade(point) : new(1, 1, 1, MatteSkin);
                if (regions is not null && isFront)
                    regions[column, row] = regions[opposite, row] = Mark(point.X, point.Y);
            }
        });
        return (shading ?? regions)!;
    }

    Colour Shade(Vector3 point)
    {
        var (x, y) = (point.X, point.Y);
        var blush = plan.By(0.58f, 0.28f) * Bell(x - 0.44f, 0.2f, y + 0.29f, 0.14f) * Ramp(0.15f, 0.45f, point.Z)
            + 0.45f * Bell(x, 0.11f, y - plan.NoseHeight, 0.09f) + 0.15f * Bell(x, 0.16f, y + 0.86f, 0.1f);
        // Distance in units of an ellipsoid around the nostril, so a length of 1 lies on its
        // surface. The dark tint begins at 1.45 and is full from 0.55 inwards.
        var nostril = (point - plan.Nostril) / (new Vector3(0.027f, 0.024f, 0.034f) * plan.NoseSize);
        var tint = Tint(Flush, blush)
            * Tint(new(0.92f, 0.84f, 0.8f), 0.25f * Bell(x - 0.115f, 0.05f, y + 0.06f, 0.2f))
            * Tint(new(0.5f, 0.27f, 0.25f), Ramp(1.45f, 0.55f, nostril.Length()))
            * AroundNose(x / plan.NoseSize, (y - plan.NoseHeight) / plan.NoseSize);
        var gloss = MatteSkin + 0.25f * Bell(x, 0.06f, y - plan.NoseHeight - 0.02f, 0.07f)
            + 0.1f * Bell(x - 0.38f, 0.14f, y + 0.24f, 0.09f);

        if (plan.IsMale) tint *= Tint(new(0.78f, 0.75f, 0.78f), 0.2f * Shaven(point) * (1 - plan.Lips(x, y)));
        if (IsNearEye(y)) tint *= AroundEye(x, y);
        if (IsNearMouth(x, y))
        {
            tint *= AroundMouth(x, y);
            var lipGloss = plan.By(y > plan.LipLine(x) ? 0.6f : 1, 0.35f);
            // Lip gloss replaces the skin's gloss fully only within 70% of the mouth's half width
            // and is gone at 95%, which keeps the corners matte.
            gloss = Lerp(gloss, lipGloss, plan.Lips(x, y) * Ramp(0.95f, 0.7f, x / plan.MouthHalfWidth));
        }

        return new(tint.X, tint.Y, tint.Z, gloss);
    }

    /// <summary>The camera meets the nose head on, so its nostrils and the folds of its wings are drawn in.</summary>
    static Vector3 AroundNose(float x, float y)
    {
        // Here x and y are already divided by the nose's size and measured from its height, so the
        // drawing scales with the nose.
        if (x > 0.2f || Abs(y) > 0.16f) return Vector3.One;

        // A tilted ellipse that climbs 0.22 for each unit outwards: the point (0.081, -0.0583)
        // lies on its edge, at 1.
        var nostril = float.Hypot((x - 0.055f) / 0.026f, (y + 0.064f - 0.22f * (x - 0.055f)) / 0.0115f);
        // Taking 1 from the distance peaks on the ellipse's rim, giving a fold instead of a disc;
        // the ramp keeps only its outer side.
        var wing = Bell(float.Hypot((x - 0.072f) / 0.056f, (y + 0.026f) / 0.054f) - 1, 0.16f) * Ramp(0.075f, 0.12f, x);
        return Tint(new(0.62f, 0.36f, 0.34f), 0.85f * Ramp(1.35f, 0.55f, nostril))
            * Tint(new(0.9f, 0.76f, 0.73f), 0.55f * wing);
    }

    float Shaven(Vector3 point)
    {
        // The upper edge of the stubble dips on the cheek near x = 0.33 and climbs again beyond
        // 0.5 towards the sideburn.
        var edge = plan.NoseHeight - 0.1f - 0.14f * Bell(point.X - 0.33f, 0.17f) + 0.35f * Ramp(0.5f, 0.75f, point.X);
        return Ramp(0.04f, -0.18f, point.Y - edge) * Ramp(0.05f, 0.5f, point.Z);
    }

    Vector3 AroundEye(float x, float y)
    {
        var (across, above) = (plan.AcrossEye(x), y - plan.UpperLid(x));
        // Zero within the eye's opening, growing outside it. Level with the opening at across =
        // 1.1, it is 0.04.
        var away = float.Hypot(Max(Max(above, plan.LowerLid(x) - y), 0), Max(0, Max(-across, across - 1)) * 0.4f);
        var overCrease = y - Crease(across);
        // The falloff is wider above the fold than below, so the crease has a sharp lower edge and
        // fades softly upwards.
        var crease = Bell(overCrease, overCrease > 0 ? 0.016f : 0.007f)
            * Ramp(0, 0.25f, across) * Ramp(1.08f, 0.8f, across);
        return Tint(new(0.93f, 0.78f, 0.76f), 0.8f * Bell(away, 0.04f)) * Tint(new(0.76f, 0.6f, 0.57f), 0.6f * crease);
    }

    Vector3 AroundMouth(float x, float y)
    {
        var (across, above) = (x / plan.MouthHalfWidth, y - plan.LipLine(x));
        var lips = above > 0 ? 0.88f : 0.94f + 0.06f * Bell(across, 0.5f, above + 0.045f, 0.025f);

        // The dark line stops at the corners: any longer, and she smirks.
        var parting = 0.8f * Bell(above, 0.008f) * Ramp(1.05f, 0.96f, across)
            + 0.2f * Bell(across - 1, 0.08f, above, 0.022f);
        // The shadow is centred 0.02 below the edge of the lower lip, following its thickness.
        var underLip = 0.7f * Bell(x, 0.11f, above + plan.LowerLipThickness(x) + 0.02f, 0.022f);
        return Tint(new(lips - 0.04f * Noise(x * 130)), plan.Lips(x, y))
            * Tint(new(0.5f, 0.28f, 0.3f), parting) * Tint(new(0.9f, 0.8f, 0.78f), underLip);
    }

    Colour Mark(float x, float y)
    {
        var marks = new Colour(IsNearMouth(x, y) ? plan.Lips(x, y) : 0, 0, 0, Freckles(x, y));
        if (!IsNearEye(y)) return marks;

        var (across, above, below) = (plan.AcrossEye(x), y - plan.UpperLid(x), plan.LowerLid(x) - y);
        var shadow = Ramp(-0.12f, 0.15f, across) * Ramp(1.22f, 0.9f, across) * (0.35f + 0.65f * Clamp01(across))
            * Ramp(0.06f, -0.04f, y - Crease(across)) * Ramp(-0.02f, 0.01f, above);
        // The line reaches 0.006 below the lid at the inner corner and 0.019 at the outer one.
        var liner = Ramp(0.006f + 0.013f * Clamp01(across), 0.003f, below)
            * Ramp(0.05f, 0.7f, across) * Ramp(1.04f, 0.98f, across);
        // The liner's ramp stays full for anything above the lid's edge, so this test ends it 0.02
        // inside the eye; without it, the whole eye and lid would be lined.
        return marks with { G = shadow, B = below > -0.02f ? liner * plan.By(0.85f, 0.45f) : 0 };
    }

    static float Freckles(float x, float y)
    {
        const float spacing = 0.052f;
        
        // The nose is left clear, or they would pass for blackheads.
        var density = Bell(x - 0.32f, 0.22f, y + 0.22f + 0.12f * x, 0.1f) * Ramp(0.1f, 0.18f, x);
        if (density < 0.05f) return 0;

        // Space is cut into cells with one jittered spot in each. Only the nearest cell is tested,
        // so jitter and radius have to stay small.
        var place = new Vector2(x, y) / spacing;
        var cell = Vector2.Round(place);
        // A spot uses four hashes from its seed, and columns are 7 apart, so neighbours in a row
        // share none.
        var seed = (int)cell.X * 7 + (int)cell.Y * 331;
        var centre = cell + new Vector2(Hash(seed) - 0.5f, Hash(seed + 1) - 0.5f) * 0.6f;
        var radius = 0.14f + 0.1f * Hash(seed + 2);
        // Spots drop out one by one as density falls: at 0.3, those whose last hash is above 0.6
        // vanish.
        var strength = Ramp(0, 0.5f, density - 0.5f * Hash(seed + 3));
        return Ramp(radius, radius / 3, Vector2.Distance(place, centre)) * strength;
    }

    /// <summary>
    /// For across from 0 to 1, the lid is read at 0.08 to 0.9 of the eye's width, so the crease
    /// follows a flatter curve than the lid's.
    /// </summary>
    float Crease(float across) =>
        plan.UpperLid(float.Lerp(plan.EyeInner, plan.EyeOuter, 0.08f + 0.82f * across)) + plan.By(0.058f, 0.04f);

    static bool IsNearEye(float y) => y is > -0.25f and < 0.32f;

    bool IsNearMouth(float x, float y) => Abs(y - plan.MouthHeight) < 0.17f && x < 0.32f;

    /// <summary>
    /// An amount of 0 gives white, which changes nothing when multiplied.
    /// </summary>
    static Vector3 Tint(Vector3 colour, float amount) => Lerp(Vector3.One, colour, amount);
}
