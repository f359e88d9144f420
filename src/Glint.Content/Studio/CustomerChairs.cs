namespace Glint.Content.Studio;

/// <summary>The customer's chair. It is drawn with the customer, so that she sits in it rather than over it.</summary>
public static class CustomerChairs
{
    const double MatRadius = 4;

    /// <summary>For each variant: mat, border, shadow and, fourth as the game expects, the chair.</summary>
    public static readonly Fixture[][] Variants =
        [.. new[] { Mint, Lilac, Teal }.Select((colour, variant) => Parts(variant, colour))];

    /// <summary>The chair goes under the part that turns, and the rest on the floor.</summary>
    public static DecorationVariant Build(int variant, SceneObject floor, SceneObject turning)
    {
        var parts = Array.ConvertAll(Variants[variant], fixture => fixture.Build());
        floor.Holding(parts[..SaloonView.ChairObject]);
        turning.AddChild(parts[SaloonView.ChairObject].Turned(-90, 0, 0));
        return new(parts);
    }

    static Fixture[] Parts(int variant, int matColour)
    {
        var chair = new Lazy<Shape>(() => Seating.Chair(variant).Baked(2));
        return
        [
            new("Mat", () => Extrude(Matte(matColour), Circle(MatRadius, 40), 0.16, 0.06, 1).FaceUp().Up(0.06)),
            new("Mat border", () => Ring(Matte(Snow), MatRadius - 0.4, 0.11, 40, 4).Scale(1, 1, 0.2).FaceUp().Up(0.16)),
            new("Chair shadow", () => chair.Value.TurnY(180).FloorShadow()),

            // The game lays the chair's own z axis upright.
            new("Chair", () => chair.Value.FaceFront()),
        ];
    }
}
