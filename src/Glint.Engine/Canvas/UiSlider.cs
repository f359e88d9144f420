namespace Glint.Engine.Canvas;

/// <summary>A value chosen by dragging across a rectangle, or only shown by it when it is not interactable.</summary>
public sealed class UiSlider : UiControl
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public UiImage? FillImage { get; set; }

    /// <summary>Is anchored at the value's place across its parent.</summary>
    public UiRect? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            var allowed = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed == field) return;

            field = allowed;
            ShowValue();
            Changed.Raise(allowed);
        }
    }

    public override void OnPointerPressed() => OnPointerDragged();

    public override void OnPointerDragged() => Value =
        float.Lerp(Min, Max, Maths.InverseLerp(Rect.Rect.Min.X, Rect.Rect.Max.X, Rect.FromScreen(Pointer.Position).X));

    protected internal override void OnLateUpdate() => ShowValue();

    void ShowValue()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        FillImage?.FillAmount = fraction;
        Handle?.AnchorTo(new(fraction, 0.5f));
    }
}
