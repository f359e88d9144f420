/*
 * Builds a small panel with a haptics switch and a privacy button, plus the gear button that stays
 * in view beside it, and stores the moving parts in the view that it attaches to the root.
 */
namespace Glint.Content.Screens;

/// <summary>The slide-out alternative to the settings screen.</summary>
public static class SettingsDrawer
{
    public static SceneObject Build(MainMenuSettingsView view)
    {
        // The switch must exist before the tree is built, since its two images are stored in it.
        view.m_HapticsButton = new();
        // Pivoted on its left edge at -245 and 240 wide, the panel ends at -5, just outside the
        // screen. The cross lies over the gear and starts with zero alpha.
        return Ui.Screen("Settings drawer",
            Ui.Panel("Drawer", 240, 150,
                    Ui.Image(Sprites.IconHaptics, 44, -30, 30),
                    Ui.Box("Haptics", 88, 46,
                            Ui.Image(Sprites.SwitchOn, 88).Keep(out view.m_HapticsButton.m_EnabledView),
                            Ui.Image(Sprites.SwitchOff, 88).Keep(out view.m_HapticsButton.m_DisabledView))
                        .At(50, 30).Clickable().With(view.m_HapticsButton),
                    Ui.Button(ButtonStyle.Blue, "Privacy", 22, -26, 146, 48).Keep(out view.m_PrivacyPolicyButton))
                .Pivoted(Anchor.Left).Placed(-245, 210).Keep(out view.m_SettingPanelRect),
            Ui.BlankButton(ButtonStyle.Violet, 54, 54,
                    Ui.Image(Sprites.Gear, 35, y: 3).Keep(out view.m_GearIcon),
                    Ui.Image(Sprites.Close, 32, y: 3).Tinted(Colour.White with { A = 0 }).Keep(out view.m_CrossIcon))
                .Placed(42, 104).Keep(out view.m_SettingsActionButton)).With(view);
    }
}
