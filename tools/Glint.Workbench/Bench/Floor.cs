/*
 * Draws a bare scene of a ball, a backdrop and a camera through the given view, and times its
 * frames as a yardstick for the game's own. Time builds the scene, changes it before each frame
 * and shuts the loop down at the end, while Ball makes the mesh.
 */
using System.Diagnostics;
using Glint.Content.Modelling;
using Glint.Desktop;

namespace Glint.Workbench.Bench;

/// <summary>The least that a 3D game draws: one lit mesh of 60,000 triangles before a full-screen backdrop.</summary>
static class Floor
{
    const int Rings = 150, Segments = 200, WarmUpFrames = 30, TimedFrames = 150;

    /// <returns>The milliseconds of each frame.</returns>
    public static List<double> Time(OffscreenView view)
    {
        var camera = new Camera { IsOrthographic = true, Size = 1 };
        var ball = new SceneObject("Ball").With(new MeshRenderer(Ball(), Finishes.Shared(Finish.Plastic)));
        var backdrop = new Material(Shader.Unlit) { Texture = Texture.Paint(256, 256, uv => new(uv.X, uv.Y, 1)) };
        Stage.Add(new SceneObject("Floor").Holding(
            new SceneObject("Camera").With(camera).At(0, 0, -5),
            new SceneObject("Backdrop").With(new MeshRenderer(Quads.Unit, backdrop)).At(0, 0, 2).Scaled(2),
            ball.Scaled(camera.Aspect * 0.9f)));

        List<double> times = [];
        // 180 frames are drawn, but the first 30 go untimed, so that first-use costs stay out of
        // the figures.
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            // The renderer skips whatever is as it was, so both things change.
            ball.Turned(0, frame, 0);
            backdrop.Colour = Colour.FromHsv(frame % 10 / 10f, 0.2f, 1);

            // The clock starts after the changes above, so it covers just the frame and its
            // drawing.
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame(view.Draw);
            if (frame >= WarmUpFrames) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        GameLoop.Shutdown();
        return times;
    }

    static Mesh Ball()
    {
        List<Vector3> points = [];
        List<int> indices = [];
        for (var ring = 0; ring <= Rings; ring++)
        {
            // SinCos gives the sine first: ring 0 has radius 0 and height 1, the top pole, and
            // ring 150 is the bottom one.
            var (radius, y) = MathF.SinCos(MathF.PI * ring / Rings);
            // Going up to and including the last segment doubles the point at the seam, so a ring
            // has 201 points.
            for (var segment = 0; segment <= Segments; segment++)
            {
                var (z, x) = MathF.SinCos(MathF.Tau * segment / Segments);
                // The point below is one whole ring further on, and may not have been added yet.
                var (here, below) = (points.Count, points.Count + Segments + 1);
                points.Add(new(x * radius, y, z * radius));
                // The last ring and the last segment only close the shape and start no square,
                // which leaves 150 × 200 squares of two triangles, 60,000 in all.
                if (ring < Rings && segment < Segments)
                    indices.AddRange(here, here + 1, below, here + 1, below + 1, below);
            }
        }

        // On a ball of radius 1 about the origin, each position is also its normal.
        return new() { Positions = [.. points], Normals = [.. points], Submeshes = [[.. indices]] };
    }
}
