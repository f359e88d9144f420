/*
 * Demonstrates a word by moving a hand over copies of the wheel's letters and drawing a line
 * behind it. Begin waits briefly, subscribes to the wheel and makes the copies; PlayAfter then
 * leads to PlayAnimation, which runs Spell, and Spell ends by calling PlayAfter again. At most one
 * wait and one run are kept, in waiting and animating, and PlayAnimation stops both before it
 * starts anew. Choosing letters interrupts the demonstration, and a word that contains
 * tutorialWord ends it.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>A hand that spells the tutorial's word over the wheel, again and again, until the player does.</summary>
public sealed class TutorialLetterWheel : UIComponentBase
{
    const float CopyScale = 1.5f, Arrival = 0.9f;

    /// <summary>Letters a second.</summary>
    public float lineSpeed = 2;

    public UiRect hand = null!, lettersContainer = null!;
    public LetterWheel letterWheel = null!;
    public UILine uILine = null!;
    public string tutorialWord = "ART";

    readonly List<Vector2> linePositions = [];
    /// <summary>
    /// The copies have the same order as the wheel's letters, which PlayAnimation relies on to pair
    /// them. The third array holds some of the same copies, in the order of the word.
    /// </summary>
    LetterUI[] letterWheelLetters = [], cloneLetterWheelLetters = [], tutorialWordLetters = [];
    Routine? waiting, animating;

    /// <summary>
    /// Halts the hand only: the trail stays as it is, and a wait already begun still leads to a new
    /// run.
    /// </summary>
    public void StopAnimation() => animating?.Stop();

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDisable() => StopListening();

    IEnumerator<Wait> Begin()
    {
        hand.Object.Active = false;
        yield return Wait.Seconds(0.1f);
        letterWheel.OnWordSelected.Add(OnWordSelected);
        letterWheel.OnSelectedLettersUpdated.Add(OnSelectedLettersUpdated);
        letterWheel.OnLetterScrambled.Add(OnLetterScrambled);

        // The letters are read just once, so the wheel must be set up by now. From an empty wheel
        // no copies come, and PlayAnimation then starts nothing.
        letterWheelLetters = [.. letterWheel.Letters];
        cloneLetterWheelLetters = Array.ConvertAll(letterWheelLetters, Clone);
        // For ART, a wheel of T, S, A, R gives the copies of A, R, T.
        tutorialWordLetters = [.. cloneLetterWheelLetters
            .Where(letter => tutorialWord.Contains(letter.letterText.Text))
            .OrderBy(letter => tutorialWord.IndexOf(letter.letterText.Text, StringComparison.Ordinal))];
        // The indicator's own opacity may be zero from a fade, which would make the line
        // invisible.
        if (letterWheelLetters is [var first, ..]) uILine.Stroke.Colour = first.selectedIndicator.Colour with { A = 1 };
        PlayAfter(0);
    }

    LetterUI Clone(LetterUI letter)
    {
        // The copies rest at a scale of 1.5, so a lit one grows to 1.875.
        var clone = lettersContainer.Object.AddChild(letter.Object.CopyOffStage().Hidden()).Get<LetterUI>();
        (clone.InitialScale, clone.letterText.Colour) = (new(CopyScale), letterWheel.selectedTextColor);
        return clone;
    }

    void OnSelectedLettersUpdated(string letters)
    {
        waiting?.Stop();
        StopAnimation();
        ClearTrail();
    }

    void OnWordSelected(string word)
    {
        // Any other word brings the hand back after a pause. The wheel clears its selection
        // without raising an update, so OnSelectedLettersUpdated does not cancel this wait.
        if (word.Contains(tutorialWord)) StopListening();
        else PlayAfter(Rng.Range(2f, 4f));
    }

    void OnLetterScrambled(bool animated) => PlayAnimation();

    void StopListening()
    {
        letterWheel.OnWordSelected.Remove(OnWordSelected);
        letterWheel.OnSelectedLettersUpdated.Remove(OnSelectedLettersUpdated);
        letterWheel.OnLetterScrambled.Remove(OnLetterScrambled);
        waiting?.Stop();
    }

    void PlayAfter(float seconds)
    {
        waiting = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            PlayAnimation();
        }
    }

    void PlayAnimation()
    {
        waiting?.Stop();
        StopAnimation();
        ClearTrail();
        // A shuffle moves the real letters, so the copies are put over them afresh before each
        // run.
        foreach (var (real, clone) in letterWheelLetters.Zip(cloneLetterWheelLetters))
            clone.Object.Position = real.Object.Position;
        if (tutorialWordLetters.Length > 0) animating = StartRoutine(Spell());
    }

    void ClearTrail()
    {
        hand.Object.Active = false;
        linePositions.Clear();
        uILine.SetPoints(linePositions);
        foreach (var clone in cloneLetterWheelLetters)
        {
            clone.SetLetterSelectionState(false);
            clone.Object.Active = false;
        }
    }

    IEnumerator<Wait> Spell()
    {
        hand.Object.Active = true;
        hand.Object.LocalPosition = tutorialWordLetters[0].Object.LocalPosition;
        linePositions.Add(hand.Object.LocalPosition.XY());
        Light(tutorialWordLetters[0]);
        foreach (var (from, to) in tutorialWordLetters.Zip(tutorialWordLetters.Skip(1)))
        {
            // Doubles the last point, so that one stays behind while the other follows the hand as
            // the line's moving end.
            linePositions.Add(linePositions[^1]);
            // A leg ends shortly before the next letter's centre: at two letters a second, after
            // about 0.45 seconds.
            for (var progress = 0f; progress <= Arrival;)
            {
                yield return Wait.Frame;
                progress += Time.Delta * lineSpeed;
                hand.Object.LocalPosition = Maths.Lerp(from.Object.LocalPosition, to.Object.LocalPosition, progress);
                linePositions[^1] = hand.Object.LocalPosition.XY();
                uILine.SetPoints(linePositions);
            }

            Light(to);
        }

        yield return Wait.Seconds(0.1f);
        hand.Object.Active = false;
        yield return Wait.Seconds(0.5f);
        ClearTrail();
        PlayAfter(2);

        static void Light(LetterUI letter)
        {
            letter.Object.Active = true;
            letter.SetLetterSelectionState(true);
        }
    }
}
