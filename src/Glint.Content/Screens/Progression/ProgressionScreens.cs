/*
 * Builds the six progression screens and registers them with the wiring under their ScreenOrder.
 * The saloon view gets its camera, menu and data before its screen is built, and the gift view
 * shares the same data.
 */
using Glint.Content.Scenes;

namespace Glint.Content.Screens;

public static class ProgressionScreens
{
    public static void AddTo(Wiring wiring)
    {
        var manager = wiring.Manager;
        var saloon = manager.m_SaloonView;
        (saloon.m_CamController, saloon.m_mainMenuView) = (wiring.Cameras, manager.m_MainMenuView);
        saloon.m_GameData = manager.m_GiftPackView.m_GameData = wiring.Data;

        // The debug screen is built first because the settings screen keeps a reference to it,
        // though it is registered last.
        var debug = DebugScreen.Build();
        wiring.AddScreen(ScreenOrder.Decoration, DecorationScreen.Build(saloon));
        wiring.AddScreen(ScreenOrder.ToolUnlock, ToolRevealScreen.Build(manager.m_ToolsUnlock));
        wiring.AddScreen(ScreenOrder.Gift, GiftScreen.Build(manager.m_GiftPackView));
        wiring.AddScreen(ScreenOrder.Settings, SettingsScreen.Build(wiring.Settings, debug));
        wiring.AddScreen(ScreenOrder.RateUs, RateUsScreen.Build(manager.m_RateUsView));
        wiring.AddScreen(ScreenOrder.Debug, debug);
    }
}
