/*
 * Show builds the canvas and runs frames so that it is laid out; Click and Drag then feed the
 * pointer, and Pixel turns canvas units into screen pixels for them and for AssertAt.
 */
using Glint.Content.Screens;

namespace Glint.Tests.Engine.Canvas;

/// <summary>Base of tests that put things on a canvas of 450 by 800 and point at them in its units.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static SceneObject Show(params SceneObject[] children)
    {
        var root = Stage.Add(Ui.Canvas("Canvas", null, 0, children));
        RunFrames();
        return root;
    }

    /// <summary>
    /// Units start at the screen's centre, and both axes scale by width: x 225 is the right edge.
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => GameScreen.Centre + new Vector2(x, y) * GameScreen.Width / 450;

    protected static void Click(float x, float y) => Drag(new Vector2(x, y));

    /// <summary>
    /// The first point is also moved to, so a path of one point is a click.
    /// </summary>
    protected static void Drag(params Vector2[] path)
    {
        Pointer.ReportPress(Pixel(path[0].X, path[0].Y));
        foreach (var point in path)
        {
            Pointer.ReportMove(Pixel(point.X, point.Y));
            RunFrames(2);
        }

        Pointer.ReportRelease(Pointer.Position);
        RunFrames(2);
    }

    protected static void AssertAt(float x, float y, SceneObject node) =>
        AssertNear(new(Pixel(x, y), 0), new(node.Get<UiRect>().ScreenCentre, 0), 0.01f);
}
