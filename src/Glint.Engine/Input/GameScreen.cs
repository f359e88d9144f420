namespace Glint.Engine.Input;

/// <summary>The screen as the game sees it, whatever the window: portrait, origin at the bottom left, y up.</summary>
public static class GameScreen
{
    public const int Width = 1080, Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}
