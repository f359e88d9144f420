namespace Glint.Content.Jewellery;

/// <summary>Turns the designs into the templates and icons that the game asks for by type and id.</summary>
public static class JewelCatalogue
{
    public static void Fill(IconRefs catalogue)
    {
        foreach (var style in JewelStyle.All)
        {
            foreach (var (part, designs) in style.ByBodyPart.Index())
            {
                var type = (EarringTypeNew)catalogue.allJewelery.Count;
                catalogue.allJewelery.Add(new()
                {
                    earringType = type,
                    JewleryList = [.. designs.Select(design => new Template(() => Build(design)))],
                    Icons = new JewelIcons(designs),
                });
                catalogue.allBrokenJewelery.Add(new()
                {
                    earringType = type,
                    bJewellaries = part == 0 ? [new() { finalEarrings = CraftedJewel.Of(style) }] : [],
                });
            }
        }
    }

    static SceneObject Build(JewelDesign design)
    {
        var model = design.Model.ToObject();
        var seat = new Vector3(0, 0, SeatDepth(design.Mounting));
        JewelModel jewel = design.IsStud
            ? new StudModel { obj = model, placementOffset = seat }
            : new EarringModel { center = model, centerOffset = seat };
        return new SceneObject($"{design.Mounting}").With(jewel).Holding(JewelDisplay.Around(model, design));
    }

    /// <summary>
    /// Fitting leaves each kind a little above or below the skin; this brings it to where it belongs.
    /// </summary>
    static float SeatDepth(Mounting mounting) => mounting switch
    {
        Mounting.EarStud => 0.022f,
        Mounting.EarDrop => 0.045f,
        Mounting.EarHoop => 0.018f,
        Mounting.BrowBar => -0.035f,
        Mounting.NoseStud => -0.035f,
        Mounting.LipStud => 0.01f,
        Mounting.LipRing => 0.008f,
        _ => 0.012f,
    };
}
