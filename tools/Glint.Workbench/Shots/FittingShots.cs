/*
 * Tries the catalogue's accessories on regular customers and saves one sheet for each accessory
 * type. Take pairs an accessory with one person for each different value of what it has to fit,
 * which Measure picks out. Try then builds that person, puts the accessory on, and photographs and
 * destroys the figure.
 */
using Glint.Content.Accessories;
using Glint.Content.Customers;

namespace Glint.Workbench.Shots;

/// <summary>Every accessory on everything that it has to fit: each hairdo, face or cut of clothes.</summary>
sealed class FittingShots : ShotSet
{
    protected override void Take()
    {
        var catalogue = AccessoryCatalogue.Build();
        // False comes first, so women lead on a sheet that both sexes share. DistinctBy keeps the
        // first person with each value: three sleeve lengths among the women give a bracelet three
        // pictures.
        var fittings =
            from isMale in new[] { false, true }
            from gift in isMale ? catalogue.maleAccessories : catalogue.accessories
            from person in People.Regulars.Where(one => one.Look.IsMale == isMale).DistinctBy(Measure(gift.type))
            group (person, gift) by gift.type;
        foreach (var kind in fittings)
            SaveSheet($"{kind.Key}".ToLowerInvariant(), kind.Select(pair => Try(pair.person, pair.gift)), columns: 6);
    }

    static Func<Person, object> Measure(AccessoryType type) => type switch
    {
        AccessoryType.Necklace => person => person.Outfit,
        AccessoryType.Rings => person => person.Gender,
        AccessoryType.Bracelets => person => person.Outfit.SleeveLength,
        AccessoryType.Glasses => person => person.Look.Shape,
        _ => person => person.Look.Hairdo,
    };

    static (string, Texture) Try(Person person, Accessory gift)
    {
        var root = Stage.Add(Mannequin.Of(person));
        CustomerBody.Hold(root, CustomerAnimator.Portrait);
        // The customer also becomes the game's current character, which stays set after the figure
        // is destroyed.
        var customer = GameConst.CurrentCharacter = CharacterControls.Of(root);
        var anchor = AccessoriesView.AnchorFor(gift.type, customer);
        gift.accessoryPrefab.Spawn(anchor);
        RunFrames();

        var eyes = customer.GlassesContainer.Position;
        var photo = new Photo { Width = 300, Height = 260, Yaw = 200 };
        // Hand and neck pieces are framed around their anchor, the others around the eyes or a
        // little above.
        var picture = (gift.type switch
        {
            AccessoryType.Necklace => photo with { Centre = anchor.Position, Size = 0.9f },
            AccessoryType.Rings or AccessoryType.Bracelets => photo with { Centre = anchor.Position, Size = 0.6f },
            AccessoryType.Glasses or AccessoryType.Earings => photo with { Centre = eyes, Size = 0.9f },
            _ => photo with { Centre = eyes + Vector3.UnitY * 0.8f, Size = 1.05f },
        }).Of(root);
        root.DestroyNow();
        return (person.Name, picture);
    }
}
