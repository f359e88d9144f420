/*
 * Builds the puzzle screen: the board, the letter wheel, the spelled word, the hint buttons and
 * the tutorial's hand. PuzzleScreen puts it together from the other methods, which create the
 * game's components and store them in the game and ui fields as they go. Some parts read what
 * earlier parts stored, so the order of its arguments matters. Cell, WheelLetter and FlyingLetter
 * serve as templates for letters made during play. The words, wheel and letters are laid out in
 * screen pixels, while the controls and the board's panel sit on an enlarged page.
 */
using Glint.Content.Screens;
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

public sealed partial class WordGameTemplate
{
    // In screen pixels, from the middle.
    const float BoardY = 384, SpelledY = -92, WheelY = -534, CellSide = 150, LineThickness = 30;

    /// <summary>
    /// Centred on BoardY, this reaches from y 69 up to 699. The spelled word's plate, 128 high
    /// around SpelledY, takes -156 to -28, and the wheel's circle starts at -534 - 6 + 320 = -220,
    /// so the three stay clear of one another.
    /// </summary>
    static readonly Vector2 BoardSize = new(890, 630);

    static SceneObject Cell()
    {
        // The cell takes its clicks directly, without Wired, so tapping a square does not raise
        // the button sound.
        var cell = new WordBoardCell { normalTextColor = ButtonStyle.Violet.Face, foundOutline = Ui.Ink };
        // The with expression copies the outlined style and leaves other users of it alone.
        var text = Lettering.Outlined(92) with { OutlineWidth = 0.075f, Drop = 0.05f, Shrinks = false };
        return Ui.HotSpot("Cell", CellSide, CellSide).OnClick(cell.OnClick).With(cell).Holding(
            Ui.Image(Sprites.TileEmpty, CellSide).Keep(out cell.emptyLetterBackground),
            Ui.Image(WordThemes.Tile, CellSide).Keep(out cell.letterBackground),
            Ui.Image(Sprites.TileCross, CellSide).Keep(out cell.crossLetterBackground),
            Ui.Label("", text, CellSide, CellSide).At(0, 7).Keep(out cell.letterText),
            Ui.Image(Sprites.Coin, 84).Keep(out cell.coinObject));
    }

    static SceneObject WheelLetter()
    {
        var letter = new LetterUI();
        var style = new TextStyle { Font = Lettering.Bold, Size = 78 };
        return Ui.Box("Letter", 100, 100,
            Ui.Image(Sprites.Disc, 90).Keep(out letter.selectedIndicator),
            Ui.Label("", style, 100, 100).Keep(out letter.letterText)).With(letter);
    }

    /// <summary>
    /// PuzzleScreen gives this to the floating word component, which also takes the spelled word's
    /// rectangle as selectedLetters.
    /// </summary>
    static SceneObject FlyingLetter()
    {
        var letter = new FloatingLetterUI();
        return Ui.Title("", size: 52).Keep(out letter.letterText).With(letter);
    }

    /// <summary>
    /// Shared by the wheel and the tutorial, so the hand's line has the same thickness and the same
    /// 0.7 opacity as the player's own.
    /// </summary>
    static SceneObject Line(out UILine line) =>
        Ui.Group("Line").With(new UiStroke(), line = new() { thickness = LineThickness }, new UiGroup { Alpha = 0.7f });

    SceneObject PuzzleScreen()
    {
        // These four are made ahead of the tree because ui.hiddenInTutorial lists them too.
        // Shuffle, the extra words and the letter hints are not on that list.
        var exit = Themed(Wired(Ui.BackButton())).Named("Leave").Placed(42, 42).With(new LW_HideGameButton());
        var home = Themed(Wired(Ui.IconButton(ButtonStyle.Blue, Sprites.Named("word-home")), game.ShowHomeScreen));
        var many = HintButton("Multi hint", Sprites.IconHintMany, game.ShowMultiHint, out ui.coinsPerMultiHintText);
        var target = HintButton(
            "Target hint", Sprites.IconHintTarget, game.TogglePlayerSelectingHint, out ui.coinsPerTargetHintText);
        // Counts on the icon being the first child of what Ui.IconButton makes; a child placed
        // ahead of it would be taken for the icon.
        ui.hintSelectIcon = target.Children[0].Get<UiImage>();
        ui.hintSelectIconActiveColor = Colour.Hex(0xFFE866);
        ui.hiddenInTutorial = [exit, home, many, target];

        // Arguments run from top to bottom, and this order is needed. Wheel sets game.letterWheel
        // before the shuffle button binds its Scramble and before TutorialHand reads it, and
        // SpelledWord sets game.selectedLetters before the flying letters take its rectangle.
        // Later children also lie over earlier ones, so the target button and the boards come
        // after the dimming overlay and stay above it. The Board panel is placed in page units but
        // the words in pixels, so move them together.
        return Screen(LW_ScreenManager.GameId, Fade, Fade,
            Wheel(),
            Page("Controls",
                exit,
                home.Placed(102, 42),
                Themed(Wired(Ui.IconButton(ButtonStyle.Blue, Sprites.IconShuffle), game.letterWheel.Scramble))
                    .Placed(46, 480),
                ExtraWordCounter().Placed(46, 602),
                LetterHints().Placed(404, 480),
                many.Placed(404, 722),
                TargetOverlay().Keep(out ui.hintSelectOverlay),
                target.Placed(46, 722),
                Ui.Panel("Board", 418, 318).Placed(225, 243)),
            Boards(),
            SpelledWord(),
            TutorialHand(),
            Ui.Group("Flying letters").With(game.floatingWordUI = new()
            {
                floatingLetterPrefab = new(FlyingLetter),
                selectedLetters = game.selectedLetters.RectT,
            }));
    }

    /// <summary>
    /// The crossword grid and the word list fill the same area and use one cell template, so a
    /// change to Cell shows in both kinds of puzzle.
    /// </summary>
    SceneObject Boards()
    {
        var cell = new Template(Cell);
        game.wordBoardGrid = new() { wordBoardCellPrefab = cell, animationCurve = Springy, maxCellSize = 170 };
        game.wordBoardList = new()
        {
            wordBoardCellPrefab = cell,
            animationCurve = Springy,
            preferredWordsPerColumn = 4,
            maxNumberOfColumns = 2,
            spaceBetweenLetters = 8,
            spaceBetweenRows = 26,
            spaceBetweenColumns = 80,
        };
        return Ui.Group("Boards",
            Ui.Box("Crossword", BoardSize.X, BoardSize.Y).With(game.wordBoardGrid),
            Ui.Box("List", BoardSize.X, BoardSize.Y).With(game.wordBoardList)).At(0, BoardY);
    }

    /// <summary>
    /// Sets game.letterWheel, which the shuffle button and the tutorial need. Keep selectThreshold
    /// under the 83 pixels named below: at 70 a straight drag misses the letter between by 13,
    /// while at 90 it would pick that letter up.
    /// </summary>
    SceneObject Wheel()
    {
        // A straight drag between two letters passes 83 pixels from the one between them, on the fullest wheel.
        var wheel = game.letterWheel = new()
        {
            letterUIPrefab = new(WheelLetter),
            selectThreshold = 70,
            lineFollowsFinger = true,
            normalTextColor = Ui.Ink,
            scaleInfos =
            [
                new(3, 1.5f, 370), new(4, 1.45f, 390), new(5, 1.35f, 410), new(6, 1.25f, 426), new(7, 1.15f, 440),
            ],
        };
        return Ui.Group("Wheel",
            Ui.Image(Sprites.Wheel, 640, y: -6).Shadowed().Blocking().Keep(out wheel.backgroundCircleImage),
            Line(out wheel.uiLine)).At(0, WheelY).With(wheel);
    }

    SceneObject SpelledWord()
    {
        // Created here and not with the game's fields, so nothing may read game.selectedLetters
        // before this method has run.
        var box = game.selectedLetters = new();
        var text = Ui.Label("", Lettering.Outlined(72) with { Tracking = 0.08f }, 0, 120)
            .Keep(out box.selectedLettersText);
        // The label starts 0 wide and takes its width from the text. The plate's row does the same
        // and adds 48 at either end, so a word 200 wide gives a plate of 296. The container starts
        // at opacity 0, so no empty plate shows before a word is begun.
        box.selectedLettersText.FitsWidth = true;
        var plate = Ui.Capsule(WordThemes.Tile, 0, 128, text).Keep(out box.backgroundImage)
            .With(new UiRow { FitsWidth = true, Padding = new(48, 0, 48, 12) }, box.container = new() { Alpha = 0 });
        return Ui.Group("Spelled word", plate).At(0, SpelledY).With(box);
    }

    /// <summary>
    /// The component is created inside the out argument, in the middle of building the group. The
    /// closing With runs after that, so it attaches the same object whose text was just filled.
    /// </summary>
    SceneObject ExtraWordCounter() => Ui.Group("Extra words",
            Ui.Image(Sprites.Named("word-book"), 56).Shadowed(),
            Ui.Pill(34, 26, Ui.Title("0", size: 17, width: 24)).At(20, 22)
                .Keep(out (game.extraWords = new()).extraWordsText),
            Ui.Title("Extra", y: -34, size: 16, width: 70))
        .With(game.extraWords);

    /// <summary>
    /// The three buttons lie on one spot. The two free ones start hidden, which leaves the priced
    /// one showing until ui changes that.
    /// </summary>
    SceneObject LetterHints() => Ui.Group("Letter hints",
        HintButton("Hint", Sprites.IconHint, game.ShowHint, out ui.coinsPerHintText).Keep(out ui.normalHintButton),
        FreeHintButton(game.ShowFreeHint).Named("Free hint").Keep(out ui.freeHintButton),
        FreeHintButton(game.ShowFreeAdHint).Named("Ad hint").Keep(out ui.freeAdsCoinsButton));

    /// <summary>
    /// The price starts empty, and the caller passes the ui field that will hold its label.
    /// </summary>
    SceneObject HintButton(string name, Sprite icon, Action hint, out UiLabel price) =>
        Themed(Wired(Ui.IconButton(ButtonStyle.Blue, icon, size: 58), hint)).Named(name)
            .Holding(Ui.Counter(Sprites.Coin, "", 56, 25).At(4, -38).Keep(out price));

    /// <summary>
    /// Left out of Themed, so a free hint stays gold when the other buttons take a theme.
    /// </summary>
    static SceneObject FreeHintButton(Action hint) =>
        Wired(Ui.IconButton(ButtonStyle.Gold, Sprites.IconHint, size: 58), hint)
            .Holding(Ui.Plate(ButtonStyle.Green.Sprite, 80, 38,
                Ui.Title("FREE", y: 2, size: 19, width: 64, outline: ButtonStyle.Green.Outline)).At(-4, -39).Blocking())
            .Hidden();

    /// <summary>
    /// Fills the page while the player picks a square. A tap on the dimmed part ends the picking.
    /// </summary>
    SceneObject TargetOverlay() => Ui.Dimmer().With(new UiButton { Sinks = false }).OnClick(game.EndPlayerSelectingHint)
        .Holding(Ui.Title("Tap a square to reveal it", y: -36, size: 25)).Hidden();

    SceneObject TutorialHand()
    {
        // Needs the wheel that Wheel has stored. The line, letters and hand are grouped at WheelY
        // as well, so that positions taken from the wheel also fit here. The word in the bubble is
        // fixed text and is not read from the tutorial pack, so it has to be kept in step by hand.
        var tutorial = new TutorialLetterWheel { letterWheel = game.letterWheel };
        return Ui.Screen("Tutorial",
            Page("Words",
                Ui.Plate(Sprites.Bubble, 276, 62, Ui.Text("Swipe to spell <b>ART</b>!", y: 2, size: 23, width: 240))
                    .Shadowed().Placed(156, 46)),
            Ui.Group("Over the wheel",
                Line(out tutorial.uILine),
                Ui.Group("Letters").Keep(out tutorial.lettersContainer),
                Ui.Group("Hand", Ui.Image(Sprites.Hand, 190, 42, -92).Tilted(18).Shadowed()).Keep(out tutorial.hand))
                .At(0, WheelY)).With(tutorial).Hidden().Keep(out ui.letterWheelTutorial);
    }
}
