/*
 * Creates the word game's controllers as fields and builds the single object tree that they work
 * on. Because the fields exist before Build runs, the screen and popup methods can bind their
 * buttons to controllers and write finished parts into them in whatever order Build calls them.
 * Page, Canvas, Wired, Themed, Screen and LivePicture are the helpers those methods share. Build
 * puts saving and sound first, then the phone's canvas, the main canvas above it, and lastly the
 * controllers.
 */
using Glint.Content.Effects;
using Glint.Content.Screens;
using Glint.Game.WordGame.Hollowpine;
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

/// <summary>
/// Builds the whole word game. Its canvas counts in screen pixels, which the board and the wheel are laid out in; the
/// rest is made with the interface kit, on pages that are enlarged to match.
/// </summary>
public sealed partial class WordGameTemplate
{
    /// <summary>
    /// Turns the kit's units into screen pixels. Things outside a Page are not scaled, so their
    /// sizes must be given in pixels.
    /// </summary>
    const float PageScale = GameScreen.Width / Ui.Width;

    /// <summary>
    /// Overshoots to 1.08 at 0.6 of the way and then settles at 1, which gives a small bounce.
    /// Dialogues, boards and the points' diamond use the same curve.
    /// </summary>
    static readonly Curve Springy = new((0, 0), (0.6f, 1.08f), (1, 1));

    readonly LW_GameController game = new()
    {
        packInfos = PuzzlePacks.Regular(),
        tutorialPackInfo = PuzzlePacks.Tutorial(),
        wordFile = PuzzlePacks.ExtraWords,
    };

    readonly LW_UIController ui = new();
    readonly LW_ScreenManager screens = new();
    readonly LW_PopupManager popups = new();
    readonly LW_CoinController coins = new() { animationDuration = 0.6f, delayBetweenCoins = 0.07f };

    /// <summary>
    /// Each build starts from a new WordGameTemplate, so two games never share controllers or
    /// lists.
    /// </summary>
    public static Template Template { get; } = new(() => new WordGameTemplate().Build());

    static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Ui.Box(name, Ui.Width, Ui.Height, children).Scaled(PageScale);

    static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        Ui.Canvas(name, null, order, children).Set<UiCanvas>(canvas => canvas.ReferenceSize = GameScreen.Size);

    /// <summary>Has a button make the studio's click, and then act.</summary>
    static SceneObject Wired(SceneObject button, Action? action = null) => button.OnClick(() =>
    {
        // Raised before the action, so the click is heard even when the action leaves the screen.
        // With a null action the sound is all that happens.
        LW_EffectEvents.OnPlayEnumSoundEffect.Raise(nameof(SoundType.ButtonClick));
        action?.Invoke();
    });

    static SceneObject LivePicture(float side, out LivePictureUI picture)
    {
        // Must exist first, since the Keep calls below write into its fields.
        picture = new();
        // The parts are fractions of the side, so the picture works at different sizes. The
        // photo's corner radius, 0.44, is half its width of 0.88, which makes it round: at 132 it
        // is about 116 wide with a radius of 58.
        var frame = Ui.Image(Sprites.Disc, side).Tinted(Ui.Ink).Shadowed().Holding(
            Ui.Image(Sprites.Disc, side * 0.965f),
            Ui.Photo(side * 0.88f, side * 0.88f, side * 0.44f).Keep(out picture.image),
            Fx.Hearts(side * 0.8f).At(side * -0.44f, side * -0.36f).Keep(out picture.heartParticles)
                .Set<ParticleEmitter>(hearts => hearts.Area = new(0.08f, 0.05f, 0)));
        // The frame is hidden but the outer group, which carries the component, is not, so the
        // component stays active and can reveal the frame.
        return Ui.Group("Live picture", frame.Hidden().Keep(out picture.containerRectTransform)).With(picture);
    }

    // The controllers come last, so that all they rely on has been created and started before them.
    SceneObject Build() => new SceneObject(WordGameWrapper.TemplateName).Holding(
        new SceneObject("Saving").With(new LW_SaveManager(), new LW_SoundManager()),
        Canvas("Phone canvas", order: 0, WordPhone.Build(out ui.phoneTransitionUI)),
        Canvas("Main canvas", order: 1,
            Ui.Blocker(),
            Background().Keep(out ui.mainBackgroudObject),
            TopBar(),
            HomeScreen(), PackScreen(), LevelScreen(), PuzzleScreen(),
            Page("Onlooker", LivePicture(132, out game.livePictureUI).Placed(368, 84)),
            LevelCompletePopup(), TutorialCompletePopup(), NotEnoughCoinsPopup(), SettingsPopup(),
            CoinCounter(),
            Screen(LW_ScreenManager.PhoneId, new(), new(), Ui.Blocker()))
            .With(ui.mainCanvasGroup = new(), screens, popups),
        new SceneObject("Controllers").With(coins, game, ui));

    SceneObject Background()
    {
        const int Columns = 4, Rows = 8;
        // The pattern's width, which is wider than the screen. A quarter of it is the step between
        // columns, so changing the 360 spreads or tightens the marks.
        const float Round = GameScreen.Width + 360;

        var background = new BackgroundUI { currentTheme = WordThemes.Candy };
        ui.backgroundImages.Add(background);
        // This sequence is lazy: the marks are made when it is read, and a second reading would
        // make another 32. They have no sprite yet, since that is left to the background
        // component.
        var pattern = Enumerable.Range(0, Columns * Rows).Select(i =>
        {
            var (column, row) = (i % Columns, i / Columns);
            // Odd rows shift by half a step, which staggers the marks like bricks. With eight rows
            // the heights run from -875 to 875, evenly about the middle.
            var x = (column + row % 2 * 0.5f) * Round / Columns - 600;
            // Gives tilts from -25 to 24 degrees that look random but are the same on each run:
            // marks 0, 1 and 2 get -25, 22 and 19.
            return Ui.Image(null, row % 2 == 0 ? 104 : 72, x, 250 * row - 875).Tilted(i * 47 % 50 - 25);
        });
        return Ui.Screen("Background",
            Ui.Blocker(Colour.White).Keep(out background.backgroundImage),
            Ui.Screen("Glow").With(background.glowImage = new(Sprites.Gradient(new(1, 1, 1, 0), Colour.White))),
            Ui.Screen("Pattern", pattern).Keep(out background.patternContainer),

            // An opaque camera spares the drawing of the studio that the game covers.
            new SceneObject("Curtain").With(new Camera { Order = 100, LayerMask = 0 })).With(background).Hidden();
    }

    SceneObject TopBar()
    {
        // The titles start at opacity 0, and the UiGroup lets ui fade them in. They keep their
        // place while unseen.
        static SceneObject Faded(SceneObject title) => title.With(new UiGroup { Alpha = 0 });

        return Page("Top bar",
            Themed(Wired(Ui.BackButton(), screens.Back)).Placed(42, 42).With(new UiGroup())
                .Keep(out ui.topBarBackButton),
            Faded(Ui.Title("", size: 27, width: 180)).Placed(225, 40).Keep(out ui.topBarLevelText),
            Faded(Ui.Title("", size: 40, width: 400)).Placed(225, 150).Keep(out ui.topBarCategoryText),
            Faded(Ui.Title("", size: 20, width: 300)).Placed(225, 110).Keep(out ui.topBarPackText));
    }

    /// <summary>Lies over the popups, whose prizes fly into it.</summary>
    SceneObject CoinCounter()
    {
        // One object is kept three times, and the type of the receiving field decides which of its
        // parts is stored.
        var counter = Ui.Counter(Sprites.Coin, "").Placed(384, 40)
            .Keep(out ui.topBarCoin).Keep(out coins.backgroundBar).Keep(out coins.coinsText);
        // Coins fly to the counter's icon, found by its name, so the name has to stay Icon. It is
        // sized 42 to match the flying coins, which then land without a jump in size.
        coins.animateTo = counter.Child("Icon")!.Sized(42, 42).Get<UiRect>();
        coins.coinPrefab = new(() => Ui.Image(Sprites.Coin, 42));
        return Page("Coins", counter, Ui.Screen("Flying coins").Keep(out coins.animationContainer));
    }

    /// <summary>
    /// Lists the button's image among those the ui controller recolours with the theme, and returns
    /// the button so that calls can be chained. A button that should keep its colour must skip
    /// this.
    /// </summary>
    SceneObject Themed(SceneObject button) => button.Then(_ => ui.buttonsBackgroundImages.Add(button.Get<UiImage>()));

    SceneObject Screen(
        string id, Screen.TransitionInfo show, Screen.TransitionInfo hide, params IEnumerable<SceneObject> children)
    {
        // The children were built before this call, so the last entry is the one just added, and
        // it is that same object that goes onto the screen below. The id also becomes the object's
        // name.
        screens.screens.Add(new() { id = id, showTransition = show, hideTransition = hide });
        return Ui.Screen(id, children).With(screens.screens[^1]);
    }
}
