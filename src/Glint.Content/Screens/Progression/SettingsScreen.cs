/*
 * Builds the settings panel with three switches, the version number, and buttons for privacy and
 * closing. Row makes a switch and returns it through its out parameter for the refs to keep. The
 * debug screen is passed in already built and is just referred to, not placed in this tree.
 */
namespace Glint.Content.Screens;

public static class SettingsScreen
{
    /// <summary>
    /// Wells are 76 high, so this pitch leaves gaps of 12 between rows.
    /// </summary>
    const float RowPitch = 88;

    /// <param name="debugView">What seven taps on the version number open.</param>
    public static SceneObject Build(SettingsView view, SceneObject debugView)
    {
        var refs = view.m_Refs = new SettingsViewRefs { debugView = debugView };
        debugView.Keep(out refs.console);
        // The "Debug entry" hot spot lies right over the version text, at the same height, and
        // catches its taps.
        view.m_UIContainer = Ui.Panel("Panel", 376, 400,
            Ui.Ribbon(ButtonStyle.Pink, "SETTINGS", y: 190, width: 280),
            Row("Music", Sprites.IconMusic, out refs.m_MusicButton).At(0, 4 + RowPitch),
            Row("Sounds", Sprites.IconSound, out refs.m_SoundsButton).At(0, 4),
            Row("Haptics", Sprites.IconHaptics, out refs.m_HapticsButton).At(0, 4 - RowPitch),
            Ui.Text("", y: -154, size: 16).Tinted(Ui.Muted).Keep(out refs.buildVersion),
            Ui.HotSpot("Debug entry", 180, 44).At(0, -154).Keep(out refs.debugViewButton),
            Ui.Button(ButtonStyle.Blue, "PRIVACY", y: -246, width: 190, height: 56)
                .Keep(out refs.m_PrivacyPolicyButton),
            Ui.CloseButton(172, 186).Keep(out refs.m_CloseButton)).At(0, -10);
        return view.m_UIObject = Ui.Screen("Settings", Ui.Dimmer(), view.m_UIContainer).With(refs, view).Hidden();
    }

    public static SceneObject Row(string name, Sprite icon, out SwitchButton toggle)
    {
        // The toggle must be made first, since the two images are stored in it. They lie on top of
        // each other, one for on and one for off, within a touch area slightly wider than they
        // are.
        toggle = new();
        return Ui.Well(324, 76,
            Ui.Image(icon, 50, x: -122),
            Ui.Text(name, x: -14, size: 26, width: 136).Aligned(Anchor.Left),
            Ui.HotSpot(name, 104, 68).At(102, 0).With(toggle).Holding(
                Ui.Image(Sprites.SwitchOn, 94).Keep(out toggle.m_EnabledView),
                Ui.Image(Sprites.SwitchOff, 94).Keep(out toggle.m_DisabledView)));
    }
}
