/*
 * Lists the gifts for female and male customers and turns each into an accessory with two
 * factories, one for the offer screen and one for wearing. The first uses Gift.Shown; the second
 * passes GameConst.CurrentCharacter to Worn, which gets a model from Gift.On and seats it. Shapes
 * are drawn in centimetres and shrunk to metres only for wearing. Finished models are cached on
 * the Gift, except that a necklace is modelled anew at each wearing, because it follows the
 * customer's clothes.
 */
using Glint.Content.Customers;

namespace Glint.Content.Accessories;

/// <summary>The gifts that customers leave with, in the order in which they are offered.</summary>
public static class AccessoryCatalogue
{
    const float MetresPerCentimetre = 0.01f, DisplayWidth = 330, DisplayHeight = 270;

    static readonly Gift[] Hers =
    [
        new(AccessoryType.Tiara, Headwear.Tiara),
        new(AccessoryType.Glasses, Finery.HeartGlasses),
        Necklace(Finery.PearlNecklace),
        new(AccessoryType.Hairpin, Headwear.Butterfly),
        new(AccessoryType.Hats, () => Headwear.TopHat(Lilac, Berry)),
        new(AccessoryType.Earings, EarWings) { Display = () => Finery.EarWing().At(0.6, 0).Pair() },
        new(AccessoryType.Tiara, Headwear.FlowerCrown),
        new(AccessoryType.Bracelets, Finery.CharmBracelet, Pitch: 30),
        new(AccessoryType.Hairpin, Headwear.SatinBow),
        new(AccessoryType.Rings, Finery.CocktailRing, Pitch: -62),
    ];

    static readonly Gift[] His =
    [
        new(AccessoryType.Glasses, Finery.Aviators),
        Necklace(Finery.GoldChain),
        new(AccessoryType.Hats, Headwear.Crown, Pitch: 12),
        new(AccessoryType.Glasses, Finery.Shades),
        new(AccessoryType.Hats, () => Headwear.TopHat(Ink, Teal)),
        new(AccessoryType.Bracelets, Finery.Watch, Pitch: 15),
    ];

    public static AccessoriesData Build() => new()
    {
        accessories = [.. Hers.Select(ToAccessory)],
        maleAccessories = [.. His.Select(ToAccessory)],
    };

    /// <summary>
    /// One drawing serves twice: over the empty Drape.Loose for the offer screen, and over the
    /// customer's clothes through Draped, which makes On skip the cached model.
    /// </summary>
    static Gift Necklace(Func<Drape, Shape> draw) =>
        new(AccessoryType.Necklace, () => draw(Drape.Loose), Pitch: 35) { Draped = draw };

    static Accessory ToAccessory(Gift gift) => new()
    {
        type = gift.Type,
        displayPrefab = new(() => gift.Shown.ToObject(gift.Type.ToString()).OnLayer(Layers.UI)),
        accessoryPrefab = new(() => Worn(gift, GameConst.CurrentCharacter)),
    };

    /// <summary>
    /// Hats, glasses and earrings are all hung on the head as a whole. Each finds its own place from there, which is
    /// how one hat fits every hairdo.
    /// </summary>
    static SceneObject Worn(Gift gift, CharacterControls customer)
    {
        var anchor = AccessoriesView.AnchorFor(gift.Type, customer);
        // The gift stays under its own type's anchor but may take its place from another: a hat
        // sits where a tiara would, and both earrings share the middle of the face. For other
        // types seat and anchor coincide, which leaves no offset.
        var seat = gift.Type switch
        {
            AccessoryType.Hats => AccessoriesView.AnchorFor(AccessoryType.Tiara, customer),
            AccessoryType.Glasses or AccessoryType.Earings => customer.GlassesContainer,
            _ => anchor,
        };
        var worn = gift.On(customer).ToObject(gift.Type.ToString()).At(anchor.ToLocal(seat.Position));
        // Undoes the anchor's turn before applying the seat's, so that under the anchor the gift
        // ends up facing exactly as the seat does.
        worn.LocalRotation = Quaternion.Conjugate(anchor.Rotation) * seat.Rotation;
        worn.Add(new WornAccessory { Type = gift.Type });
        return gift.Type == AccessoryType.Glasses ? worn.With(new ReplacesGlasses()) : worn;
    }

    static Shape EarWings()
    {
        // The rim is in metres, so it is divided by 0.01 below to match the drawing; ReadyMade
        // multiplies by 0.01 again. The lift of -0.004 thus becomes -0.4 cm.
        var rim = FaceMould.For(FacePlan.Female).Ears.At(0.25f, 0.2f).Lifted(-0.004f);
        return Finery.EarWing().Scale(1.4).TurnY(20).At(rim / MetresPerCentimetre).Pair();
    }

    /// <param name="Pitch">How far it is tipped towards the player on the offer screen.</param>
    sealed record Gift(AccessoryType Type, Func<Shape> Draw, double Pitch = 0)
    {
        public Func<Shape>? Display { get; init; }

        /// <summary>Draws a gift that is made to measure.</summary>
        public Func<Drape, Shape>? Draped { get; init; }

        /// <summary>
        /// Centring and fitting come after both turns, because they must measure the gift as the
        /// player sees it.
        /// </summary>
        public Model Shown => field ??=
            (Display ?? Draw)().Baked(0.8).TurnX(Pitch).TurnY(180).Centred()
                .Fitted(DisplayWidth, DisplayHeight).ToModel();

        Model ReadyMade => field ??= Draw().Baked(0.8).Scale(MetresPerCentimetre).ToModel();

        public Model On(CharacterControls customer)
        {
            if (Draped is null) return ReadyMade;

            var body = customer.characterTransform.Get<BodyPoser>();
            // Physique has its own unit, and Drape.Over expects the neck in metres, like the mesh.
            var drape = Drape.Over(body.Clothes.Mesh, body.Physique[Bone.Neck] * Physique.Metres);
            return Draped(drape).Scale(MetresPerCentimetre).ToModel();
        }
    }

    /// <summary>Takes off the glasses that the customer came in with.</summary>
    sealed class ReplacesGlasses : Component
    {
        protected override void OnCreate()
        {
            foreach (var old in GameConst.CurrentCharacter.Glasses) old.Active = false;
        }
    }
}
