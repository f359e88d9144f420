/*
 * Draws an outfit's trimmings as flat shapes in x and y and projects them onto the finished trunk.
 * Build picks the makers that the outfit wants and runs them one by one, each filling a new cage
 * through Patch, Stud and Beads, which find their places with Lay. Most shapes are drawn on the
 * side of positive x and then mirrored. Order matters within a maker: what comes before
 * cage.Mirror appears on both sides, and what comes after stays single.
 */
using static System.MathF;

namespace Glint.Content.Customers;

/// <summary>Lapels, buttons and jewels: drawn in front view, then laid on the trunk with its weights.</summary>
sealed partial class Trimmings(Physique body, Cage trunk)
{
    const float BowHeight = 10.4f;

    /// <summary>
    /// The cage being drawn now. The drawing methods all add to it, so only one maker may run at a
    /// time.
    /// </summary>
    Cage cage = new();

    /// <summary>A cage for each of the outfit's trimmings.</summary>
    public List<Cage> Build(Outfit outfit)
    {
        (Trimming Kind, Action Make)[] makers =
        [
            (Trimming.DinnerJacket, DinnerJacket), (Trimming.Blazer, Blazer), (Trimming.Placket, Placket),
            (Trimming.Pockets, () => Pockets(outfit.WaistHeight - 0.24f)), (Trimming.Necklace, Necklace),
            (Trimming.Bow, () => Bow(outfit.Neckline == Neckline.Scoop ? 9.84f : 10.22f, 0.09f)),
            (Trimming.PetalCollar, PetalCollar), (Trimming.Braces, () => Braces(outfit.WaistHeight)),
            (Trimming.Pearls, Pearls), (Trimming.Chain, Chain),
        ];
        List<Action> wanted = [.. makers.Where(maker => outfit.Has(maker.Kind)).Select(maker => maker.Make)];
        // A belt is no Trimming of its own, so its buckle is added here by hand.
        if (outfit.Belt is not null)
            wanted.Add(() => Stud(Slot.Metal, new(0, outfit.WaistHeight - 0.11f), new(0.13f, 0.115f), 0.06f));

        // ConvertAll finishes one maker before it starts the next, so replacing the shared cage
        // leaves those already made untouched.
        return wanted.ConvertAll(make =>
        {
            cage = new();
            make();
            return cage;
        });
    }

    void DinnerJacket()
    {
        // The inner edge lies at x = 0 and Lay leaves x as drawn, so the mirrored half meets it
        // without a gap. Lifts set the layers: this at 0.05, the facing at 0.08 and the buttons at
        // 0.09.
        Patch(Slot.Shirt, 0.05f, 14, [new(0, 10.5f), new(0, 8.1f)], [new(0.66f, 10.52f), new(0.08f, 8.1f)]);
        // An over of 105 adds seven rows of 15 degrees above the top, the last of them 15 degrees
        // past the shoulder's ridge and so on the back.
        Patch(Slot.Facing, 0.08f, 16, [new(0.5f, 10.05f), new(0.24f, 9.2f), new(0.01f, 7.95f)],
            [new(0.88f, 10.05f), new(0.74f, 9.35f), new(0.06f, 7.9f)], over: 105);
        Patch(Slot.Trim, 0.04f, 2, [new(0.5f, 7.3f), new(0.5f, 7.2f)], [new(0.92f, 7.33f), new(0.92f, 7.23f)]);
        Patch(Slot.Trim, 0.035f, 5, [new(0, 7.9f), new(0, 7.1f), new(0.1f, 6.72f)],
            [new(0.015f, 7.9f), new(0.015f, 7.1f), new(0.13f, 6.72f)]);
        // Bow mirrors all that is drawn above; the patch and buttons after it are not doubled.
        Bow(BowHeight, 0.32f);
        Patch(Slot.Accent, 0.07f, 3, [new(0.82f, 9.36f), new(0.7f, 9.16f)], [new(0.85f, 9.36f), new(0.95f, 9.18f)]);
        Buttons(Slot.Trim, 0.035f, 9.75f, 9.35f, 8.95f);
        Buttons(Slot.Metal, 0.07f, 7.8f, 7.35f);
    }

    /// <summary>An open jacket over a plain top.</summary>
    void Blazer()
    {
        float broad = body.By(0.85f, 1), neckline = body.By(10.08f, 10.17f);
        Patch(Slot.Shirt, 0.062f, 16, [new(0, neckline), new(0, 7.95f)],
            [Wide(0.6f, neckline + 0.1f), Wide(0.12f, 7.95f)]);
        Patch(Slot.Facing, 0.085f, 16, [Wide(0.5f, 10.05f), Wide(0.32f, 9.2f), Wide(0.02f, 7.9f)],
            [Wide(0.82f, 10.05f), Wide(0.7f, 9.3f), Wide(0.14f, 7.85f)], over: 105);
        cage.Mirror();
        Buttons(Slot.Metal, 0.065f, 7.75f, 7.35f);

        Vector2 Wide(float x, float y) => new(x * broad, y);
    }

    void PetalCollar()
    {
        Patch(Slot.Facing, 0.06f, 8, [new(0.02f, 10.31f), new(0.05f, 10.14f), new(0.16f, 10.04f), new(0.3f, 10.03f)],
            [new(0.36f, 10.52f), new(0.54f, 10.42f), new(0.54f, 10.22f), new(0.42f, 10.07f)]);
        cage.Mirror();
        Buttons(Slot.Shirt, 0.04f, 10, 9.72f, 9.44f);
    }

    /// <summary>The bib and straps of dungarees or a pinafore.</summary>
    void Braces(float waist)
    {
        Patch(Slot.Bottom, 0.085f, 14, [new(0, 9.45f), new(0, waist)], [new(0.56f, 9.45f), new(0.56f, waist)]);
        Patch(Slot.Bottom, 0.07f, 8, [new(0.5f, 10), new(0.38f, 9.4f)], [new(0.68f, 10), new(0.56f, 9.4f)], over: 90);
        // The edges change places because the trunk is seen from behind, which keeps the faces
        // turned outward. The top spans the same x and y as the front strap's, so both reach the
        // ridge at the same points.
        Behind(() => Patch(Slot.Bottom, 0.07f, 20, [new(0.68f, 10), new(0.3f, waist)],
            [new(0.5f, 10), new(0.12f, waist)], over: 90));
        Stud(Slot.Metal, new(0.46f, 9.5f), new(0.06f), 0.12f);
        cage.Mirror();
    }

    void Pearls()
    {
        // A longer string is also wider: drops of 0.3, 0.45 and 0.6 give half widths of 0.37, 0.42
        // and 0.47.
        foreach (float drop in new[] { 0.3f, 0.45f, 0.6f }) Beads(Slot.Pearl, 0.27f + drop / 3, drop, 0.04f, 0.03f);
        cage.Mirror();
    }

    /// <summary>Half a string round the neck, which hangs lower in front.</summary>
    void Beads(Slot slot, float halfWidth, float drop, float radius, float lift)
    {
        const int Steps = 8;
        // Anchors run from the middle of the front, over the shoulder, to the middle of the back.
        // That is why the steps behind count down.
        List<CagePoint> half = [];
        for (int step = 0; step <= Steps; step++) Thread(step, drop);

        // Over the ridge of the shoulder, which a straight run from front to back would cut through.
        half.Add(cage.Points[Lay(new(body.By(0.39f, 0.5f), 10.2f), lift, rise: 90)]);
        Behind(() =>
        {
            for (int step = Steps; step >= 0; step--) Thread(step, 0);
        });

        var path = new SmoothPath([.. half.Select(point => point.Position)]);
        float length = half.Zip(half.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position)).Sum();
        // Beads are 1.8 radii wide but about 1.7 apart, so that they touch. Rounding the count
        // down spreads them slightly.
        int count = (int)(length / (1.7f * radius));
        for (int bead = 0; bead < count; bead++)
        {
            // The half step keeps beads off both ends of the path, so the mirrored string goes on
            // at the same spacing instead of doubling a bead in the middle.
            Vector3 centre = path.At((bead + 0.5f) / count);
            Blob(slot, new(centre, WeightMap.Trunk(body, centre)), new(radius * 0.9f), rings: 5);
        }

        void Thread(int step, float hang)
        {
            (float sin, float cos) = SinCos(step * 1.35f / Steps);
            // Near the front the string may spread by its hang, but never past halfWidth. With no
            // hang, as behind, it keeps to the neck's width.
            float width = Min(halfWidth, body.By(0.33f, 0.42f) + hang * cos);
            half.Add(cage.Points[Lay(new(width * sin, 10.6f - hang * cos), lift)]);
        }
    }

    void Chain()
    {
        Beads(Slot.Metal, 0.42f, 0.72f, 0.045f, 0.08f);
        cage.Mirror();
        Stud(Slot.Metal, new(0, 9.74f), new(0.14f), 0.08f);
        // The greater lift brings this smaller stud out in front of the metal one.
        Stud(Slot.Accent, new(0, 9.74f), new(0.075f), 0.12f);
    }

    /// <summary>Mirrors whatever has been drawn so far, along with its own wing.</summary>
    void Bow(float height, float lift)
    {
        BowWing(height, lift);
        cage.Mirror();
        Stud(Slot.Accent, new(0, height), new(0.07f, 0.08f), lift + 0.02f);
    }

    /// <summary>
    /// Every ring takes the knot's weights, so the wing moves stiffly with it and does not follow
    /// the chest. The last size of 0 draws the tip to a point, and x pulls the wing back by a tenth
    /// of its length.
    /// </summary>
    void BowWing(float height, float lift)
    {
        (Vector3 knot, Weights weights) = cage.Points[Lay(new(0, height), lift)];
        int[]? ring = null;
        (float, float)[] outline = [(0.02f, 0.3f), (0.15f, 0.72f), (0.28f, 1), (0.33f, 0.8f), (0.34f, 0)];
        foreach ((float x, float size) in outline)
        {
            Vector3 centre = knot + new Vector3(x, 0, -0.1f * x);
            Vector3[] points = Cage.Ellipse(8, centre, Vector3.UnitX, Vector3.UnitY, 0.135f * size, 0.05f * size);
            int[] next = cage.Add(points, _ => weights);
            ring = ring is null ? next : cage.Bridge(ring, next, Slot.Accent, Wrap.Trunk);
        }
    }

    void Pockets(float top)
    {
        // Each arc has nine points and so eight spans, which matches the eight rows: each row
        // falls on a point of the arc. With radius 0.5 it runs from x = 0.44 at the top to about
        // 0.87, nearly 0.5 lower.
        Patch(Slot.Stitch, 0.012f, 8, Arc(0.5f), Arc(0.475f));
        cage.Mirror();

        Vector2[] Arc(float radius) =>
        [
            .. Enumerable.Range(0, 9)
                .Select(i => SinCos(i * 0.18f))
                .Select(angle => new Vector2(0.94f - radius * angle.Cos, top - radius * angle.Sin)),
        ];
    }

    void Placket()
    {
        float top = body.By(10.4f, 10.5f);
        Patch(Slot.Trim, 0.09f, 16, [new(0, top), new(0, 9.4f)], [new(0.09f, top), new(0.09f, 9.4f)]);
        cage.Mirror();
        Buttons(Slot.Metal, 0.04f, top - 0.09f, 10.1f, 9.85f, 9.6f);
    }

    void Necklace()
    {
        Beads(Slot.Metal, 0.37f, 0.38f, 0.036f, 0.02f);
        cage.Mirror();
        Stud(Slot.Accent, new(0, 10.1f), new(0.075f, 0.1f), 0.04f);
    }

    /// <summary>
    /// Buttons sit on the centre line, so callers draw them after mirroring.
    /// </summary>
    void Buttons(Slot slot, float radius, params float[] heights)
    {
        foreach (float y in heights)
        {
            Stud(slot, new(0, y), new(radius), 0.09f);
        }
    }
}
