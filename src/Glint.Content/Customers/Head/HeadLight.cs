namespace Glint.Content.Customers;

/// <summary>Bakes how much of the room, and of a soft lamp in front, each part of a head sees.</summary>
sealed class HeadLight
{
    const float Reach = 1.1f, Lift = 0.025f, LampSpread = 32;

    /// <summary>The degrees on either side of the hairline that the face's vertex alpha spans.</summary>
    const float HairlineSpan = 20;

    static readonly Vector3 TowardsLamp = new(0, 0.7f, 1);

    readonly FaceMould mould;
    readonly OcclusionBaker baker;

    public HeadLight(FaceMould mould, params Sheet[] hair)
    {
        this.mould = mould;
        var neck = mould.Grid.Plan.By(0.27f, 0.37f);
        var body = new Sheet()
            .Ball(new(0, -1, -0.12f), new(neck, 0.9f, neck), 8, 12)
            .Ball(new(0, -2.4f, -0.15f), new(1.2f, 0.9f, 0.6f), 8, 12);
        var (positions, indices) = Modelling.Sheet.Joined([mould.Skin, mould.Ears.Sheet, body, .. hair]);
        baker = new(positions, indices);
    }

    /// <summary>For each vertex, its openness (x) and how much of the lamp it sees (y).</summary>
    public Vector3[] On(Sheet sheet, int blur)
    {
        var open = baker.Openness(sheet.Positions, sheet.Normals, Reach, rays: 16, Lift);
        var lit = baker.Visibility(sheet.Positions, sheet.Normals, TowardsLamp, LampSpread, Lift);
        var light = new Vector3[sheet.Count];
        for (var i = 0; i < light.Length; i++)
        {
            // What faces away from the lamp is already dark: a shadow there would only draw a hard edge.
            var facing = Maths.Ramp(-0.1f, 0.55f, Vector3.Dot(sheet.Normals[i], TowardsLamp.Unit()));
            light[i] = new(open[i], float.Lerp(open[i], lit[i], 0.75f * facing), 0);
        }

        sheet.Blur(light, blur);
        return light;
    }

    /// <summary>Vertex colours: openness, lamp, flush and, on the face, the way to the hairline.</summary>
    public (Vector4[] Face, Vector4[] Ears) OnSkin()
    {
        var (grid, ears) = (mould.Grid, mould.Ears);
        var face = On(mould.Skin, blur: 5);
        SmoothStreaks(face);
        grid.Weld(face);

        var faceColours = new Vector4[mould.Whole.Count];
        for (var i = 0; i < grid.Count; i++)
        {
            var hairline = 0.5f + Scalp.AboveHairline(grid.Plan, grid.Points[i]) / (2 * HairlineSpan);
            faceColours[i] = new(face[i], Maths.Clamp01(hairline));
        }

        int[] besideEars = [.. Enumerable.Range(0, grid.Count).Where(i => grid.Points[i] is
            { X: > 0.55f or < -0.55f, Y: > -0.6f and < 0.3f, Z: > -0.4f and < 0.4f })];
        var earLight = On(ears.Sheet, blur: 4);
        var earColours = new Vector4[earLight.Length];
        Parallel.For(0, earLight.Length, Spare.Cores, i =>
        {
            var (folds, own, flush) = (ears.Shade[i].X, ears.Shade[i].Y, ears.Shade[i].Z);
            var light = Vector3.Lerp(earLight[i], Vector3.One, 0.3f) * folds;

            // The skirt takes the light of the head around it, which hides the join.
            if (own < 1) light = Vector3.Lerp(Nearby(ears.Sheet.Positions[i]), light, own);
            earColours[i] = new(light.X, light.Y, flush, 1);
        });
        return (faceColours, earColours);

        Vector3 Nearby(Vector3 point)
        {
            var sum = Vector4.Zero;
            foreach (var i in besideEars)
            {
                var squared = Vector3.DistanceSquared(grid.Points[i], point) + 4e-4f;
                sum += new Vector4(face[i], 1) / Falloff.Square(squared * squared);
            }

            return sum.AsVector3() / sum.W;
        }
    }

    /// <summary>Long, thin quads streak unless blurred across: on the forehead, and at the sides of the jaw.</summary>
    void SmoothStreaks(Vector3[] light)
    {
        const int passes = 14, margin = 20;
        var grid = mould.Grid;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var row = grid.EyeSlit + 10; row < grid.Rows; row++)
            {
                for (var i = row * grid.Columns + margin; i < (row + 1) * grid.Columns - margin; i++)
                    light[i] = (light[i - 1] + light[i] + light[i + 1]) / 3;
            }

            for (var i = grid.Columns; i < grid.EyeSlit * grid.Columns; i++)
            {
                if (Math.Abs(grid.Points[i].X) > 0.5f)
                    light[i] = (light[i - grid.Columns] + light[i] + light[i + grid.Columns]) / 3;
            }
        }
    }
}
