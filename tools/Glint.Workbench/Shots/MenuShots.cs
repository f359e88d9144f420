/*
 * Saves the studio's menu and the screens reached from it. Each scene starts a game of its own, in
 * a state that brings its subject up: a certain level, or a preference or file written through
 * Before. The scenes share nothing but the order in which Take calls them.
 */
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>The studio between levels, and the screens that open from it.</summary>
sealed class MenuShots : ShotSet
{
    protected override void Take()
    {
        FirstDay();
        LaterDay();
        FullBubble();
        VipOffer();
        Blurred();
        EmptyGallery();
    }

    void FirstDay()
    {
        using var game = Playthrough.Start().Wait(1);
        SaveScreen("menu-first-launch");
        // The first wait ends at the level's end and the second as soon as that is over, so the
        // filmstrip starts with the return to the studio.
        game.PlayUntil(() => game.Manager.isLevelEnd).PlayUntil(() => !game.Manager.isLevelEnd);
        SaveFilmstrip("menu-walk-in", seconds: 4.6f, pictures: 18, cellWidth: 240);
        SaveScreen("menu-day-1");
        game.Wait(1).Hand.Drag(new(300, 1000), new(500, 1000), Hand.Brisk);
        SaveScreen("menu-chair-spin");
    }

    void LaterDay()
    {
        using var game = Playthrough.Start(level: 11).FinishLevel().Wait(1);
        var refs = game.Menu.Refs;
        SaveScreen("menu");

        Visit(refs.m_LevelsScreenButton, "level-list", game.Manager.m_LevelsMenu.Refs.m_LevelCloseButton);
        Visit(refs.m_GalleryButton, "gallery", game.Manager.m_GalleryView.m_Refs.m_Close);

        game.Hand.Click(refs.m_ToolsButton);
        // The last slot is tapped because the picture is of a locked tool; at this level it has to
        // be locked still.
        game.Wait(1.5f).TapSlot(game.Manager.m_ToolsUnlock.toolsPositions[^1]);
        game.Wait(0.7f);
        SaveScreen("cabinet-locked-tool");

        // Closes the screen it opened, so that the next button can be clicked from the studio.
        void Visit(UiButton way, string name, UiButton close)
        {
            game.Hand.Click(way);
            game.Wait(1);
            SaveScreen(name);
            game.Hand.Click(close);
        }
    }

    /// <summary>Seen only when no picture file can be read.</summary>
    void EmptyGallery()
    {
        // The file exists at the path of picture 0 but holds plain text, so it cannot be read as a
        // picture.
        using var game = Playthrough.Start(
            new Launch { Level = 5, Before = () => File.WriteAllText(ScreenshotHandler.PathOf(0), "damaged") });
        game.Click(game.Menu.Refs.m_GalleryButton).Wait(1.5f);
        SaveScreen("gallery-empty");
    }

    void FullBubble()
    {
        using var game = Playthrough.Start(level: 14).FinishLevel().Wait(1);
        SaveScreen("menu-full-bubble");
    }

    /// <summary>On a machine that has passed the frame-rate test, the room shows through the backdrops.</summary>
    void Blurred()
    {
        // The preference is written through Before, so that it is there when the game starts.
        using var game = Playthrough.Start(
            new Launch { Level = 7, Before = () => Preferences.SetInt("DEVICE_FPS_POINTS_KEY", 2) }).FinishLevel();
        game.Wait(2);
        SaveScreen("blurred-vip-offer");
        game.PlayUntil(() => game.Manager.m_LevelEnd.refs.m_BlurScreen.IsRunning);
        // The picture is dropped: what counts is that the screen is drawn once while m_BlurScreen
        // is running, ahead of the level-end picture.
        Screen();
        game.PlayUntil(() => game.Manager.m_LevelEnd.refs.m_DoneButton.IsRunning);
        SaveScreen("blurred-level-end");
    }

    void VipOffer()
    {
        using var game = Playthrough.Start(level: 7);
        // Waits for the logo to show, so that the filmstrip catches the entrance from its start
        // and the screen after it shows the offer settled.
        game.PlayUntil(() => game.Menu.Refs.vipLogo.Object.IsShowing);
        SaveFilmstrip("vip-entrance", seconds: 1.5f);
        SaveScreen("vip-offer");
        // Nothing has answered the offer yet, so this shows it as a fresh launch brings it up.
        game.Relaunch().Wait(2);
        SaveScreen("vip-offer-at-launch");
    }
}
