namespace Glint.Engine.Canvas;

/// <summary>Is clicked by a press and a release within its rectangle.</summary>
public sealed class UiButton : UiControl
{
    const float SinkRate = 18, RiseRate = 7;

    bool isHeld;

    /// <summary>Set before <see cref="Clicked"/> is raised, for listeners that serve several buttons.</summary>
    public static UiButton? LastClicked { get; internal set; }

    public Signal Clicked { get; } = new();

    /// <summary>The image on the button's own object, or else the first below it.</summary>
    public UiImage Image => Object.FindInTree<UiImage>(includeHidden: true) ?? Object.Get<UiImage>();

    /// <summary>Whether the button sinks when pressed. Off for invisible ones.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>Multiplies the colours of the whole button while it is not interactable.</summary>
    public Colour DisabledTint { get; set; } = new(0.72f, 0.7f, 0.76f);

    /// <summary>From 0 to 1. Only the drawing shrinks by it, which leaves the object's pose free for tweens.</summary>
    public float Depression { get; private set => field = Sinks ? value : 0; }

    /// <summary>Acts as if the player had clicked.</summary>
    public void Click()
    {
        if (!IsUsable) return;

        LastClicked = this;
        Clicked.Raise();
    }

    public override void OnPointerPressed() => isHeld = true;

    public override void OnPointerReleased()
    {
        isHeld = false;
        if (Rect.Covers(Pointer.Position, HitMargin)) Click();
    }

    public override void OnPointerLost() => isHeld = false;

    protected internal override void OnLateUpdate()
    {
        if (!isHeld && Depression == 0) return;

        var isDown = isHeld && Rect.Covers(Pointer.Position, HitMargin);
        Depression = Maths.MoveTowards(Depression, isDown ? 1 : 0, (isDown ? SinkRate : RiseRate) / Time.FrameRate);
    }

    protected override void OnDisable() => (isHeld, Depression) = (false, 0);
}
