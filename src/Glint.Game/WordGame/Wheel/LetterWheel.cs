/*
 * Lays a level's letters out on a circle and shuffles them among its places. Initialize must come
 * before Setup, which makes the pool's letters ready for the level and ends with a shuffle that is
 * not animated. The state and isAnimatingLetters keep dragging and shuffling apart: a shuffle is
 * refused during either, and drags are ignored while letters move. Interrupt resets both flags and
 * the selection, on a new level and when the wheel is disabled.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>A circle of letters, which the player joins up into words.</summary>
public sealed partial class LetterWheel : UIComponentBase
{
    const float ShuffleTime = 0.35f;

    public enum State { Idle, Selecting }

    /// <param name="rectTransformSize">The diameter of the circle that the letters' centres lie on.</param>
    public sealed record ScaleInfo(int letterCount, float letterScale, float rectTransformSize);

    public UILine uiLine = null!;
    public UiImage backgroundCircleImage = null!;
    public Template letterUIPrefab = null!;
    public Colour normalTextColor = Colour.Black, selectedTextColor = Colour.White;
    public List<ScaleInfo> scaleInfos = [];

    public readonly Signal<string> OnWordSelected = new(), OnSelectedLettersUpdated = new();

    /// <summary>Carries whether the shuffle was animated.</summary>
    public readonly Signal<bool> OnLetterScrambled = new();

    /// <summary>
    /// The first list keeps the order of the level's letters, whatever their places on the circle;
    /// the second holds those chosen, in the order of choosing.
    /// </summary>
    readonly List<LetterUI> letterUIs = [], selectedLetterUIs = [];
    ObjectPool letterUIPool = null!;
    State state;
    bool isAnimatingLetters;

    public IReadOnlyList<LetterUI> Letters => letterUIs;

    public void Initialize() => letterUIPool = new(letterUIPrefab, 3, ObjectPool.CreatePoolContainer(Object));

    public void Setup(ActiveLevel level)
    {
        // Comes first, so that the selection is cleared before its letters go back to the pool,
        // and so that the Scramble at the end is not refused.
        Interrupt();
        letterUIPool.ReturnAllObjectsToPool();
        letterUIs.Clear();
        uiLine.Stroke.Colour = level.Theme.wheelLetterColor;
        backgroundCircleImage.Sprite = level.Theme.letterWheelSprite;

        var letters = level.levelData.Letters;
        // Without an entry for this number of letters the last one serves. With no entries at all
        // the wheel keeps its size and the letters get a scale of 1.
        var info = scaleInfos.Find(other => other.letterCount == letters.Length) ?? scaleInfos.LastOrDefault();
        if (info is not null) RectT.Size = new(info.rectTransformSize);
        foreach (var character in letters)
        {
            var letter = letterUIPool.GetObject<LetterUI>(Object);
            // A letter from the pool may still carry motion from its last use, which would go on
            // changing it here.
            Tweening.Kill(letter.Object);
            UIAnimation.DestroyAllAnimations(letter.Object);
            (letter.letterText.Text, letter.letterText.Colour) = (character.ToString(), normalTextColor);
            letter.selectedIndicator.Colour = level.Theme.wheelLetterColor;
            letter.selectedIndicator.Object.Active = false;
            letter.Object.LocalScale = letter.InitialScale = new(new Vector2(info?.letterScale ?? 1), 1);
            letterUIs.Add(letter);
        }

        Scramble(animate: false);
    }

    public void Scramble() => Scramble(animate: true);

    public void Scramble(bool animate)
    {
        if (state == State.Selecting || isAnimatingLetters) return;

        var places = ShuffledPlaces();
        if (animate)
        {
            StartRoutine(MoveLetters(places));
            return;
        }

        foreach (var (letter, place) in letterUIs.Zip(places)) letter.RectT.AnchoredPosition = place;
        OnLetterScrambled.Raise(false);
    }

    protected override void OnDisable() => Interrupt();

    /// <summary>Drops a drag or a shuffle whose end will never come, and which would lock the wheel.</summary>
    void Interrupt()
    {
        // Stopping MoveLetters midway skips its last line, so isAnimatingLetters has to be reset
        // by hand.
        StopRoutines();
        (state, isAnimatingLetters) = (State.Idle, false);
        ClearSelectedLetters();
    }

    Vector2[] ShuffledPlaces()
    {
        // The places are spread evenly from the top: four letters on a wheel 300 across lie 90
        // degrees apart, the first place at (0, 150).
        var (count, radius) = (letterUIs.Count, Math.Min(RectT.Width, RectT.Height) / 2);
        var places = Enumerable.Range(0, count)
            .Select(i => Rotations.Euler(0, 0, i * 360f / count).Rotate(Vector3.UnitY).XY() * radius)
            .ToArray();
        // With a single letter there is no other place to swap with, and the range from 1 to count
        // would be empty.
        if (count < 2) return places;

        for (var i = 0; i < 10 * count; i++) Swap(Rng.Range(0, count), Rng.Range(0, count));

        // A shuffle that changes nothing would look broken.
        if (Vector2.Distance(places[0], letterUIs[0].RectT.AnchoredPosition) <= 1) Swap(0, Rng.Range(1, count));
        return places;

        void Swap(int a, int b) => (places[a], places[b]) = (places[b], places[a]);
    }

    IEnumerator<Wait> MoveLetters(Vector2[] places)
    {
        isAnimatingLetters = true;
        foreach (var (letter, place) in letterUIs.Zip(places)) UIAnimation.Move(letter.RectT, place, ShuffleTime);
        LW_EffectEvents.OnPlaySoundEffect.Raise("shuffle");
        yield return Wait.Seconds(ShuffleTime);
        // Raised before the flag is cleared, so a listener that calls Scramble from here is turned
        // away.
        OnLetterScrambled.Raise(true);
        isAnimatingLetters = false;
    }
}
