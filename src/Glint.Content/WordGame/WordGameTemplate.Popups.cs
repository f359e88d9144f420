/*
 * Builds the four popups of the word game: level complete, tutorial complete, not enough coins and
 * settings. Each method creates its popup object first, because the tree's Keep(out ...) calls
 * write into its fields and its buttons call its methods. The finished content then goes through
 * Popup, which registers it with the popup manager under an id, adds the backdrop and hides it.
 * The two plain dialogues pass through Dialogue as well, for their zoom and back-button settings;
 * the two celebrations share Celebration as their backdrop.
 */
using Glint.Content.Effects;
using Glint.Content.Screens;
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

public sealed partial class WordGameTemplate
{
    const string SettingsId = "settings";

    /// <summary>Where the settings' privacy button points; the game itself never goes online.</summary>
    const string PrivacyAddress = "https://glint.example/privacy";

    /// <summary>
    /// Loaded once with the class and shared by the diamonds of every popup built.
    /// </summary>
    public static readonly Shader GlitchShader = new("Glitch", AssetFiles.Text("Shaders/word-glitch.glsl"));

    /// <summary>The points, beside a diamond that stars fly into.</summary>
    static SceneObject Points(LevelCompletePopup popup)
    {
        // The trigger needs both the renderer and the object it sits on, so they are made ahead of
        // the tree.
        var gem = new SpriteRenderer(Sprites.Diamond, 112);
        gem.OwnMaterial.Shader = GlitchShader;
        var icon = new SceneObject("Diamond").With(gem);
        // Refers to the same diamond that the stars gather on. Glow, diamond and stars all stand
        // at y 36, so moving one means moving the three.
        var trigger = new BrainParticleTrigger { gamePointObject = icon, brainImage = gem, animationCurve = Springy };
        return Ui.Group("Points",
            Ui.Image(Sprites.Glow, 190, y: 36).Tinted(Colour.Hex(0x9FE0FF)),
            icon.At(0, 36),
            Fx.Gathering(300, icon).PlayingWhenShown().At(0, 36).With(trigger),
            Ui.Reward("", y: -38, size: 46, width: 280).Keep(out popup.gamePointsText)).Keep(out popup.gamePointObject);
    }

    static SceneObject Celebration() =>
        Ui.RayBackdrop(0x7A46E0, 0xF25CB4).Holding(Fx.ConfettiCannons(Ui.Width).PlayingWhenShown());

    /// <summary>
    /// Puts the bar, the coin and the gift in one group, which the popup can show or hide as a
    /// whole through categoryProgressSliderObject.
    /// </summary>
    static SceneObject CategoryBar(LevelCompletePopup popup)
    {
        // The bar is 290 wide and centred on -14, so it ends at -14 + 145 = 131; the prize at 132
        // therefore sits right on its tip. The coin and the gift share the spot.
        const float PrizeX = 132;

        var bar = Ui.Bar(ButtonStyle.Pink, 290, 36, out var fill).At(-14, 0);
        fill.Sprite = Sprites.Named("word-bar-fill");
        // Slider and bar are one and the same object, so a change made through either field shows
        // in the other.
        popup.categoryProgressSlider = popup.categoryProgressBar = fill;
        return Ui.Group("Category progress",
                bar,
                Ui.Image(Sprites.Coin, 40, PrizeX).Keep(out popup.categoryCoinPrizeIcon),
                WordGift.Build(popup).At(PrizeX, 0))
            .Keep(out popup.categoryProgressSliderObject);
    }

    /// <summary>
    /// Next spans x -72 to 168 and the back button -168 to -88, which leaves a gap of 16 and
    /// centres the pair. Points, CategoryBar and WordGift fill further fields of the same popup, so
    /// they must be given this one and not a new one.
    /// </summary>
    SceneObject LevelCompletePopup()
    {
        var popup = new LevelCompletePopup();
        return Popup("level_complete", popup, Celebration(),
            Ui.Panel("Panel", 376, 376,
                Ui.Text("", y: 120, size: 24).Tinted(Ui.Muted).Keep(out popup.packNameText),
                Points(popup).At(0, 14),
                Ui.Text("", y: -50, size: 18).Hidden().Keep(out popup.categoryText),
                CategoryBar(popup).At(0, -84),
                Ui.Text("", x: 16, y: -136, size: 23, width: 200).Keep(out popup.extraWordsText).Holding(
                    Ui.Image(Sprites.Coin, 32, x: -112).Keep(out popup.extraWordsCoinMarker))).At(0, 57),
            Ui.Ribbon(ButtonStyle.Pink, "", y: 246, width: 436).Keep(out popup.levelText),
            Wired(Ui.Button(ButtonStyle.Green, "Next", 48, -222, 240), popup.OnPlayNextClicked)
                .Keep(out popup.nextButtonImage).Keep(out popup.nextLevelButtonText),
            Themed(Wired(Ui.IconButton(ButtonStyle.Blue, Sprites.Back, -128, -222, 80), popup.OnBackClicked))
                .Keep(out popup.backButtonImage));
    }

    SceneObject TutorialCompletePopup()
    {
        const string Thanks = "You did it, thank you!\nBorrow my phone and play whenever you like.";

        var popup = new TutorialCompletePopup();
        // The picture is built at 132, the size of the onlooker's in Build, and then scaled by 2.1
        // to about 277, so its rim, photo and hearts keep their proportions.
        return Popup("tutorial_complete", popup, Celebration(),
            LivePicture(132, out popup.livePictureUI).At(0, -30).Scaled(2.1f),
            Ui.Bubble(390, 150, 20, Ui.Text(Thanks, y: 3, size: 25, width: 335, height: 110)).At(0, 216)
                .Keep(out popup.speechBubble),
            Wired(Ui.Button(ButtonStyle.Green, "BACK", y: -280), popup.OnBackClicked).Keep(out popup.backButton));
    }

    SceneObject NotEnoughCoinsPopup()
    {
        // The base type will do, as nothing on this popup changes once it is built: there are no
        // fields to fill, and OK hides it directly.
        var popup = Dialogue(new Popup());
        return Popup("not_enough_coins", popup, Ui.Dimmer(), Ui.Panel("Panel", 376, 340,
            Ui.Ribbon(ButtonStyle.Gold, "NOT ENOUGH COINS", y: 162, width: 410),
            Ui.Image(Sprites.Coin, 64, -34, 62).Tilted(14),
            Ui.Image(Sprites.Coin, 84, 22, 68),
            Ui.Text("Finish puzzles and find extra words to earn more.", y: -18, size: 22, width: 300, height: 64),
            Wired(Ui.Button(ButtonStyle.Green, "OK", y: -104, width: 200, height: 68), () => popup.Hide(false))));
    }

    SceneObject SettingsPopup()
    {
        // Dialogue returns the type it was given, so the toggles of SettingsPopup can still be
        // filled in below.
        var popup = Dialogue(new SettingsPopup { privacyPolicyAddress = PrivacyAddress });
        var panel = Ui.Panel("Panel", 376, 330,
            Ui.Ribbon(ButtonStyle.Pink, "SETTINGS", y: 160, width: 260),
            SettingsScreen.Row("Music", Sprites.IconMusic, out popup.musicToggle).At(0, 66),
            SettingsScreen.Row("Sounds", Sprites.IconSound, out popup.soundToggle).At(0, -22),
            Wired(Ui.CloseButton(172, 152), () => popup.Hide(false)),
            Wired(Ui.Button(ButtonStyle.Violet, "Privacy", y: -110, width: 160, height: 48),
                popup.OnPrivacyButtonClicked));
        return Popup(SettingsId, popup, Ui.Dimmer(), panel);
    }

    /// <summary>
    /// Used by the popups that the player may dismiss with the back button. The celebrations skip
    /// it and keep their type's own values for these settings.
    /// </summary>
    static T Dialogue<T>(T popup) where T : Popup
    {
        (popup.canAndroidBackClosePopup, popup.animCurve) = (true, Springy);
        // Written out in full because plain Popup, in an expression, would mean this class's
        // method of that name and not the type.
        popup.animType = Game.WordGame.Lexiweave.Popup.AnimType.Zoom;
        return popup;
    }

    /// <summary>
    /// Call it once for a popup, with an id no other uses. The content gets a container of its own,
    /// kept as animContainer, so that the opening animation can move the panel while the backdrop
    /// outside it stays put.
    /// </summary>
    SceneObject Popup(string id, Popup popup, SceneObject backdrop, params IEnumerable<SceneObject> content)
    {
        // Without this entry the manager could not find the popup when Show is called with its id.
        popups.popupInfos.Add(new(id, popup));
        popup.animDuration = 0.3f;
        return Page(id, backdrop, Ui.Screen("Content", content).Keep(out popup.animContainer))
            .With(new UiGroup(), popup).Hidden();
    }
}
