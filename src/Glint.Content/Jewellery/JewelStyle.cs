namespace Glint.Content.Jewellery;

/// <summary>A family of jewels with one look. The order of each list gives the ids that levels ask for.</summary>
public abstract class JewelStyle
{
    /// <summary>In the order of the jewellery types.</summary>
    public static IReadOnlyList<JewelStyle> All { get; } =
    [
        new SimpleStyle(), new ElegantStyle(), new GothicStyle(), new KawaiiStyle(),
        new BasicStyle(), new PunkStyle(), new FancyStyle(),
    ];

    /// <param name="ears">Two studs, then hoops and drops.</param>
    protected JewelStyle(string name, params JewelDesign[] ears)
    {
        Name = name;
        ByBodyPart =
        [
            ears,
            [new(Mounting.BrowBar, BrowBar), new(Mounting.BrowRing, BrowRing)],
            [new(Mounting.NoseStud, NoseStud), new(Mounting.NoseRing, NoseRing)],
            [new(Mounting.LipStud, LipStud), new(Mounting.LipRing, LipRing)],
        ];
    }

    public string Name { get; }

    /// <summary>The designs for ear, brow, nose and lip.</summary>
    public JewelDesign[][] ByBodyPart { get; }

    /// <summary>The pieces of the jewel that the player can make, each in its place. It is about 22 mm tall.</summary>
    public abstract Shape[] CraftPieces();

    protected static JewelDesign Stud(Func<Shape> draw) => new(Mounting.EarStud, draw);
    protected static JewelDesign Drop(Func<Shape> draw) => new(Mounting.EarDrop, draw);
    protected static JewelDesign EarHoop(Func<Shape> draw) => new(Mounting.EarHoop, draw);

    protected abstract Shape BrowBar();
    protected abstract Shape BrowRing();
    protected abstract Shape NoseStud();
    protected abstract Shape NoseRing();
    protected abstract Shape LipStud();
    protected abstract Shape LipRing();
}
