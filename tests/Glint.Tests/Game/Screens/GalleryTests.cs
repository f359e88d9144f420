/*
 * Plays levels to their end and checks which pictures the gallery shows afterwards. The pictures
 * are flat colours told apart by their red value: Store saves one under a chosen shade, and
 * OpenGallery clicks through from the menu and reads the shades back. A relaunch between the two
 * makes the gallery load what was saved.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Screens;

public sealed class GalleryTests : EngineTest
{
    [Fact]
    public void An_accessory_level_stores_its_own_customer_and_no_other_level_stores_any()
    {
        using var game = Playthrough.Start(level: 2);
        var screen = game.Manager.m_LevelEnd.m_UIObject;

        // Without a renderer every picture is blank, so the first customer's is replaced by one that can be told apart.
        game.PlayUntil(() => screen.IsShowing);
        ScreenshotHandler.TakeScreenshot_Static(Picture(200));
        game.ToMenu();
        // With no picture stored there is no gallery to open, so the missing button shows that
        // shade 200 was dropped.
        Assert.False(game.Menu.Refs.m_GalleryButton.IsRunning);

        game.PlayUntil(() => game.Manager.isLevelEnd).Wait(1);
        Assert.True(GameConst.IsAccessoryPhoto, "This customer's picture has not been taken yet.");
        game.ToMenu().Relaunch();
        Assert.NotEqual(200, Assert.Single(OpenGallery(game), shade => shade is not null));
    }

    [Fact]
    public void The_ring_wraps_after_sixteen_and_survives_a_relaunch_with_a_damaged_file()
    {
        using var game = Playthrough.Start(level: 2);
        // Sixteen pictures fill the ring, so the next index is back at 0; the default of -1 would
        // show a missing key.
        for (var shade = 1; shade <= 16; shade++) Store(game, shade);
        Assert.Equal(0, Preferences.GetInt("Screenshot", -1));

        game.Relaunch();
        // Index 2 holds shade 3. Cut to 40 bytes, the file still exists but cannot be read as a
        // picture, so only that frame goes empty.
        File.WriteAllBytes(ScreenshotHandler.PathOf(2), File.ReadAllBytes(ScreenshotHandler.PathOf(2))[..40]);
        Assert.Equal([1, 2, null, .. Enumerable.Range(4, 13).Cast<int?>()], OpenGallery(game));

        game.Hand.Click(game.Manager.m_GalleryView.m_Refs.m_Close);
        Store(game, 17);
        // The seventeenth picture goes to index 0 and replaces shade 1, while index 1 keeps shade
        // 2.
        Assert.Equal([17, 2], OpenGallery(game)[..2]);
    }

    [Fact]
    public void Closing_the_gallery_while_it_loads_does_not_spoil_the_next_visit()
    {
        using var game = Playthrough.Start(level: 2);
        Store(game, 5);
        var gallery = game.Relaunch().Manager.m_GalleryView;
        gallery.ShowGallery();
        game.Wait(0.1f);
        Assert.True(gallery.m_Refs.m_Loading.Active);
        gallery.CloseButtonClicked();

        var shades = OpenGallery(game);
        // One picture still gives sixteen cards; a load left over from the closed visit could
        // change the number or the order.
        Assert.Equal((16, 5), (shades.Length, shades[0]));
    }

    /// <summary>
    /// The shift puts the shade in the red byte, so 200 becomes 0xC80000; shades must stay within 0
    /// to 255.
    /// </summary>
    static Texture Picture(int shade) => Texture.Paint(8, 8, _ => Colour.Hex(shade << 16));

    static void Store(Playthrough game, int shade)
    {
        game.Manager.isLevelEnd = GameConst.IsAccessoryPhoto = GameConst.IsMaleCharacter = true;
        ScreenshotHandler.TakeScreenshot_Static(Picture(shade));
        // The flags must hold until this frame has run, since the picture is dealt with in it.
        game.Frame();
        game.Manager.isLevelEnd = false;

        // Both flags were for the picture just stored, and must not carry over to the next customer's.
        Assert.False(GameConst.IsAccessoryPhoto || GameConst.IsMaleCharacter);
    }

    /// <summary>The red of each card's picture; null for an empty frame.</summary>
    static int?[] OpenGallery(Playthrough game)
    {
        var gallery = game.Manager.m_GalleryView.m_Refs;
        game.Hand.Click(game.Menu.Refs.m_GalleryButton);
        game.WaitUntil(() => gallery.IsRunning && !gallery.m_Loading.Active, seconds: 2);
        return [.. gallery.m_ImageList.Select(card => (int?)card.m_Image.Sprite?.Texture.Pixels[0])];
    }
}
