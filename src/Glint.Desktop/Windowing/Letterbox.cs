using Glint.Desktop.Rendering;

namespace Glint.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window of some size, in the window's real pixels.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public PixelRect Window => PixelRect.OfSize(WindowWidth, WindowHeight);

    /// <summary>The largest part of the game's own shape, centred.</summary>
    public PixelRect Picture
    {
        get
        {
            var height = Math.Min(WindowHeight, WindowWidth / GameScreen.Aspect);
            var size = PixelRect.OfSize(Whole(height * GameScreen.Aspect), Whole(height));
            var (left, bottom) = ((WindowWidth - size.Width) / 2, (WindowHeight - size.Height) / 2);
            return new(left, bottom, left + size.Width, bottom + size.Height);

            static int Whole(float pixels) => Math.Max((int)MathF.Round(pixels), 1);
        }
    }

    /// <summary>From a window pixel, y down, to the game's screen. Beyond the picture it carries on.</summary>
    public Vector2 ToGame(Vector2 pixel)
    {
        var picture = Picture;
        var inside = new Vector2(pixel.X - picture.Left, WindowHeight - pixel.Y - picture.Bottom);
        return inside / new Vector2(picture.Width, picture.Height) * GameScreen.Size;
    }
}
