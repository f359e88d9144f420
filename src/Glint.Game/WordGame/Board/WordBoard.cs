/*
 * Holds what crossword and list boards share: revealing words and hints, paying coins, and making
 * pooled cells blank again. A subclass lays out its cells in Setup, passes each through Prepare,
 * and calls ShowFoundWords to restore progress. Reveals run through the private SetState, which
 * leaves a found cell alone. Coins are handled before a state changes, because only blank cells
 * pay.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Shows a puzzle's words as cells, and reveals them.</summary>
public abstract class WordBoard : UIComponentBase
{
    public Template wordBoardCellPrefab = null!;
    public bool animateInCells = true;
    public float animationDuration = 0.5f, delayBetweenCells = 0.01f;
    public Curve? animationCurve;

    public Action<int, int>? OnWordBoardCellClicked { get; set; }

    /// <summary>
    /// An empty box, pooled by both kinds of board to hold one cell in the layout.
    /// </summary>
    protected static Template CellTemplate { get; } = new(() => Box("cell_template"));

    public abstract void Initialize();

    public abstract void Setup(ActiveLevel level);

    public abstract void Clear();

    /// <summary>In the order of the word's letters.</summary>
    public abstract List<WordBoardCell> GetWordGridCells(WordData word);

    public void ShowWord(WordData word) => ShowWord(word, animate: false, awardCoins: true, fromStoredLevel: false);

    protected virtual void ShowWord(WordData word, bool animate, bool awardCoins, bool fromStoredLevel) =>
        ShowWord(GetWordGridCells(word), animate, awardCoins, fromStoredLevel);

    public void ShowLetterForHint(WordData word, int index, bool animate = true, bool awardCoins = true)
    {
        var cell = GetWordGridCells(word)[index];
        // Must come before SetState: once the cell is a hint it no longer counts as blank and
        // would pay nothing.
        if (awardCoins) AwardCoinsOn([cell]);
        SetState(cell, WordBoardCell.State.Hint, animate, delay: 0);
    }

    public void ShakeWord(WordData word)
    {
        var cells = GetWordGridCells(word);
        StartRoutine(Utilities.Shake(10, 0.05f, (offset, time) =>
        {
            foreach (var (i, cell) in cells.Index())
            {
                // Neighbouring letters move in opposite directions, and across the line of the
                // word: a vertical word shakes sideways.
                var to = i % 2 == 0 ? offset : -offset;
                if (word.IsVerticalOnBoard) UIAnimation.PositionX(cell.RectT, to, time).Play();
                else UIAnimation.PositionY(cell.RectT, to, time).Play();
            }
        }));
    }

    /// <summary>Shows what had been found and hinted before.</summary>
    public void ShowFoundWords(ActiveLevel level)
    {
        foreach (var word in level.levelData.Words)
        {
            if (level.levelSaveData.IsFound(word))
            {
                ShowWord(word, animate: false, awardCoins: false, fromStoredLevel: true);
                continue;
            }

            foreach (var (index, isHinted) in level.levelSaveData.hintIndicesUsed[word.Word].Index())
            {
                if (isHinted) ShowLetterForHint(word, index, animate: false, awardCoins: false);
            }
        }
    }

    protected static SceneObject Box(string name, params Component[] components) =>
        new SceneObject(name).With(new UiRect()).With(components);

    /// <summary>Reveals the cells in turn; coins are paid only for those still blank.</summary>
    public virtual void ShowWord(List<WordBoardCell> cells, bool animate, bool awardCoins, bool fromStoredLevel)
    {
        if (awardCoins) AwardCoinsOn(cells);
        foreach (var (i, cell) in cells.Index())
        {
            SetState(cell, WordBoardCell.State.Found, animate, delayBetweenCells * i);
            // A restored word has no letters flying in, so the trailing state is brought level
            // here; otherwise the next word to cross it would blank the cell and reveal it again.
            if (fromStoredLevel) cell.PreviousState = cell.CurrentState;
        }
    }

    /// <summary>Makes a cell from the pool a blank one.</summary>
    protected void Prepare(WordBoardCell cell, char letter, (int Row, int Col) place, PackTheme theme, float scale)
    {
        (cell.Row, cell.Col, cell.RestScale, cell.HasCoin) = (place.Row, place.Col, scale, false);
        // Copied at this moment, so a handler assigned to the board later reaches the cells only
        // at the next Setup.
        cell.OnCellClicked = OnWordBoardCellClicked;
        cell.letterText.Text = letter.ToString();
        cell.letterBackground.Colour = theme._TempColor;
        // Scales the cell to RestScale, which therefore has to be set first.
        cell.Rest();
        cell.SetTheme(theme);
        // Calls the cell directly, since the board's own SetState would refuse to change a pooled
        // cell that is still Found from its last use.
        cell.SetState(WordBoardCell.State.Blank);
    }

    static void AwardCoinsOn(List<WordBoardCell> cells)
    {
        // HasCoin stays true after a reveal, so it is the Blank check that stops a hinted letter
        // from paying again when its word is found.
        var paying = cells.FindAll(cell => cell is { HasCoin: true, CurrentState: WordBoardCell.State.Blank });
        if (paying.Count > 0)
            LW_GameController.Instance.AwardBoardCoins(paying.ConvertAll(cell => cell.coinObject.Get<UiRect>()));
    }

    void SetState(WordBoardCell cell, WordBoardCell.State state, bool animate, float delay)
    {
        // A crossing word or a late hint must not turn a found letter back or disturb its
        // PreviousState.
        if (cell.CurrentState == WordBoardCell.State.Found) return;

        // Worked out before the cell changes, as SetState overwrites CurrentState.
        var isNewHint = (cell.CurrentState, state) is (WordBoardCell.State.Blank, WordBoardCell.State.Hint);
        cell.SetState(state);
        if (animateInCells && animate && isNewHint) cell.AppearAsHint(animationDuration, animationCurve, delay);
    }
}
