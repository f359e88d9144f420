/*
 * Hands each view that the wiring holds to the builder of its screen, then adds the result under a
 * ScreenOrder. AddTo is the way in and runs the groups in turn, ending with the icon catalogues.
 * Besides placing screens, the methods link views to shared data such as the settings, the world
 * and the level art, and some of those links depend on a builder having run first.
 */
using Glint.Content.Jewellery;
using Glint.Content.Scenes;

namespace Glint.Content.Screens;

/// <summary>Puts the screens of the game's main loop into the scene.</summary>
public static class GameScreens
{
    public static void AddTo(Wiring wiring)
    {
        AddMenu(wiring);
        AddInLevel(wiring);
        AddEndings(wiring);
        AddCurrencyBar(wiring);
        wiring.AddScreen(ScreenOrder.Debug, SpareWidgets.Build());
        wiring.AddScreen(ScreenOrder.Notice, SaveTroubleScreen.Build(new SaveTroubleView()));

        // Both fillers write to the same IconRefs, which is complete before it goes into the
        // scene.
        var icons = new IconRefs();
        JewelCatalogue.Fill(icons);
        ToolIcons.Fill(icons);
        wiring.Scenery.AddChild(new SceneObject("Catalogues").With(icons, new ScreenshotHandler()));
    }

    static void AddMenu(Wiring wiring)
    {
        var (manager, menu) = (wiring.Manager, wiring.Manager.m_MainMenuView);
        menu.m_SettingsView = wiring.Settings;
        wiring.AddScreen(ScreenOrder.MainMenu, ToolsNeededBubble.Build(wiring.Gameplay.m_requirementDialog));
        wiring.AddScreen(ScreenOrder.MainMenu, MainMenuScreen.Build(menu));
        wiring.Scenery.Holding(MainMenuScreen.CustomerShadow(menu), MainMenuScreen.VipStage(menu, wiring.Cameras));
        wiring.AddScreen(ScreenOrder.LevelList, LevelListScreen.Build(manager.m_LevelsMenu));
        wiring.AddScreen(ScreenOrder.Gallery, GalleryScreen.Build(manager.m_GalleryView));
    }

    static void AddInLevel(Wiring wiring)
    {
        var (display, strip) = (wiring.Manager.m_GamePlayView, wiring.Gameplay.m_toolProgressView);
        display.gameplayWorldRefs = wiring.World;
        wiring.AddScreen(ScreenOrder.Gameplay, StepStrip.Build(strip));
        wiring.AddScreen(ScreenOrder.Gameplay, InLevelScreen.Build(display));
        // This has to come after InLevelScreen.Build, which puts a new object in m_MakeupView; art
        // set any earlier would not reach the view that the panel uses.
        display.m_MakeupView.m_LevelsData = wiring.Art;
    }

    static void AddEndings(Wiring wiring)
    {
        var (manager, levelEnd) = (wiring.Manager, wiring.Manager.m_LevelEnd);
        wiring.AddScreen(ScreenOrder.LevelEnd, LevelEndScreen.Build(levelEnd));
        (levelEnd.refs.m_GameData, levelEnd.refs.m_ToolsUnlock) = (wiring.Data, manager.m_ToolsUnlock);
        wiring.AddScreen(ScreenOrder.DayComplete, DayCompleteScreen.Build(manager.m_DayCompletedView));
    }

    /// <summary>One bar serves the menu and the decoration screen, and comes out to catch any flying coins.</summary>
    static void AddCurrencyBar(Wiring wiring)
    {
        var (manager, bar) = (wiring.Manager, wiring.Manager.m_CashAnimation);
        // Any one of the three conditions is enough to show the bar. They are read at each late
        // update rather than now, so the menu's Refs need only exist by the first frame.
        wiring.AddScreen(ScreenOrder.Currency, CurrencyBar.Build(bar).With(new ShownWhile(() => bar.IsCounting
            || manager.m_MainMenuView.Refs.currencyContainer.IsShowing || manager.m_SaloonView.m_UIObject.IsShowing)));
    }
}
