namespace Glint.Engine.Graphics;

/// <summary>
/// A backdrop that fills the screen with a blurred picture of all that was drawn before it: earlier cameras and, on
/// a canvas, earlier objects. It follows that picture until it is told to <see cref="Capture"/> it.
/// </summary>
public sealed class ScreenBlur : Renderer
{
    /// <summary>Laid over the blurred picture, as strongly as its alpha says.</summary>
    public Colour Tint { get; set; } = Colour.Clear;

    /// <summary>Stands for the picture being held, if one is. Every capture makes a new one.</summary>
    public object? Held { get; private set; }

    public override Bounds Bounds => new(Object.Position, Object.Position);

    /// <summary>Holds the picture that is behind the backdrop when it is next drawn.</summary>
    public void Capture() => Held = new();

    public void Release() => Held = null;
}
