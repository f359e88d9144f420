/*
 * Wraps single properties of interface components and quads as getter and setter pairs for
 * Tweening.To, which work on the live component and not on a copy of its value.
 */
namespace Glint.Engine.Canvas;

/// <summary>A rectangle's tweens target its object, as pose tweens do; the others target their component.</summary>
public static class UiTweens
{
    extension(UiRect self)
    {
        // The position is relative to the anchors, so the end stays right when the parent is
        // resized on the way.
        public ValueTween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweening.To(() => self.AnchoredPosition, v => self.AnchoredPosition = v, end, duration).For(self.Object);

        // The setter reads the other axis afresh at each write, so one tween along x and another
        // along y can run together.
        public ValueTween TweenAnchoredPosition(Axis axis, float end, float duration) => Tweening
            .To(() => self.AnchoredPosition[(int)axis],
                value => self.AnchoredPosition = self.AnchoredPosition.WithElement((int)axis, value), end, duration)
            .For(self.Object);

        // Where the anchors are apart the end is not the final size: with a span of 300, an end of
        // -20 comes out 280 wide.
        public ValueTween TweenSize(Vector2 end, float duration) =>
            Tweening.To(() => self.Size, v => self.Size = v, end, duration).For(self.Object);
    }

    public static ValueTween TweenColour(this UiGraphic self, Colour end, float duration) =>
        Tweening.To(() => self.Colour, colour => self.Colour = colour, end, duration).For(self);

    public static ValueTween TweenAlpha(this UiGraphic self, float end, float duration) =>
        Tweening.To(() => self.Alpha, alpha => self.Alpha = alpha, end, duration).For(self);

    public static ValueTween TweenAlpha(this UiGroup self, float end, float duration) =>
        Tweening.To(() => self.Alpha, alpha => self.Alpha = alpha, end, duration).For(self);

    /// <summary>
    /// Has no lasting effect on a slider's FillImage, as the slider sets the amount again in its
    /// late update, after tweens have advanced.
    /// </summary>
    public static ValueTween TweenFill(this UiImage self, float end, float duration) =>
        Tweening.To(() => self.FillAmount, amount => self.FillAmount = amount, end, duration).For(self);

    public static ValueTween TweenColour(this QuadRenderer self, Colour end, float duration) =>
        Tweening.To(() => self.Colour, colour => self.Colour = colour, end, duration).For(self);

    public static ValueTween TweenAlpha(this QuadRenderer self, float end, float duration) =>
        Tweening.To(() => self.Alpha, alpha => self.Alpha = alpha, end, duration).For(self);
}
