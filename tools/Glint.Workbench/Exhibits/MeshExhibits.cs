/*
 * Builds models that show mesh tools at work: a ball that deforms under a force, a heart whose
 * boundary is traced, and a brow that is cleaned up. Each method makes its mesh and components
 * once and returns an Exhibit, whose action feeds them from the time alone. The jelly gets a
 * pointer and a force on each frame, the outline is cut anew to a growing length, and the clean-up
 * runs once, halfway through.
 */
using Glint.Content.Modelling;
using Glint.Workbench.Shots;
using static Glint.Content.Modelling.Palette;

namespace Glint.Workbench.Exhibits;

static class MeshExhibits
{
    static readonly Photo Close = new() { Width = 260, Height = 280, Size = 1.5f, Centre = Vector3.Zero, Yaw = 0 };

    /// <summary>
    /// Yellow within 0.2 of the hit position, pink beyond 0.3 and blended between. Distance ignores
    /// depth, so the far side is marked as well.
    /// </summary>
    static readonly Shader Pressed = new("Pressed", """
        uniform vec4 _HitPosition;
        vec4 surface() {
            float pressed = 1.0 - smoothstep(0.2, 0.3, distance(localPosition.xy, _HitPosition.xy));
            return vec4(mix(vec3(1, 0.5, 0.65), vec3(1, 0.85, 0.3), pressed) * (0.65 + 0.35 * normal.z), 1);
        }
        """);

    /// <summary>A jelly that is marked where the finger presses, gives way there, and springs back.</summary>
    public static Exhibit Jelly()
    {
        var (mesh, material) = (Solids.Ball(White, 1, 32).ToMesh(), new Material(Pressed));
        var (deformer, camera) = (new SkinnedMeshDeformer(), new Camera { IsOrthographic = true, Size = 2 });
        var jelly = new SceneObject("Jelly")
            .With(new MeshRenderer(mesh, material), new MeshCollider(mesh), deformer)
            .With(new DeformerTest { skinnedMeshDeformer = deformer, mainCamera = camera, mat = material })
            .Holding(new SceneObject("Camera").At(0, 0, -5).With(camera));
        return new("Jelly", jelly, Close, 1.6f, time =>
        {
            // The finger slides left from 0.8 to about 0.32 over the 1.6 seconds. It is turned
            // into screen coordinates because the pointer is reported in those.
            var finger = new Vector3(0.8f, 0.6f, -1) + Vector3.UnitX * -time * 0.3f;
            Pointer.ReportPress(camera.WorldToScreen(finger).XY());
            // The force keeps to one point while the finger moves. It is 12 until 0.6 seconds and
            // then 0, which leaves the last second for springing back.
            if (time > 0) deformer.AddDeformingForce(new(1.1f, 0.7f, -0.3f), time < 0.6f ? 12 : 0, 0);
        });
    }

    /// <summary>A line is drawn along the sorted boundary of a heart.</summary>
    public static Exhibit Boundary()
    {
        var heart = Solids.Sheet(Paint.Glow(Rose), Curves.Heart(1.2)).TurnY(180).ToModel();
        var edges = MeshEdgeHelpers.GetEdges(heart.Mesh.Submeshes[0]);
        // The line joins its points in the order given, so the boundary edges must be sorted into
        // a chain first.
        var outline = MeshEdgeHelpers.SortEdges(MeshEdgeHelpers.FindBoundary(edges));
        var ink = new Material(Shader.Unlit) { Colour = Colour.Hex(Ink), IsTwoSided = true, TestsDepth = false };
        var line = new LineRenderer { Materials = [ink], Width = 0.08f, IsLocal = true };
        var model = heart.ToObject().Holding(new SceneObject("Outline").At(0, 0, -0.1f).With(line));
        // The first edge is added again to close the outline. With 40 edges there is 1 point at
        // the start, 21 at half a second and all 41 at one second.
        return new("Boundary", model, Close, 1, time => line.Points =
        [
            .. outline.Append(outline[0]).Take(1 + (int)MathF.Ceiling(time * outline.Count))
                .Select(edge => heart.Mesh.Positions[edge.v1]),
        ]);
    }

    /// <summary>A brow loses its flat scraps, shown in red.</summary>
    public static Exhibit BrowCleanUp()
    {
        var cleaner = new EyebrowOptimisation();
        // Pieces 1, 4, 7 and 10 are the flat scraps and the other seven are solid hairs. They run
        // from -1.1 to 1.1 across, and the ends drop by 0.375 to form an arch.
        var brow = new SceneObject("Brow").With(cleaner).Holding(Enumerable.Range(0, 11).Select(i =>
            (i % 3 == 1
                ? Solids.Sheet(Paint.Glow(Berry), Curves.Oval(0.07, 0.3)).TurnY(180)
                : Solids.Ball(Walnut, 0.4).Scale(0.3, 1, 0.3))
            .ToObject().At(0.22f * (i - 5), -0.015f * (i - 5) * (i - 5)).Turned(0, 0, -30 - 4 * i)));
        return new("Brow clean-up", brow, Close, 1, time =>
        {
            if (Exhibit.Reaches(time, 0.5f)) cleaner.Optimize();
        });
    }
}
