/*
 * Flies a copy of each letter of a found word into its cell, and reveals the cell on arrival. The
 * board must have set the cells to Found before ShowWord is called, because Land reveals a cell
 * only while it is Found and its PreviousState is not. The fliers come from a pool and return to
 * it when their sequence is killed.
 */
namespace Glint.Game.WordGame.Lexiweave;

public sealed class FloatingLetterUI : Component
{
    public UiLabel letterText = null!;
}

/// <summary>Flies a found word's letters from above the wheel into their cells.</summary>
public sealed class FloatingWordUI : Component
{
    const float LetterPitch = 100, Stagger = 0.03f;

    public Template floatingLetterPrefab = null!;
    public UiRect selectedLetters = null!;

    ObjectPool pool = null!;

    public void ShowWord(WordBoard board, WordData word)
    {
        var cells = board.GetWordGridCells(word);
        foreach (var (i, cell) in cells.Index())
        {
            // Cells that an earlier word has already revealed keep their look while the letter
            // flies in.
            if (cell.PreviousState != WordBoardCell.State.Found) cell.SetUpForAnimation();

            var letter = pool.GetObject<FloatingLetterUI>();
            letter.letterText.Text = cell.letterText.Text;
            var flier = letter.Object.Scaled(1);
            flier.Position = selectedLetters.Object.Position;
            var count = cells.Count;
            // Four letters start at -200, -100, 0 and 100; without the cast, integer division
            // would put them all at -200.
            flier.LocalPosition += Vector3.UnitX * (count * LetterPitch * ((float)i / count - 0.5f));
            new Sequence().For(flier)
                .Append(flier.TweenScale(new Vector3(2, 2, 1), 0.2f))
                .AppendPause(Stagger * (i + 1))
                .Append(flier.TweenPosition(cell.Object.Position, 0.3f))
                .AppendCall(() => Land(board, cell))
                .OnKill(() => pool.ReturnObjectToPool(flier));
        }
    }

    protected override void OnCreate() => pool = new(floatingLetterPrefab, 3, Object);

    static void Land(WordBoard board, WordBoardCell cell)
    {
        // The cell is blank if another level has taken it over in the meantime.
        if (cell is { CurrentState: WordBoardCell.State.Found, PreviousState: not WordBoardCell.State.Found })
            cell.Appear(board.animationDuration, board.animationCurve);
        // Closes the reveal, so a later flight to this cell does not blank it.
        cell.PreviousState = cell.CurrentState;
    }
}
