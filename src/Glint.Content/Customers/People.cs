using static Glint.Content.Customers.Colourings;
using static Glint.Content.Customers.Outfits;

namespace Glint.Content.Customers;

/// <summary>Everyone who visits the studio, in the order in which level rows count them.</summary>
public static class People
{
    /// <summary>23 women, then 6 men.</summary>
    public static IReadOnlyList<Person> Regulars { get; } =
    [
        new("Mia", Women[0], new(FaceShape.Oval, Hairdo.Long, Tone: 1, Hair.Chestnut, Iris.Jade)
        {
            Lipstick = Lips.Rose, EyeShadow = Shadow.Mauve,
        }),
        new("Zuri", Women[1], new(FaceShape.Full, Hairdo.Puff, Tone: 6, Hair.Black, Iris.Brown)
        {
            Lipstick = Lips.Berry, EyeShadow = Shadow.Bronze, Ties = 0xF7C548,
        }),
        new("Poppy", Women[2], new(FaceShape.Round, Hairdo.Plaits, Tone: 0, Hair.Ginger, Iris.Green)
        {
            Lipstick = Lips.Coral, HasFreckles = true, Ties = 0x57C4B8,
        }),
        new("Yuna", Women[3], new(FaceShape.Almond, Hairdo.Bob, Tone: 2, Hair.Black, Iris.Brown)
        {
            Lipstick = Lips.Red, EyeShadow = Shadow.Peach,
        }),
        new("Chloe", Women[4], new(FaceShape.Heart, Hairdo.Ponytail, Tone: 1, Hair.Blonde, Iris.Blue)
        {
            Lipstick = Lips.Pink, EyeShadow = Shadow.Mauve,
        }),
        new("Priya", Women[5], new(FaceShape.Sculpted, Hairdo.Waves, Tone: 4, Hair.Espresso, Iris.Amber)
        {
            Lipstick = Lips.Berry, EyeShadow = Shadow.Bronze, Highlights = Hair.Cherry,
        }),
        new("Lola", Women[6], new(FaceShape.Round, Hairdo.TwinBuns, Tone: 2, Hair.Bubblegum, Iris.Violet)
        {
            Lipstick = Lips.Pink, EyeShadow = Shadow.Lilac, Ties = 0xFFFFFF,
        }),
        new("Nia", Women[7], new(FaceShape.Full, Hairdo.Curls, Tone: 5, Hair.Espresso, Iris.Amber)
        {
            Lipstick = Lips.Red, EyeShadow = Shadow.Bronze,
        }),
        new("Hazel", Women[8], new(FaceShape.Oval, Hairdo.Bun, Tone: 0, Hair.Auburn, Iris.Hazel)
        {
            Lipstick = Lips.Nude, EyeShadow = Shadow.Peach,
            Glasses = new(FrameShape.Round, 0xE8B84A, IsWire: true),
        }),
        new("Sofia", Women[9], new(FaceShape.Heart, Hairdo.Sleek, Tone: 3, Hair.Chestnut, Iris.Brown)
        {
            Lipstick = Lips.Coral, EyeShadow = Shadow.Peach,
        }),
        new("Ivy", Women[0], new(FaceShape.Sculpted, Hairdo.Pixie, Tone: 1, Hair.Platinum, Iris.Grey)
        {
            Lipstick = Lips.Red, EyeShadow = Shadow.Smoke,
        }),
        new("Mei", Women[1], new(FaceShape.Almond, Hairdo.Bunches, Tone: 1, Hair.Lavender, Iris.Brown)
        {
            Lipstick = Lips.Pink, EyeShadow = Shadow.Lilac, Ties = 0xFFE27A, Highlights = Hair.Bubblegum,
        }),
        new("Amara", Women[2], new(FaceShape.Oval, Hairdo.Plaits, Tone: 7, Hair.Black, Iris.Amber)
        {
            Lipstick = Lips.Berry, EyeShadow = Shadow.Bronze, Ties = 0xF7C548,
        }),
        new("Daisy", Women[3], new(FaceShape.Round, Hairdo.Bob, Tone: 0, Hair.Honey, Iris.Blue)
        {
            Lipstick = Lips.Rose, HasFreckles = true, Glasses = new(FrameShape.Round, 0xE8567C),
        }),
        new("Carmen", Women[4], new(FaceShape.Full, Hairdo.Ponytail, Tone: 4, Hair.Espresso, Iris.Hazel)
        {
            Lipstick = Lips.Red, EyeShadow = Shadow.Smoke, Ties = 0xE0405A, Highlights = Hair.Auburn,
        }),
        new("Skye", Women[5], new(FaceShape.Heart, Hairdo.Long, Tone: 2, Hair.Teal, Iris.Grey)
        {
            Lipstick = Lips.Nude, EyeShadow = Shadow.Smoke, Highlights = Hair.Lavender,
        }),
        new("Ruby", Women[6], new(FaceShape.Sculpted, Hairdo.Curls, Tone: 0, Hair.Ginger, Iris.Jade)
        {
            Lipstick = Lips.Coral, EyeShadow = Shadow.Peach, HasFreckles = true,
        }),
        new("Hana", Women[7], new(FaceShape.Almond, Hairdo.Bun, Tone: 3, Hair.Black, Iris.Brown)
        {
            Lipstick = Lips.Rose, EyeShadow = Shadow.Mauve, Glasses = new(FrameShape.CatEye, 0xC8324B),
        }),
        new("Tess", Women[8], new(FaceShape.Oval, Hairdo.Bunches, Tone: 3, Hair.Blonde, Iris.Green)
        {
            Lipstick = Lips.Coral, Ties = 0x6FA8F0,
        }),
        new("Imani", Women[9], new(FaceShape.Full, Hairdo.TwinBuns, Tone: 7, Hair.Plum, Iris.Brown)
        {
            Lipstick = Lips.Pink, EyeShadow = Shadow.Lilac, Ties = 0x57C4B8,
        }),
        new("Elena", Women[0], new(FaceShape.Round, Hairdo.Waves, Tone: 3, Hair.Auburn, Iris.Green)
        {
            Lipstick = Lips.Rose, EyeShadow = Shadow.Bronze,
        }),
        new("Jade", Women[1], new(FaceShape.Heart, Hairdo.Pixie, Tone: 5, Hair.Black, Iris.Hazel)
        {
            Lipstick = Lips.Berry, EyeShadow = Shadow.Smoke, Glasses = new(FrameShape.Square, 0x7C6BD8),
        }),
        new("Freya", Women[2], new(FaceShape.Sculpted, Hairdo.Sleek, Tone: 2, Hair.Silver, Iris.Blue)
        {
            Lipstick = Lips.Nude, EyeShadow = Shadow.Lilac,
        }),
        new("Leo", Men[0], new(FaceShape.Lean, Hairdo.Quiff, Tone: 2, Hair.Espresso, Iris.Blue)),
        new("Marcus", Men[1], new(FaceShape.Square, Hairdo.ShortCurls, Tone: 6, Hair.Black, Iris.Brown)),
        new("Finn", Men[2], new(FaceShape.Boyish, Hairdo.Tousled, Tone: 0, Hair.Ginger, Iris.Green)
        {
            HasFreckles = true,
        }),
        new("Kenji", Men[3], new(FaceShape.Lean, Hairdo.SideParting, Tone: 3, Hair.Black, Iris.Brown)
        {
            Glasses = new(FrameShape.Square, 0x35507A),
        }),
        new("Diego", Men[4], new(FaceShape.Square, Hairdo.TopKnot, Tone: 4, Hair.Chestnut, Iris.Hazel)),
        new("Ollie", Men[5], new(FaceShape.Boyish, Hairdo.SideParting, Tone: 1, Hair.Honey, Iris.Grey)),
    ];

    /// <summary>Women and men by turns, and one more man.</summary>
    public static IReadOnlyList<Person> Stars { get; } =
    [
        new("Aurora", StarWomen[0], new(FaceShape.Heart, Hairdo.Waves, Tone: 1, Hair.Platinum, Iris.Violet)
        {
            Lipstick = Lips.Red, EyeShadow = Shadow.Gold, Highlights = Hair.Bubblegum,
        }),
        new("Sterling", StarMen[0], new(FaceShape.Square, Hairdo.SideParting, Tone: 2, Hair.Silver, Iris.Blue)),
        new("Diamond", StarWomen[1], new(FaceShape.Full, Hairdo.Ponytail, Tone: 6, Hair.Honey, Iris.Amber)
        {
            Lipstick = Lips.Berry, EyeShadow = Shadow.Gold, Ties = 0xF7C548, Highlights = Hair.Platinum,
        }),
        new("Ace", StarMen[1], new(FaceShape.Lean, Hairdo.ShortCurls, Tone: 7, Hair.Blonde, Iris.Amber)),
        new("Scarlett", StarWomen[2], new(FaceShape.Sculpted, Hairdo.Long, Tone: 0, Hair.Cherry, Iris.Jade)
        {
            Lipstick = Lips.Red, EyeShadow = Shadow.Smoke, Highlights = Hair.Ginger,
        }),
        new("Jett", StarMen[2], new(FaceShape.Boyish, Hairdo.Tousled, Tone: 1, Hair.Cobalt, Iris.Grey)
        {
            Highlights = Hair.Silver,
        }),
        new("Luna", StarWomen[3], new(FaceShape.Almond, Hairdo.Bob, Tone: 3, Hair.Bubblegum, Iris.Violet)
        {
            Lipstick = Lips.Berry, EyeShadow = Shadow.Lilac, Highlights = Hair.Lavender,
        }),
        new("Rafael", StarMen[3], new(FaceShape.Square, Hairdo.Quiff, Tone: 5, Hair.Black, Iris.Jade)
        {
            Highlights = Hair.Cherry,
        }),
        new("Phoenix", StarMen[4], new(FaceShape.Lean, Hairdo.TopKnot, Tone: 3, Hair.Platinum, Iris.Hazel)),
    ];
}
