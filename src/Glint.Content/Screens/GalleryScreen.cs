/*
 * Builds the gallery of pictures and hands its parts to the code that runs it. Build makes the
 * controller first, because Build and Header store finished objects in its fields through Keep as
 * the tree grows. Card is not called here but wrapped as a prefab, so that each picture can have
 * its own card later. Nothing here loads pictures or closes the screen.
 */
namespace Glint.Content.Screens;

public static class GalleryScreen
{
    /// <summary>
    /// Across the screen the grid takes 2 × 194 for the cards, 16 for the gap and 2 × 20 for
    /// padding, 444 in all; check that against Ui.Width before widening a card.
    /// </summary>
    const float HeaderHeight = 100, CardWidth = 194, CardHeight = 228;

    public static SceneObject Build(GalleryView view)
    {
        var gallery = view.m_Refs = new();
        gallery.m_ImagePrefab = new(Card);
        gallery.m_BgColors =
            [.. new[] { 0xFF94D4, 0xFFD85C, 0x8FDBFF, 0xC29CFF, 0x86EBCD, 0xFFB08F }.Select(rgb => Colour.Hex(rgb))];
        var grid = new UiGrid
        {
            Columns = 2, CellSize = new(CardWidth, CardHeight), Spacing = new(16), Padding = new(20),
        };

        // The list is 100 shorter than the screen and sits 50 below its centre, so it begins where
        // the header ends and reaches the bottom edge. Only the inner screen is hidden; the outer
        // one, which carries the view, is left active.
        return Ui.Screen("Gallery",
            Ui.Screen("Screen",
                Ui.Backdrop(0xFFE9F6, 0xE6D0FA),
                Ui.ScrollList("Cards", Ui.Width, Ui.Height - HeaderHeight, grid, out gallery.m_ContentTransform)
                    .At(0, -HeaderHeight / 2),
                Spinner.Build(72).Keep(out gallery.m_Loading),
                Ui.Group("Empty",
                    Ui.Image(Sprites.IconGallery, 150, y: 60),
                    Ui.Text("No pictures yet!\nGive a customer an accessory to start your collection.",
                        y: -80, height: 100))
                    .Keep(out gallery.m_EmptyNotification),
                Header(gallery))
            .With(gallery).Keep(out view.m_UIObject).Keep(out view.m_UIContainer).Hidden()).With(view);
    }

    /// <summary>
    /// The click handler only plays the sound, so closing depends on whoever listens to m_Close.
    /// </summary>
    static SceneObject Header(GalleryController gallery) =>
        Ui.Plate(Sprites.Gradient(Colour.Hex(0xA574FA), ButtonStyle.Violet.Face), Ui.Width, HeaderHeight,
                Ui.Plate(null, Ui.Width, 8).Tinted(ButtonStyle.Violet.Lip).Anchored(Anchor.Bottom, y: 4),
                Ui.Plate(null, Ui.Width, 3).Tinted(Ui.Ink).Anchored(Anchor.Bottom),
                Ui.Title("GALLERY", y: 3, size: 36, width: 260, outline: ButtonStyle.Violet.Outline),
                Ui.CloseButton(177, 3).Keep(out gallery.m_Close)
                    .OnClick(() => SoundsController.PlaySound(SoundType.ButtonClick)))
            .Blocking().Anchored(Anchor.Top, y: -HeaderHeight / 2);

    static SceneObject Card()
    {
        // A new ShotView for each call keeps one card's references from overwriting another's. A
        // card starts as its faint placeholder, with the picture hidden.
        var card = new ShotView();
        return Ui.Box("Card", CardWidth, CardHeight,
            Ui.Plate(Sprites.Rounded(20), CardWidth, CardHeight,
                    Ui.Image(Sprites.IconGallery.Greyscale, 76).Tinted(Colour.White with { A = 0.3f }))
                .Tinted(Ui.Muted with { A = 0.14f }).Keep(out card.m_UnloadedImage),
            Ui.Card("Picture", CardWidth, CardHeight,
                Ui.Plate(Sprites.Rounded(15), 172, 170,
                    Ui.Plate(Sprites.Rounded(12), 164, 162).Keep(out card.m_ShotBg),
                    Ui.Photo(164, 162).Keep(out card.m_Image)).At(0, 18),
                Ui.Image(Sprites.Heart, 27, -42, -85),
                Ui.Text("", 24, -85, size: 21, width: 96).Aligned(Anchor.Left).Keep(out card.m_Likes))
            .Keep(out card.m_MainBg).Keep(out card.m_Container).Hidden()).With(card);
    }
}
