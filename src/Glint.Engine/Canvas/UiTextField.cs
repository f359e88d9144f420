namespace Glint.Engine.Canvas;

/// <summary>One line of typing. A press gives it the keyboard; enter, or a press elsewhere, takes that away.</summary>
public sealed class UiTextField : UiControl
{
    public static UiTextField? Focused { get; private set; }

    public string Text { get; set; } = "";
    public UiLabel Label { get; set; } = null!;

    /// <summary>Shows while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked { get; set; }

    public bool DigitsOnly { get; set; }
    public int MaxLength { get; set; } = 32;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    public override void OnPointerPressed() => Focused = this;

    protected internal override void OnUpdate()
    {
        if (Focused != this) return;

        if (Pointer.WasPressed && !Rect.Covers(Pointer.Position, HitMargin)) Focused = null;
        foreach (var key in Keyboard.Typed.TakeWhile(_ => Focused == this)) Type(key);
    }

    protected internal override void OnLateUpdate()
    {
        var isTyping = Focused == this;
        var caret = isTyping && Time.UnscaledNow % 1 < 0.6f ? "|" : "";
        Label.Text = (IsMasked ? new string('•', Text.Length) : Text) + caret;
        Placeholder?.Active = Text == "" && !isTyping;
    }

    protected override void OnDisable()
    {
        if (Focused == this) Focused = null;
    }

    void Type(char key)
    {
        var before = Text;
        if (key == '\n')
        {
            Focused = null;
            Submitted.Raise(Text);
            return;
        }

        if (key == '\b') Text = Text[..Math.Max(Text.Length - 1, 0)];
        else if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(key) : !char.IsControl(key))) Text += key;
        if (Text != before) Changed.Raise(Text);
    }
}
