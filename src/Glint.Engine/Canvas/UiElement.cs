namespace Glint.Engine.Canvas;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiElement : Component
{
    UiRect? rect;

    public UiRect Rect => rect ??= Object.Find<UiRect>() ?? Object.Add<UiRect>();
}

/// <summary>Something that a canvas draws.</summary>
public abstract class UiGraphic : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Whether the pointer stops here, however clear the colour. Controls always stop it.</summary>
    public bool BlocksPointer { get; set; }
}

/// <summary>Fades everything on and below its object, and can make it deaf to the pointer.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls below still stop the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts off whatever lies outside its rectangle, for drawing and for the pointer.</summary>
public sealed class UiMask : UiElement
{
    public float CornerRadius { get; set; }
}
