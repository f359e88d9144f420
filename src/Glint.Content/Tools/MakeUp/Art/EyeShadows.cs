/*
 * Draws the eye shadow textures from tables of three colours. The lists call Draw for an index,
 * which makes a name, looks up the outline for the number in that name and paints it for both eyes
 * on the Eyes chart. The tables must stay above the lists, since static initialisers run in
 * textual order and the lists read the tables' lengths.
 */
namespace Glint.Content.Tools.MakeUp;

/// <summary>The eye shadows: the shape that the number in a name stands for, in three blended colours.</summary>
static class EyeShadows
{
    /// <summary>From the inner corner to the outer.</summary>
    static readonly int[][] Everyday =
    [
        [0xFFC8DC, 0xF2589C, 0x8E3AB8], [0xFFE08A, 0xFF8A4A, 0xD8325E], [0xB8F4E4, 0x2CC0BC, 0x2458B0],
        [0xE4C8F0, 0x8A5AA8, 0x3A2850], [0xFFE2C0, 0xF09A6A, 0xA8523A], [0xFFE0E8, 0xFF8CAC, 0xD84A78],
        [0xD8ECFF, 0x62A8F4, 0x4A48C0], [0xF4F0A0, 0x8CCC50, 0x1E8464], [0xF4DCFF, 0xB484F0, 0x6A3CC4],
        [0xFFEAB0, 0xE0A444, 0x7A4424],
    ];

    /// <summary>
    /// These follow the everyday rows in one list, so adding an everyday row shifts the index of
    /// every glam one.
    /// </summary>
    static readonly int[][] Glam =
    [
        [0xFFE680, 0xFF4E96, 0x5A2CC0], [0x8CF8FF, 0x7A6CFF, 0xE83CB8], [0xFFF0C0, 0xF0B030, 0xB01838],
        [0xD8FFB0, 0x18C48C, 0x143C78], [0xFFD8C8, 0xF0485A, 0x6E1440], [0xFFFFFF, 0xA8B8D4, 0x3C4468],
        [0xFFC8F0, 0xC448E8, 0x2C2890], [0xFFF478, 0xFF9838, 0x18A8B0], [0xC0FFF0, 0x38B0FF, 0x8430D0],
        [0xFFE4D0, 0xE8808C, 0x8C2C64],
    ];

    static readonly int[][] Vip =
    [
        [0xFFF6C8, 0xFFC030, 0x9A3A18], [0xFFE89A, 0x14B890, 0x103A60], [0xFFE89A, 0xE82C6C, 0x50145C],
        [0xFFFFFF, 0x58A0FF, 0x24207C], [0xFFE89A, 0xB060F0, 0x38186C],
    ];

    /// <summary>
    /// With ten everyday rows, index 9 gives "Shadow 10" and index 10 gives "Glam shadow 01".
    /// </summary>
    public static IReadOnlyList<Texture> Ordinary { get; } = new LazyList<Texture>(Everyday.Length + Glam.Length, i =>
        i < Everyday.Length
            ? Draw($"Shadow {i + 1:00}", Everyday[i], isVip: false)
            : Draw($"Glam shadow {i - Everyday.Length + 1:00}", Glam[i - Everyday.Length], isVip: false));

    public static IReadOnlyList<Texture> ForVips { get; } =
        new LazyList<Texture>(Vip.Length, i => Draw($"VIP shadow {i + 1:00}", Vip[i], isVip: true));

    /// <summary>
    /// The name is more than a label: it chooses the outline, so renaming a texture can change its
    /// shape. The mask number counts from 1 and must stay within the five outlines.
    /// </summary>
    static Texture Draw(string name, int[] colours, bool isVip) => Chart.Eyes.Draw(name, pen => pen.OnBothSides(() =>
    {
        var outline = EyeOutlines.Shadows[EyeMakeUp.FindMaskNumber(name, isVip) - 1];
        pen.Fill(outline, Colour.White with { A = 0.92f }, softness: 0.026);
        pen.Inside.Wash((0.14, 0), (0.64, 0.1), colours);

        // A deeper crease and a bright spot on the lid give the eye its roundness.
        pen.Inside.Line(EyeOutlines.UpperLid(0.3, 1, _ => 0.075), 0.02, Colour.Hex(colours[^1], 0.5f), softness: 0.03);
        pen.Inside.Dot((0.32, 0.13), 0.04, Colour.Hex(colours[0], 0.6f), softness: 0.06);
        // Comes last so that it clears whatever the earlier steps put between the lids. The
        // negative margin shrinks the opening by 0.015 at each lid, leaving a little paint over
        // the edge.
        pen.Eraser.Fill(EyeOutlines.Opening(margin: -0.015), Colour.White);
    }));
}
