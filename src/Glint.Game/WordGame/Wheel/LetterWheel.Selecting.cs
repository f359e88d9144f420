/*
 * Turns a drag across the wheel into a word. A press sets the state to Selecting, each drag goes
 * through Touch, which adds or takes back letters by SetSelected, and the release raises
 * OnWordSelected and clears the choice. The word and the line are both derived from
 * selectedLetterUIs, which keeps the order of choosing.
 */
namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LetterWheel : IPointerTarget
{
    /// <summary>Taking a letter back needs better aim than choosing one, so that it never happens by a slip.</summary>
    const float TakeBackReach = 0.85f;

    /// <summary>How near to a letter's centre the pointer has to come.</summary>
    public float selectThreshold;

    public bool lineFollowsFinger;

    public string GetSelectedWord() => string.Concat(selectedLetterUIs.Select(letter => letter.letterText.Text));

    public void ClearSelectedLetters()
    {
        foreach (var letter in selectedLetterUIs) ShowSelected(letter, false);
        selectedLetterUIs.Clear();
        DrawLine();
    }

    public void OnPointerPressed()
    {
        state = State.Selecting;
        OnPointerDragged();
    }

    public void OnPointerDragged()
    {
        // After Interrupt has reset the state, the rest of a drag is ignored until the next press.
        if (isAnimatingLetters || state != State.Selecting) return;

        var finger = RectT.FromScreen(Pointer.Position);
        Touch(finger);
        if (lineFollowsFinger) DrawLine(finger);
    }

    public void OnPointerReleased()
    {
        state = State.Idle;
        // Listeners run while the letters are still selected. The clearing that follows does not
        // raise OnSelectedLettersUpdated.
        if (GetSelectedWord() is { Length: > 0 } word) OnWordSelected.Raise(word);
        ClearSelectedLetters();
    }

    static Vector2 PlaceOf(LetterUI letter) => letter.Object.LocalPosition.XY();

    void Touch(Vector2 finger)
    {
        // Moving back onto the last letter but one drops the last: with T, A, R chosen, returning
        // to A leaves T, A. At a threshold of 100 that takes a distance of 85 or less. With fewer
        // than two chosen this is null and matches no letter.
        var previous = selectedLetterUIs is [.., var beforeLast, _] ? beforeLast : null;
        foreach (var letter in letterUIs)
        {
            var distance = Vector2.Distance(finger, PlaceOf(letter));
            if (letter == previous && distance <= selectThreshold * TakeBackReach)
            {
                SetSelected(selectedLetterUIs[^1], false);
                return;
            }

            if (distance <= selectThreshold && !selectedLetterUIs.Contains(letter)) SetSelected(letter, true);
        }
    }

    void SetSelected(LetterUI letter, bool selected)
    {
        if (selected) selectedLetterUIs.Add(letter);
        else selectedLetterUIs.Remove(letter);

        ShowSelected(letter, selected);
        DrawLine();
        OnSelectedLettersUpdated.Raise(GetSelectedWord());
        LW_EffectEvents.OnPlaySoundEffect.Raise(selected ? "letter-selected" : "letter-removed");
    }

    void ShowSelected(LetterUI letter, bool selected)
    {
        letter.letterText.Colour = selected ? selectedTextColor : normalTextColor;
        letter.SetLetterSelectionState(selected);
    }

    void DrawLine(Vector2? finger = null)
    {
        var points = selectedLetterUIs.ConvertAll(PlaceOf);
        // The loose end is left out while the finger is still within reach of the last letter.
        if (finger is { } tip && points is [.., var last] && Vector2.Distance(tip, last) > selectThreshold)
            points.Add(tip);
        uiLine.SetPoints(points);
    }
}
