namespace Glint.Engine.Graphics;

/// <summary>A flat, unlit picture in the world. It reads correctly from the -z side, and shows from both.</summary>
public abstract class QuadRenderer : MeshRenderer
{
    protected QuadRenderer()
    {
        Material = new(Shader.Unlit) { Blending = Blending.Alpha, IsTwoSided = true };

        // Claimed at once, so that copies of the object get a material of their own too.
        _ = OwnMaterials;
        Show(null, default);
    }

    public abstract Colour Colour { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    protected void Show(Texture? texture, Rect area)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        OwnMaterial.Texture = texture;
        Mesh = new()
        {
            Name = "Quad",
            Positions = [.. corners.Select(corner => new Vector3(area.At(corner), 0))],
            Normals = [.. corners.Select(_ => -Vector3.UnitZ)],
            Uvs = corners,
            Submeshes = [[0, 1, 2, 0, 2, 3]],
        };
    }
}
