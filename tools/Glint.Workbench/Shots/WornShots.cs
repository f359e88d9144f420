/*
 * Photographs jewellery and accessories on customers who came by them through play. For each item
 * a BenchStep opens a game on a chosen customer, the autoplayer carries on to a known point, and a
 * Photo is taken of the character. Pictures are gathered across the games and put on sheets at the
 * end. The jewellery set writes its own level, while the accessory set changes the offer in a
 * running one.
 */
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>Every style of jewellery on a customer, put there by play.</summary>
sealed class JewelleryWornShots : ShotSet
{
    static readonly Photo Close = new() { Width = 330, Height = 420, Size = 0.72f };

    protected override void Take()
    {
        List<(string, Texture)> front = [], left = [], right = [];
        foreach (var (index, style) in Content.Jewellery.JewelStyle.All.Index())
        {
            var step = new BenchStep(style.Name, (level, _) => Describe(level, index));
            // The first four styles go to f1 to f4 and the rest to men from m1 on, so index 4
            // gives m1. The index is also the seed, which varies the skin tone.
            using var game = step.Open(index, customer: index < 4 ? $"f{index + 1}" : $"m{index - 3}");
            game.PlayUntil(() => game.Tool is PiercingEaring);
            game.PlayUntil(() => CustomerSpots.FirstOpen(CustomerSpots.WorkOrder) is null).Wait(2);

            var customer = GameConst.CurrentCharacter;
            Texture From(float yaw, PiercingPoint spot, float size) =>
                (Close with { Yaw = yaw, Centre = spot.Position, Size = size }).Of(customer.characterTransform);
            front.Add((style.Name, From(0, customer.nosePoints[1], 0.85f)));
            left.Add(("left", From(-45, customer.leftEarPoints[1], 0.5f)));
            right.Add(("right", From(45, customer.rightEarPoints[1], 0.5f)));
        }

        // The three lists are equally long, so a column count of front.Count puts each view in its
        // own row and each style in one column.
        SaveSheet("jewellery-worn", [.. front, .. left, .. right], columns: front.Count);
    }

    /// <summary>Asks for every design of the style once, on spots that differ from style to style.</summary>
    static void Describe(LevelData level, int style)
    {
        // Style 0 uses ear spots 0 and 3, style 1 uses 1 and 4. Brows alternate between 0 and 1.
        // The other parts take two neighbouring spots out of three, so style 2 gets 2 and 0.
        PiercingSteps.Ask(level, style, CustomerSpots.WorkOrder, spots: part =>
            part.IsEar ? [style % 2, 3 + style % 2] : part.IsBrow ? [style % 2] : [style % 3, (style + 1) % 3]);
        // Each style owns four consecutive enum values, for ear, brow, nose and lip in that order;
        // style 2 with part 3 gives 11. The enum must keep this layout and the order of
        // JewelStyle.All.
        EaringDataNew[] Jewels(int part, params int[] ids) => Array.ConvertAll(
            ids, id => new EaringDataNew { earringType = (EarringTypeNew)(style * 4 + part), earringId = id });

        (level.LeftEarEarrings, level.RightEarEarrings) = (Jewels(0, 2, 0), Jewels(0, 3, 1));
        (level.LeftEyebrowEarrings, level.RightEyebrowEarrings) = (Jewels(1, 0), Jewels(1, 1));
        // The trays must offer every id asked for above: the two ears together use 0 to 3, and the
        // brows 0 and 1.
        level.itemsInTrayForEar = Jewels(0, 0, 1, 2, 3);
        level.itemsInTrayForEye = Jewels(1, 0, 1);
        // The tray and the request share one array, so a change to either shows in both.
        level.itemsInTrayForNose = level.noseEarrings = Jewels(2, 0, 1);
        level.itemsInTrayForLip = level.upperLipsEarrings = Jewels(3, 1, 0);
    }
}

/// <summary>The accessory offer, and every accessory on a different customer.</summary>
sealed class AccessoryShots : ShotSet
{
    protected override void Take()
    {
        List<(string, Texture)> offers = [], worn = [], pictured = [];
        var step = BenchStep.Named("accessory");
        var catalogue = Content.Accessories.AccessoryCatalogue.Build();
        foreach (var (gender, list) in new[] { ("f", catalogue.accessories), ("m", catalogue.maleAccessories) })
        {
            foreach (var (index, accessory) in list.Index())
            {
                // Open is made to stop at the piercing gun, which comes before the offer, so that
                // the accessory can still be replaced. The step itself keeps its own HasBegun,
                // which is used below to find the start and end of the offer.
                using var game = (step with { HasBegun = game => game.Tool is PiercingGun })
                    .Open(index, customer: $"{gender}{index + 1}");
                game.World.accessoriesView.accessory = accessory;
                game.PlayUntil(() => step.HasBegun(game)).Wait(5.2f);
                offers.Add(($"{accessory.type}", Screen()));
                game.PlayUntil(() => !step.HasBegun(game)).Wait(0.7f);
                worn.Add(($"{accessory.type}", Portrait(accessory.type)));
                game.PlayUntil(() => game.Manager.isLevelEnd).Wait(4);
                // Copied because the game is disposed at the end of this pass, before the sheets
                // are made.
                pictured.Add(($"{accessory.type}", game.Manager.m_LevelEnd.refs.finalImage.Texture!.Copy()));
            }
        }

        SaveSheet("accessory-offers", offers, columns: 8, cellWidth: 240);
        SaveSheet("accessories-worn", worn, columns: 6);
        SaveSheet("accessories-pictured", pictured, columns: 6, cellWidth: 320);
    }

    static Texture Portrait(AccessoryType type)
    {
        var customer = GameConst.CurrentCharacter;
        var isOnHand = type is AccessoryType.Rings or AccessoryType.Bracelets;
        // Rings and bracelets are framed closely around their anchor and from a pitch of 40; the
        // rest share a wider view centred on the glasses.
        var photo = isOnHand
            ? new Photo { Centre = AccessoriesView.AnchorFor(type, customer).Position, Size = 0.9f, Pitch = 40 }
            : new Photo { Centre = customer.GlassesContainer.Position, Size = 1.95f };
        return (photo with { Yaw = -12, Width = 320, Height = 440 }).Of(customer.characterTransform);
    }
}
