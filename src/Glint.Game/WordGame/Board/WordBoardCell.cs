namespace Glint.Game.WordGame.Lexiweave;

/// <summary>One letter's place on the board.</summary>
public sealed class WordBoardCell : UIComponentBase
{
    public enum State { Blank, Hint, Found, CrossFound }

    public UiLabel letterText = null!;
    public UiImage emptyLetterBackground = null!, letterBackground = null!, crossLetterBackground = null!;
    public SceneObject coinObject = null!;
    public Colour normalTextColor = Colour.White, foundTextColor = Colour.White;

    /// <summary>Around found letters, which lie on colour.</summary>
    public Colour foundOutline = Colour.Clear;

    public int Row { get; set; }
    public int Col { get; set; }
    public bool HasCoin { get; set => coinObject.Active = field = value; }
    public State CurrentState { get; private set; }

    /// <summary>Trails the current state: it only becomes found when the flying letter lands.</summary>
    public State PreviousState { get; set; }

    /// <summary>The scale that fits the cell to the board, which its animations end on.</summary>
    public float RestScale { get; set; } = 1;

    public Action<int, int>? OnCellClicked { get; set; }

    public void SetState(State state)
    {
        (PreviousState, CurrentState) = (CurrentState, state);
        var isFound = state == State.Found;

        // A hint that is still fading in would put its own colour back on a found letter.
        UIAnimation.DestroyAllAnimations(letterText.Object);
        letterText.Object.LocalScale = Vector3.One;

        letterBackground.Object.Active = isFound;
        crossLetterBackground.Object.Active = false;
        emptyLetterBackground.Object.Active = !isFound;
        letterBackground.Alpha = isFound ? 1 : 0;
        letterText.Colour = (isFound ? foundTextColor : normalTextColor) with { A = state == State.Blank ? 0 : 1 };
        letterText.Style = letterText.Style with { Outline = isFound ? foundOutline : Colour.Clear };
        if (state != State.Blank) coinObject.Active = false;
    }

    public void SetTheme(PackTheme theme)
    {
        emptyLetterBackground.Sprite = theme.emptyLetterCellSprite;
        letterBackground.Sprite = theme.normalLetterCellSprite;
        crossLetterBackground.Sprite = theme.crossLetterCellSprite;
    }

    public void SetCrossStyle()
    {
        (crossLetterBackground.Object.Active, letterBackground.Object.Active) = (true, false);
        crossLetterBackground.Colour = Colour.White;
    }

    /// <summary>Looks empty again until <see cref="Appear"/>.</summary>
    public void SetUpForAnimation()
    {
        emptyLetterBackground.Object.Active = true;
        letterBackground.Alpha = crossLetterBackground.Alpha = letterText.Alpha = 0;
    }

    public void Appear(float duration, Curve? curve)
    {
        UIAnimation.Grow(RectT, RestScale, 0.1f * duration, curve);
        FadeIn(crossLetterBackground.Object.Active ? crossLetterBackground : letterBackground, duration, curve);
        FadeIn(letterText, duration, curve);
    }

    public void AppearAsHint(float duration, Curve? curve, float delay)
    {
        FadeIn(letterText, duration, curve, delay);
        UIAnimation.Grow(letterText.Rect, 1, duration, curve, delay);
    }

    /// <summary>Undoes whatever animations were under way when the cell was last used.</summary>
    public void Rest()
    {
        Tweening.Kill(Object);
        Object.Tree().ForEach(UIAnimation.DestroyAllAnimations);
        (Object.LocalPosition, Object.LocalScale) = (default, new(RestScale));
    }

    public void OnClick() => OnCellClicked?.Invoke(Row, Col);

    static void FadeIn(UiGraphic graphic, float duration, Curve? curve, float delay = 0) => UIAnimation
        .Color(graphic, graphic.Colour with { A = 0 }, graphic.Colour with { A = 1 }, duration).Play(curve, delay);
}
