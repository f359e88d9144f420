/*
 * Slices and bends the unit quad, whose corners lie at 0.5 either side of the origin, and compares
 * areas and vertices with exact geometry. Slicing is called directly on the mesh, while bending is
 * read from the renderer's posed mesh.
 */
namespace Glint.Tests.Engine;

public sealed class GeometryTests : EngineTest
{
    [Theory]
    [InlineData(1, 0, 0.25f, 0.75f)]
    [InlineData(0, -1, -0.1f, 0.4f)]
    [InlineData(1, -1, 0, 0.5f)]
    public void A_slice_shares_out_the_surface_and_keeps_its_facing(float x, float y, float d, float positiveArea)
    {
        // The positive side is where x * X + y * Y + d is above 0: with 1, 0, 0.25 that is X above
        // -0.25, three quarters of the quad.
        var plane = new Plane(x, y, 0, d);
        var (positive, negative) = MeshSlicer.Slice(Quads.Unit, plane)!.Value;

        Assert.Equal(positiveArea, AreaFacingViewer(positive), 4);
        Assert.Equal(1 - positiveArea, AreaFacingViewer(negative), 4);
        Assert.All(positive.Positions, position => Assert.True(Plane.DotCoordinate(plane, position) > -1e-5f));
        Assert.Equal(positive.Positions.Select(position => position.XY() + new Vector2(0.5f)), positive.Uvs,
            (a, b) => Vector2.Distance(a, b) < 1e-5f);

        // The area is signed, so a triangle turned away from the viewer subtracts and spoils the
        // sum.
        static float AreaFacingViewer(Mesh mesh) =>
            mesh.Triangles().Sum(t => -Vector3.Cross(t.B - t.A, t.C - t.A).Z) / 2;
    }

    [Fact]
    public void A_plane_that_only_touches_a_mesh_does_not_slice_it() =>
        Assert.Null(MeshSlicer.Slice(Quads.Unit, new(1, 0, 0, 0.5f)));

    [Fact]
    public void A_bend_folds_back_what_lies_beyond_its_line_and_leaves_the_shared_mesh_alone()
    {
        var renderer = new MeshRenderer(Quads.Unit, new Material(Shader.Unlit));
        var bend = new MeshBend { Radius = 0.1f, Angle = 180 };
        Stage.Add(new SceneObject().With(renderer, bend));

        AssertNear(new(-0.5f, 0.5f, 0), renderer.PosedMesh.Positions[1]);
        // The half turn uses up 0.1 * pi of the surface; the rest runs back from the line, two
        // radii nearer the viewer.
        AssertNear(new(0.1f * MathF.PI - 0.5f, 0.5f, -0.2f), renderer.PosedMesh.Positions[3]);
        AssertNear(Vector3.UnitZ, renderer.PosedMesh.Normals[3]);

        // Turning the bend round folds the other half, so this vertex lies flat again.
        bend.RotationZ = 180;
        AssertNear(new(0.5f, 0.5f, 0), renderer.PosedMesh.Positions[3]);

        bend.Enabled = false;
        AssertNear(new(-0.5f, 0.5f, 0), renderer.PosedMesh.Positions[1]);
    }
}
