/*
 * Drives the word game for the autoplayer by moving and clicking the hand, and reads the game's
 * own controllers to know what to do and when. The usual path is MeetOffer, AcceptOffer,
 * FinishTutorial and Open, then Solve and GoOn for each puzzle, and Close. Most methods return the
 * player so that calls chain, and they wait for the screen to settle before they hand back.
 */
using Glint.Content.WordGame;
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Play;
using Puzzle = Glint.Game.WordGame.Lexiweave.LevelData;

namespace Glint.Workbench.Words;

/// <summary>
/// The order counts, as WordsVerb casts numbers from 0 to 2 to this type.
/// </summary>
public enum HintKind { Letter, Target, Many }

/// <summary>Plays the word game, through the pointer alone.</summary>
public sealed class WordPlayer(Playthrough game)
{
    static readonly Lazy<string[]> dictionary = new(() => PuzzlePacks.ExtraWords.ToUpperInvariant().Split());

    public Playthrough Game => game;
    public LW_GameController Rules => LW_GameController.Instance;
    public LW_UIController Ui => LW_UIController.Instance;
    /// <summary>
    /// Read from the active level at each call, so it means another puzzle once the game has moved
    /// on. Keep a reference to go on using the finished one.
    /// </summary>
    public Puzzle Puzzle => Rules.CurrentActiveLevel!.levelData;
    public LevelSaveData Progress => Rules.CurrentActiveLevel!.levelSaveData;
    public WordGameTutorialViewRefs Offer => game.Manager.m_WordGameTutorialView.Refs;

    public WordBoard Board => Puzzle.LevelType == LevelType.Grid ? Rules.wordBoardGrid! : Rules.wordBoardList!;

    /// <summary>
    /// Exists is asked first, so that Ui is not touched while there is no game.
    /// </summary>
    public bool IsOpen => LW_GameController.Exists && Ui.mainCanvasGroup.Object.Active;

    /// <summary>Empty while the word game is closed.</summary>
    public string Screen => IsOpen ? LW_ScreenManager.Instance.CurrentScreenId : "";

    /// <summary>Lets the autoplayer play the studio until the customer brings the game up.</summary>
    public WordPlayer MeetOffer()
    {
        // That skill would turn the offer down before the caller could accept it.
        game.Autoplayer.Forget<DeclineWordGameSkill>();
        game.PlayUntil(() => Offer.Object.Active, seconds: 3000);
        return this;
    }

    public WordPlayer AcceptOffer() => Click(Offer.m_SupButton2).Click(Offer.m_AcceptButton).WaitForScreen("game");

    public WordPlayer FinishTutorial()
    {
        Spell("ART").Click(Popup<TutorialCompletePopup>().backButton);
        game.WaitUntil(() => !IsOpen && !Offer.Object.Active).Wait(1);
        return this;
    }

    /// <summary>From the studio's menu.</summary>
    public WordPlayer Open()
    {
        Click(game.Menu.Refs.m_WordGameButton);
        game.WaitUntil(() => Screen is "game" or "main").Wait(1.2f);
        return this;
    }

    /// <summary>
    /// A puzzle is left by its own button, any other screen by the one in the top bar.
    /// </summary>
    public WordPlayer Close()
    {
        if (Screen == "game") Click("Leave");
        else Click(Ui.topBarBackButton.Get<UiButton>());
        game.WaitUntil(() => !IsOpen).Wait(1);
        return this;
    }

    /// <summary>Drags over the word's letters, and keeps the finger down.</summary>
    public WordPlayer Trace(string word)
    {
        // A copy from which used letters are struck, so that a word with a double letter goes over
        // two different places on the wheel. A letter that the wheel lacks makes First throw.
        var unused = Rules.letterWheel.Letters.ToList();
        foreach (var character in word)
        {
            var letter = unused.First(candidate => candidate.letterText.Text[0] == character);
            unused.Remove(letter);
            var place = letter.RectT.ScreenCentre + game.Hand.Miss(20);
            // The first letter puts the finger down and the others drag it on. Spell lets go,
            // while a caller of Trace must do so itself.
            if (game.Hand.IsDown) game.Hand.MoveTo(place);
            else game.Hand.Press(place);
        }

        return this;
    }

    public WordPlayer Spell(string word)
    {
        Trace(word);
        game.Hand.Release();
        game.Wait(0.2f);
        return this;
    }

    public WordPlayer Solve()
    {
        // Asks for the first unfound word anew each round, so a word that was misspelled is simply
        // tried again. The count runs over the whole puzzle, not per word: after 61 spellings with
        // a word still missing, it gives up.
        for (var tries = 0; Puzzle.Words.FirstOrDefault(word => !Progress.IsFound(word)) is { } answer; tries++)
        {
            if (tries > 60) throw game.Stuck($"could not spell {answer.Word} in puzzle {Puzzle.GameLevelNumber}");
            if (game.Hand.Slips(0.15)) Click("icon-shuffle").Game.Wait(0.3f);
            Spell(answer.Word);
        }

        return this;
    }

    /// <summary>Leaves the level-complete popup for the next puzzle.</summary>
    public WordPlayer GoOn()
    {
        Click(Popup<LevelCompletePopup>().nextButtonImage.Object.Get<UiButton>());
        game.Wait(1);
        return this;
    }

    public WordPlayer Hint(HintKind kind)
    {
        // Taken before the click, to prove at the end that the hint uncovered at least one cell.
        var before = Uncovered();
        Click(kind switch { HintKind.Letter => "Hint", HintKind.Target => "Target hint", _ => "Multi hint" });
        if (kind == HintKind.Target)
        {
            // A double tap disarms it again.
            while (!Rules.PlayerSelectingHint) Click("Target hint");
            // A target hint needs a cell to fall on, so at least one must still be blank, or Last
            // throws.
            Click(Cells().Last(cell => cell.CurrentState == WordBoardCell.State.Blank).Object.Get<UiButton>());
        }

        return Uncovered() > before ? this : throw game.Stuck($"the {kind} hint revealed nothing");

        int Uncovered() => Cells().Count(cell => cell.CurrentState != WordBoardCell.State.Blank);
    }

    /// <summary>
    /// A cell where two words cross comes from both, and Distinct keeps it from counting twice.
    /// </summary>
    public IEnumerable<WordBoardCell> Cells() => Puzzle.Words.SelectMany(Board.GetWordGridCells).Distinct();

    /// <summary>
    /// Finds the first word of the list that the wheel can spell but that is neither in the puzzle
    /// nor found yet, or null. Empty entries are skipped, since CanSpell accepts them.
    /// </summary>
    public string? UnfoundExtraWord() => Array.Find(dictionary.Value, word =>
        word != "" && PuzzleChecks.CanSpell(word, Puzzle.Letters)
        && Puzzle.GetLevelWordData(word) is null && !Progress.foundWords.Contains(word));

    public T Popup<T>() where T : Popup => Rules.Object.Root.FindInTree<T>(includeHidden: true)!;

    /// <summary>Clicks the first button of that name to come within reach.</summary>
    public WordPlayer Click(string name)
    {
        // Looks again at each poll, as several buttons may share a name and only some be within
        // reach.
        UiButton? Find() =>
            Stage.FindAll<UiButton>().Find(button => button.Object.Name == name && Hand.CanClick(button));

        game.WaitUntil(() => Find() is not null, what: $"the button {name}");
        return Click(Find()!);
    }

    /// <summary>Waits until the button has come to rest within reach.</summary>
    public WordPlayer Click(UiButton button)
    {
        var place = Vector2.Zero;
        // The first argument is read before the second assigns place, so this compares the last
        // poll's position with the present one. A button that is still sliding moves by a pixel or
        // more, and the wait goes on.
        game.WaitUntil(() => Vector2.Distance(place, place = button.Rect.ScreenCentre) < 1 && Hand.CanClick(button),
            what: $"the button {button.Object.Name}");
        game.Hand.Click(button);
        return this;
    }

    public WordPlayer WaitForScreen(string id)
    {
        game.WaitUntil(() => Screen == id, what: $"the word game's screen {id}").Wait(0.5f);
        return this;
    }
}
