/*
 * Checks that a blend shape gives back its position and normal shifts with only a small rounding
 * loss, and that a renderer adds them, scaled by weight, to the vertices the shape names. The
 * tests share Moves and Turns, whose entries are matched by place with the shape's vertex list:
 * with [3, 1], entry 0 belongs to vertex 3 and entry 1 to vertex 1.
 */
namespace Glint.Tests.Engine;

public sealed class BlendShapeTests
{
    static readonly Vector3[] Moves = [new(0.02f, -0.0001f, 0), new(-0.00003f, 0.011f, 0.0047f)];
    static readonly Vector3[] Turns = [new(0.5f, -1.9f, 0.25f), Vector3.Zero];

    [Fact]
    public void Packed_shifts_come_back_within_a_step_of_the_largest()
    {
        var shape = new BlendShape("Smile", [3, 1], Moves, Turns);

        // The tolerance comes from the largest component: 0.02 / 32767 is about 6e-7.
        AssertNear(Moves, shape.PositionShifts(), 0.02f / short.MaxValue);
        AssertNear(Turns, shape.NormalShifts(), 1.9f / short.MaxValue);
        // The argument picks entries by their place in the shape, not by vertex number.
        AssertNear([Moves[1], Moves[0]], shape.PositionShifts([1, 0]), 0.02f / short.MaxValue);
        AssertNear([Turns[0]], shape.NormalShifts([0]), 1.9f / short.MaxValue);

        // The largest shift is zero here, so a scale divided by it would show up as NaN.
        var still = new BlendShape("Still", [0], [Vector3.Zero], []);
        Assert.Equal([Vector3.Zero], still.PositionShifts());
        Assert.Empty(still.NormalShifts([0]));
    }

    [Fact]
    public void A_renderer_moves_only_the_shapes_vertices_by_their_weight()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.One, Vector3.One, Vector3.One, Vector3.One],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Submeshes = [[0, 1, 2]],
            BlendShapes = [new("Smile", [3, 1], Moves, Turns), new("Flat", [2], [Vector3.UnitX], [])],
        };
        var renderer = new MeshRenderer(mesh);
        renderer.SetBlendWeight(0, 50);
        renderer.SetBlendWeight(1, 100);

        var posed = renderer.PosedMesh;
        // Weights are percentages: 50 adds half of a move, 100 the whole. Vertex 0 is in neither
        // shape and stays put.
        AssertNear([Vector3.One, Vector3.One + Moves[1] / 2, Vector3.One + Vector3.UnitX, Vector3.One + Moves[0] / 2],
            posed.Positions, 1e-6f);
        AssertNear([Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ + Turns[0] / 2], posed.Normals, 1e-4f);
        Assert.Equal(Vector3.One, mesh.Positions[3]);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void Shifts_that_do_not_match_the_vertices_are_refused(int moves, int turns) =>
        Assert.Throws<ArgumentException>(() =>
            new BlendShape("Odd", [0, 1], Moves[..moves], Turns[..turns]));

    static void AssertNear(Vector3[] expected, Vector3[] actual, float tolerance)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            var distance = Vector3.Distance(expected[i], actual[i]);
            // A NaN distance fails this comparison too.
            Assert.True(distance <= tolerance, $"{i}: {expected[i]} came back as {actual[i]}");
        }
    }
}
