namespace Glint.Content.Customers;

/// <summary>Everything above the collar that tells one customer from another. Colours are written 0xRRGGBB.</summary>
/// <param name="Tone">Her own place among the <see cref="SkinTones"/>.</param>
public sealed record Look(FaceShape Shape, Hairdo Hairdo, int Tone, int Hair, int Iris)
{
    /// <summary>Without one, the lips take their colour from the skin.</summary>
    public int? Lipstick { get; init; }

    public int? EyeShadow { get; init; }

    /// <summary>A second colour, towards the ends of the hair.</summary>
    public int? Highlights { get; init; }

    public bool HasFreckles { get; init; }
    public Eyewear? Glasses { get; init; }

    /// <summary>The colour of any bands in the hair.</summary>
    public int Ties { get; init; } = 0xFF7FA8;

    public bool IsMale => Shape.Plan.IsMale;
}
