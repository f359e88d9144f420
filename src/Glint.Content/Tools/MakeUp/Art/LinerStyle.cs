/*
 * Describes eyeliner styles as data and draws them with vector outlines. Draw paints one eye in
 * the plan's units; ToTexture runs it for both eyes on the face chart, and ToThumbnail runs it
 * over a small picture of an eye. The three public lists are indexed by position in All, so one
 * number means the same style in each, and All must be initialised before them.
 */
using static Glint.Content.Tools.MakeUp.EyeOutlines;

namespace Glint.Content.Tools.MakeUp;

/// <summary>
/// Each flourish has its own bit, so a style can combine several with | and Has can test them one
/// by one. A new one needs the next free power of two, 64.
/// </summary>
[Flags]
enum Flourish { None = 0, Underline = 1, Stripe = 2, Crease = 4, Dots = 8, Heart = 16, Star = 32 }

/// <summary>One way of lining an eye. The face's texture and the wheel's picture come from the same drawing.</summary>
/// <param name="Weight">Of the line above the lashes, from 0 to 1.</param>
/// <param name="Wing">Its length, from 0 to 1.</param>
/// <param name="Accent">The colour of the flourishes.</param>
sealed record LinerStyle(int Ink, double Weight, double Wing, Flourish Flourishes = Flourish.None, int? Accent = null)
{
    const int Kohl = 0x1E1424, Cocoa = 0x5A2E1C, Cobalt = 0x1C5CE0, Plum = 0x7A24A8, Jade = 0x0C9C88;
    const int Fuchsia = 0xE82888, Gilt = 0xFFC83C, Frost = 0xFFFFFF, Aqua = 0x38D8F0;

    /// <summary>
    /// A style's position is its number for the textures and the thumbnails alike, so inserting or
    /// reordering rows renumbers the styles. Without an accent the flourishes take the colour of
    /// the ink.
    /// </summary>
    static readonly LinerStyle[] All =
    [
        new(Kohl, 0.2, 0.2), new(Cocoa, 0.5, 0.5), new(Kohl, 0.8, 1), new(Kohl, 0.4, 0.7, Flourish.Underline),
        new(Cobalt, 0.7, 0.8), new(Plum, 0.8, 0.6, Flourish.Underline), new(Jade, 0.7, 1, Flourish.Dots),
        new(Kohl, 0.3, 0.8, Flourish.Stripe, Gilt), new(Fuchsia, 0.7, 0.8, Flourish.Heart),
        new(Kohl, 0.3, 1, Flourish.Crease), new(Frost, 0.6, 0.9, Flourish.Dots),
        new(Plum, 0.4, 0.9, Flourish.Stripe, Aqua), new(Kohl, 0.5, 0.7, Flourish.Star, Gilt),
        new(Cobalt, 0.4, 1, Flourish.Crease | Flourish.Underline), new(Kohl, 0.4, 0.8, Flourish.Underline, Aqua),
        new(Cocoa, 0.3, 0.6, Flourish.Stripe | Flourish.Dots, Frost),
        new(Kohl, 0.4, 1, Flourish.Stripe | Flourish.Underline, Cobalt),
        new(Kohl, 0.4, 0.9, Flourish.Stripe | Flourish.Heart, Fuchsia), new(Jade, 0.4, 1, Flourish.Crease, Gilt),
        new(Gilt, 0.8, 0.9, Flourish.Underline | Flourish.Star),
    ];

    public static IReadOnlyList<Texture> Ordinary { get; } = new LazyList<Texture>(All.Length, i => All[i].ToTexture());

    /// <summary>The same styles, so that one wheel serves both, each with a stripe and its trimmings in gold.</summary>
    public static IReadOnlyList<Texture> ForVips { get; } = new LazyList<Texture>(All.Length, i =>
        (All[i] with { Flourishes = All[i].Flourishes | Flourish.Stripe, Accent = Gilt }).ToTexture());

    public static IReadOnlyList<Sprite> Thumbnails { get; } =
        new LazyList<Sprite>(All.Length, i => All[i].ToThumbnail($"eyeliner-{i}"));

    /// <summary>
    /// The outlines describe one eye only; OnBothSides repeats the drawing for the other.
    /// </summary>
    Texture ToTexture() => Chart.Eyes.Draw("Eyeliner", pen => pen.OnBothSides(() => Draw(pen)));

    Sprite ToThumbnail(string name)
    {
        // The picture shows 0.66 plan units across 96 pixels, about 145 pixels to a unit.
        const float side = 96, span = 0.66f;
        var sprite = Sprite.Drawn(new(side), canvas =>
        {
            canvas.Translate(side / 2, side / 2);
            // The y scale is negative because the canvas counts downwards and the plan upwards.
            // The translation after it is in plan units and brings (0.42, 0.02), the middle of the
            // picture, to the centre.
            canvas.Scale(side / span, -side / span);
            canvas.Translate(-0.42f, -0.02f);

            var pen = new Pen(canvas);
            pen.Dot((0.42, 0.02), span / 2, Colour.Hex(0xF6C6A6));
            pen.Fill(Opening(), Colour.White);
            pen.Dot((0.345, 0), 0.112, Colour.Hex(0x3F9A86));
            pen.Dot((0.345, 0), 0.055, Colour.Hex(Kohl));
            pen.Dot((0.31, 0.035), 0.024, Colour.White);
            Draw(pen);
            // Drawn after the liner, so the lash line stays visible over every style.
            pen.Line(UpperLid(0, 1, _ => 0), 0.02, Colour.Hex(Kohl));
        });
        sprite.Name = name;
        return sprite;
    }

    void Draw(Pen pen)
    {
        var accent = Colour.Hex(Accent ?? Ink);
        // Wing 0 puts the tip at (0.63, 0.06), close to the corner of the eye, and wing 1 at (0.7,
        // 0.175).
        Point tip = (0.63 + 0.07 * Wing, 0.06 + 0.115 * Wing);
        var thickness = 0.046 + 0.028 * Weight;

        // A larger copy of the main stroke. The ink drawn at the end covers most of it and leaves
        // a band of accent along the upper edge.
        if (Has(Flourish.Stripe)) pen.Fill(Stroke(thickness + 0.028, (tip.X + 0.004, tip.Y + 0.03)), accent);
        if (Has(Flourish.Underline))
        {
            // One closed outline: outwards slightly above the lower lid, round the corner, then
            // back below it. The drop shrinks from about 0.041 to 0.01 on the way back, so the
            // line tapers towards the nose.
            pen.Fill(
                [.. LowerLid(0.05, 1, _ => -0.01), (0.64, 0.015), .. LowerLid(0.92, 0.05, t => 0.008 + 0.036 * t)],
                accent);
        }

        if (Has(Flourish.Crease))
            pen.Line(Spline(6, (0.21, 0.13), (0.33, 0.205), (0.5, 0.21), tip), 0.018, accent);
        if (Has(Flourish.Dots))
        {
            // Takes every eighth sample from the first, so the number of dots depends on how
            // finely EyeOutlines samples the lid.
            foreach (var dot in LowerLid(0.45, 1, _ => 0.06).Where((_, i) => i % 8 == 0)) pen.Dot(dot, 0.016, accent);
        }

        if (Has(Flourish.Heart)) pen.Fill(Heart(0.042).Shift(0.58, -0.11), accent);
        if (Has(Flourish.Star)) pen.Fill(Star(4, 0.058, 0.02).Shift(0.58, -0.11), accent);
        // The ink must come last, since the stripe relies on being partly covered.
        pen.Fill(Stroke(thickness, tip), Colour.Hex(Ink));
    }

    bool Has(Flourish flourish) => Flourishes.HasFlag(flourish);

    /// <summary>It swells from the inner corner, leaves the lid over the iris and runs out to the tip.</summary>
    static Point[] Stroke(double thickness, Point tip)
    {
        // The line has 0.3 of its thickness at the inner corner and all of it from 0.55 across; a
        // weight of 0.5 gives 0.06, so it grows from 0.018.
        var top = UpperLid(0, 0.72, across => thickness * (0.3 + 0.7 * Maths.Ramp(0, 0.55f, across)));
        // Halfway to the tip but 0.022 lower, so the wing's upper edge sags into a curve.
        Point dip = ((top[^1].X + tip.X) / 2, (top[^1].Y + tip.Y) / 2 - 0.022);
        return
        [
            .. top, .. Spline(5, top[^1], dip, tip), .. Spline(5, tip, (tip.X - 0.055, tip.Y * 0.42), (0.565, -0.004)),
            .. UpperLid(1, 0, _ => -0.012),
        ];
    }
}
