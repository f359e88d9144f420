/*
 * Checks the mesh work behind a character, from outlines to bone order and beard hairs, on inputs
 * small enough to work out by hand or on copies taken beforehand.
 */
using Glint.Content.Customers;

namespace Glint.Tests.Game.Character;

public class AuthoringTests : EngineTest
{
    [Fact]
    public void The_boundary_of_a_strip_is_its_outer_edges_head_to_tail()
    {
        // Four triangles share the edges 2-3, 2-5 and 0-3, which drop out. The six left are
        // chained so that each starts where the last ended: 3-5, 5-4, 4-2, 2-0, 0-1, 1-3.
        int[] strip = [2, 3, 5, 0, 1, 3, 2, 5, 4, 0, 3, 2];
        var outline = MeshEdgeHelpers.SortEdges(MeshEdgeHelpers.FindBoundary(MeshEdgeHelpers.GetEdges(strip)));
        Assert.Equal([3, 5, 4, 2, 0, 1], outline.Select(edge => edge.v1));
        Assert.Equal([5, 4, 2, 0, 1, 3], outline.Select(edge => edge.v2));
    }

    [Fact]
    public void Sorting_a_body_s_bones_changes_neither_its_shape_nor_the_mesh_that_others_share()
    {
        var root = new CustomerBody(Outfits.Men[0], new(Shader.Unlit)).Root;
        var skin = root.FindInTree<SkinnedMeshRenderer>()!;
        // The arrays are copied before Process runs. Without the copies, a change made in place
        // would be compared with itself and pass.
        var (shared, weights, shape) = (skin.Mesh, skin.Mesh.BoneWeights.ToArray(), skin.PosedMesh.Positions.ToArray());

        root.Add<SkinnedMeshUpdater>().Process();
        Assert.Equal(skin.Bones.Select(bone => bone!.Name).Order(), skin.Bones.Select(bone => bone!.Name));
        Assert.Equal(shape, skin.PosedMesh.Positions, (a, b) => Vector3.Distance(a, b) < 1e-5f);
        Assert.Equal(weights, shared.BoneWeights);
    }

    [Fact]
    public void A_beard_style_has_hairs_only_where_its_height_map_is_bright()
    {
        var map = Texture.Paint(4, 8, uv => uv.Y > 0.4f ? Colour.White : Colour.Black);
        var mask = new MeshRenderer(new()
        {
            Positions = [new(0, 0, 0), new(3, 0, 0), new(0, 3, 0), new(3, 3, 0)],
            Normals = [.. Enumerable.Repeat(Vector3.UnitZ, 4)],
            Uvs = [new(0, 0), new(0.9f, 0), new(0, 0.9f), new(0.9f, 0.9f)],
            Submeshes = [[0, 1, 2, 1, 3, 2]],
        });
        var beard = new SceneObject().With(mask).Add(new CharacterBeard { m_Mask = mask });

        var hairs = beard.GenerateBeardMask(new(4, 4), HeightmapFromTexture.GenerateHeightmap(map));
        AssertNear(new(2, 2, 0), Assert.Single(hairs).position);
    }
}
