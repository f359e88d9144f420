namespace Glint.Content.Customers;

/// <summary>The materials of a body. Skin takes the customer's tone; the outfit supplies the rest.</summary>
enum Slot { Skin, Top, Bottom, Inset, Trim, Facing, Stitch, Belt, Shirt, Accent, Metal, Pearl, Shoe, Sole }

public enum Neckline { Crew, Scoop, Vee, Boat, Collar, Roll }

public enum Footwear { Trainers, Pumps, Brogues }

[Flags]
public enum Trimming
{
    None = 0, Pockets = 1, Placket = 2, Necklace = 4, DinnerJacket = 8, Blazer = 16, Bow = 32, PetalCollar = 64,
    Braces = 128, Pearls = 256, Chain = 512,
}

/// <summary>Which cloths a customer's set-up picks from.</summary>
public enum ClothesLine { Everyday, Gown, Stage, Suit, Bespoke }

public sealed record Shoe(Footwear Cut, Cloth Upper, int Sole = 0xFAF6F0);

/// <summary>The cut of a set of clothes, with the cloths that it has until the set-up picks others.</summary>
public sealed record Outfit(CharacterGender Gender, Cloth Top, Cloth Bottom, Shoe[] Shoes)
{
    public ClothesLine Line { get; init; }

    /// <summary>The <see cref="Cloths.Shirts"/> that suit an everyday cut.</summary>
    public int[] ShirtNumbers { get; init; } = [];

    /// <summary>Piping, collar and lapels; without it they are cut from the top's cloth.</summary>
    public Cloth? Trim { get; init; }

    public Cloth? Belt { get; init; }

    /// <summary>A panel down the front of a skirt.</summary>
    public Cloth? Inset { get; init; }

    public Cloth Accent { get; init; } = new(0xF2C14E, Gloss: 0.7f);
    public Cloth Shirt { get; init; } = new(0xFFFBF6);
    public Neckline Neckline { get; init; }
    public Trimming Trimmings { get; init; }
    public bool HasSkirt { get; init; }

    /// <summary>A dress or a suit, all in the top's cloth.</summary>
    public bool IsOneCloth { get; init; }

    /// <summary>From the shoulder: 1.2 is short, 2 the elbow, 3.55 the wrist.</summary>
    public float SleeveLength { get; init; } = 1.25f;

    public float SleevePuff { get; init; }

    /// <summary>Where the top ends: about 7.9 tucked in, 6.7 for a jacket.</summary>
    public float WaistHeight { get; init; } = 7.85f;

    /// <summary>Where the trousers or the skirt end, above the floor.</summary>
    public float HemHeight { get; init; } = 1.2f;

    /// <summary>0 is close fitting; 1 is straight legs, roomy cuffs or a full skirt.</summary>
    public float Looseness { get; init; } = 0.3f;

    internal Physique Physique => Gender == CharacterGender.Male ? Physique.Man : Physique.Woman;

    internal bool Has(Trimming trimming) => Trimmings.HasFlag(trimming);

    /// <summary>The slot whose material a slot is drawn with.</summary>
    internal Slot MaterialOf(Slot slot) => slot switch
    {
        Slot.Bottom when IsOneCloth => Slot.Top,
        Slot.Trim or Slot.Facing => Trim is null ? Slot.Top : Slot.Trim,
        _ => slot,
    };

    internal Cloth ClothOf(Slot slot) => slot switch
    {
        Slot.Bottom => Bottom,
        Slot.Inset => Inset ?? Bottom,
        Slot.Trim => Trim ?? Top,
        Slot.Stitch => new(0xD9B57A),
        Slot.Belt => Belt ?? Top,
        Slot.Shirt => Shirt,
        Slot.Accent => Accent,
        Slot.Metal => new(0xFFCF5A, Gloss: 1),
        Slot.Pearl => new(0xFFF6F2, Gloss: 0.8f),
        _ => Top,
    };

    internal Hem? HemOf(Slot slot) => slot switch
    {
        Slot.Top => new(Slot.Trim, 0.025f, 0.03f),
        Slot.Bottom => new(HasSkirt && IsOneCloth ? Slot.Trim : Slot.Bottom, 0, 0.028f),
        Slot.Facing => new(Slot.Facing, 0, 0.016f),
        Slot.Belt => new(Slot.Belt, 0.05f, 0.02f),
        Slot.Shoe => new(Slot.Shoe, 0.008f, 0.016f),
        _ => null,
    };
}
