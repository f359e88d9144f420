/*
 * Assembles the menu's tree of controls from the back layer to the front and, on the way, stores
 * the parts that the menu needs to reach in a MainMenuRefs. Build creates that object first,
 * because the helpers it calls write into it while they make their pieces. CustomerShadow makes a
 * separate object in the room and stores it in the same refs, so it has to be called after Build
 * and with the same view. Most pieces start hidden, and the view decides when they appear.
 */
using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

/// <summary>The overlay on the studio between levels.</summary>
public static partial class MainMenuScreen
{
    /// <summary>
    /// Sets both the length of m_Days and the number of dots drawn, so valid indices run from 0 to
    /// 7.
    /// </summary>
    const int MostLevelsInADay = 8;
    /// <summary>
    /// Start, Decorate and Close hang on this height. Close sits 14 lower, at -341, and Decorate 2
    /// higher, at -325.
    /// </summary>
    const float BottomRowY = -327;

    /// <summary>The view sits above the part that it hides, since its routines must run on meanwhile.</summary>
    public static SceneObject Build(MainMenuView view)
    {
        // This must come before the tree is built, since the arguments below fill the new object's
        // fields as they are evaluated.
        var refs = view.Refs = new();
        view.m_SpeechBubbleStrings.m_Text = ["Make me sparkle!", "Will it hurt?", "I've got a party tonight!"];
        view.m_LightEffectMaterial = ParticleEmitter.NewMaterial(Sprites.Glow.Texture);

        // There are two pairs of start and decorate buttons. The first pair is hidden button by
        // button, while the second is hidden through its parent "After a day", so showing
        // m_DayCompleteButtons brings both at once. The second start button keeps a reference to
        // its day line but not to its caption.
        var controls = Ui.Screen("Controls",
            VipOffer(refs),
            OrdinaryOffer(refs),
            StartButton(out refs.m_StartBtnText, out refs.m_StartBtnDayText)
                .Keep(out refs.m_StartBtn).Keep(out refs.m_StartButton).Hidden(),
            DecorateButton().Keep(out refs.m_DecorateButton).Holding(DecorateArrow(refs)).Hidden(),
            Ui.Screen("After a day",
                StartButton(out _, out refs.m_DC_StartBtnDayText).Keep(out refs.m_DC_StartButton),
                DecorateButton().Keep(out refs.m_DC_DecorateButton)).Keep(out refs.m_DayCompleteButtons).Hidden(),
            Ui.IconButton(ButtonStyle.Violet, Sprites.Gear).Placed(42, 42).Keep(out refs.m_SettingsButton),
            Ui.Group("Tools", SideButton(Sprites.IconCabinet, "Tools").Keep(out refs.m_ToolsButton)).Placed(406, 330),
            Ui.Group("Room for the currency bar").Keep(out refs.currencyContainer),
            AdFreeTimer(refs.adsFreeTimerUI = new()),
            SettingsDrawer.Build(new()).Hidden(),
            Extras(refs),
            Ui.Blocker().Keep(out refs.BG).Hidden());
        view.m_UIContainer = refs.UIContainer = controls;

        // The floater, Close and the flash are siblings of the controls, not children, so they can
        // show while m_UIContainer is hidden. The floater's object stays active and just its label
        // is switched off.
        return Ui.Screen("Main menu",
            Ui.Screen("Overlay",
                controls.With(refs),
                Ui.Reward("", size: 32).Keep(out refs.m_FloaterText).Set<UiLabel>(label => label.Enabled = false),
                Ui.Button(Blue, "Close", y: BottomRowY - 14, width: 190, height: 66)
                    .Keep(out refs.m_ToolsCabinetCloseButton).Hidden(),
                Ui.Screen("Flash").With(new UiImage()).Keep(out refs.m_Flash).Hidden())
            .Keep(out view.m_UIObject).Hidden()).With(view);
    }

    /// <summary>A soft blot on the floor, in world space, which the menu moves along with the customer.</summary>
    public static SceneObject CustomerShadow(MainMenuView view)
    {
        // The sprite is turned by 90 degrees about x to lie flat on the floor. The Follow callback
        // shows it while IsCustomerWaiting is false.
        var blot = new SpriteRenderer(Sprites.Glow, 6.5f) { Colour = Ui.Ink with { A = 0.55f } };
        return new SceneObject("Customer's shadow").With(blot, new Follow(() => blot.Enabled = !view.IsCustomerWaiting))
            .At(-9, -10.9f).Turned(90, 0, 0).Keep(out view.Refs.m_Shadow);
    }

    /// <summary>What only makes sense for an ordinary customer comes and goes with the day's dots.</summary>
    static SceneObject OrdinaryOffer(MainMenuRefs refs) => Ui.Screen("Day",
        Ui.Title("LEVEL 1", size: 27, width: 124).With(new PopIn()).Placed(225, 40).Keep(out refs.m_LevelText),
        DayTrack(refs).With(new PopIn()).Placed(225, 98),
        SideButton(Sprites.IconLevels, "Levels").Placed(44, 330).Keep(out refs.m_LevelsScreenButton),
        SideButton(Sprites.IconGallery, "Gallery").Placed(44, 414).Keep(out refs.m_GalleryButton),
        SideButton(Sprites.IconWordGame, "Words").Placed(406, 414).Keep(out refs.m_WordGameButton))
        .Keep(out refs.daysContainer).Hidden();

    static SceneObject DayTrack(MainMenuRefs refs)
    {
        // The array must exist before the row is made, because creating a dot stores its image at
        // index i.
        refs.m_Days = new UiImage[MostLevelsInADay];
        // Select is lazy, so the boxes are made when the row goes through them. Going through the
        // sequence twice would make a second set and overwrite m_Days. Eight boxes of 20 take 160
        // of the row's 176 units, which leaves 16 to spread between them.
        var dots = Enumerable.Range(0, MostLevelsInADay).Select(i =>
            Ui.Box("Level", 20, 20, Ui.Image(Sprites.DayDot, 21).Keep(out refs.m_Days[i])));
        return Ui.Card("Day track", 230, 38,
            Ui.Row("Dots", 176, 24, 0, dots).Set<UiRow>(row => row.Spreads = true).At(0, 2),
            DayNumber(Pink, -116).Keep(out refs.m_CurrentLevel),
            DayNumber(ButtonStyle.Violet, 116).Keep(out refs.m_NextLevel));

        // The card is 230 wide, so its ends lie at -115 and 115, and a badge at 116 straddles the
        // end.
        static SceneObject DayNumber(ButtonStyle style, float x) =>
            Ui.Plate(style.Sprite, 46, 46, Ui.Title("1", y: 3, size: 23, width: 34, outline: style.Outline)).At(x, 0);
    }

    /// <summary>
    /// The labels come back through out parameters because the two callers keep them in different
    /// fields. Both buttons land on the same spot, so they are meant to be shown in turn.
    /// </summary>
    static SceneObject StartButton(out UiLabel caption, out UiLabel day) => Ui.BlankButton(Green, 240, 82,
            Ui.Title("Start", y: 11, size: 37, width: 200, outline: Green.Outline).Keep(out caption),
            Ui.Title("DAY 1", y: -17, size: 15, width: 200, outline: Green.Outline).Keep(out day))
        .Named("Start").At(0, BottomRowY).RestingAt(0.4f);

    /// <summary>
    /// At 74 wide its right edge lies at -133, which leaves 13 units before the start button's left
    /// edge at -120.
    /// </summary>
    static SceneObject DecorateButton() =>
        Ui.IconButton(ButtonStyle.Gold, Sprites.IconDecorate, -170, BottomRowY + 2, 74, "Decorate");

    /// <summary>
    /// The kept object is the image within the group, so its position counts from the group's
    /// origin. At rest it is 102 - 40 = 62 above the button's middle.
    /// </summary>
    static SceneObject DecorateArrow(MainMenuRefs refs) =>
        Ui.Group("Pointer", Ui.Image(Sprites.Arrow, 44, y: -40).Keep(out refs.m_UpgradeButtonArrow)).At(0, 102);

    static SceneObject SideButton(Sprite icon, string caption) => Ui.IconButton(Blue, icon, size: 58, caption: caption);

    /// <summary>A tab that slides in from the left edge.</summary>
    static SceneObject AdFreeTimer(AdsFreeTimerUI timer) => Ui.Group("Ad-free time",
        Ui.Pill(170, 50,
            Ui.Title("NO ADS", 14, 12, size: 12, width: 110),
            Ui.Title("", 14, -7, size: 20, width: 110).Keep(out timer.timerText)).Keep(out timer.uiContainer).Hidden())
        .Placed(50, 170).With(timer);

    /// <summary>Controls that the game keeps hidden.</summary>
    static SceneObject Extras(MainMenuRefs refs) => Ui.Screen("Extras",
        SideButton(Sprites.Named("icon-skip"), "Skip").Placed(406, 727)
            .Keep(out refs.m_SkipThisCustomerButton).Hidden(),
        Ui.IconButton(ButtonStyle.Violet, Sprites.Named("icon-upgrade"), size: 58, caption: "$0").Placed(406, 498)
            .Keep(out refs.m_UpgradeBtn).Keep(out refs.m_UpgradeButton).Keep(out refs.m_ShopUpdgradeCost).Hidden(),
        Ui.Image(Sprites.Hand, 64).With(new Bob()).Placed(414, 574).Keep(out refs.tutorialHand).Hidden(),
        SideButton(Sprites.Named("tool-eye-shadow"), "Freestyle").Placed(44, 498)
            .Keep(out refs.m_FreeStyleBtn).Hidden(),
        Ui.Bubble(170, 80, -40, Ui.Text("", y: 3, size: 18, width: 140, height: 54).Keep(out refs.m_SpeechBubbleText))
            .Placed(330, 200).Keep(out refs.m_DialoguePopUp).Hidden());
}
