namespace Glint.Content.Jewellery;

/// <summary>
/// The jewel of each style that the player can make: its pieces, and the outline that they leave behind.
/// </summary>
public static class CraftedJewel
{
    /// <summary>From the hook down to the tip, before the making screen enlarges it.</summary>
    public const float Height = 22 * UnitsPerMillimetre;

    const float UnitsPerMillimetre = 0.0072f, WornScale = 2.2f;

    /// <summary>However small a piece is, this much around it can be touched.</summary>
    const float Grip = 0.064f;

    static readonly Lazy<Texture> Shimmer = new(() =>
    {
        var bands = Texture.Paint(2, 64, uv =>
            Colour.Lerp(Colour.Hex(0xCDB2FF), Colour.Hex(0xFFF6D0), MathF.Pow(MathF.Sin(uv.Y * MathF.PI), 8)));
        bands.Repeats = true;
        return bands;
    });

    public static Template Of(JewelStyle style)
    {
        var parts = new Lazy<(Part[] Pieces, Mesh Outline)>(() => Make(style));
        return new(() => Build(parts.Value.Pieces, parts.Value.Outline));
    }

    static (Part[], Mesh) Make(JewelStyle style)
    {
        var shapes = Array.ConvertAll(style.CraftPieces(), piece => piece.Baked(1.2).Scale(UnitsPerMillimetre));
        var outline = Join(shapes).Scale(1, 1, 0.02).Forward(-0.03).Mapped().ToMesh();
        outline.Colours = [];
        return (Array.ConvertAll(shapes, shape => new Part(shape.Centred().ToModel(), shape.Bounds().Centre)), outline);
    }

    static SceneObject Build(Part[] parts, Mesh outline)
    {
        var jewel = new BrokenEarringModel
        {
            mat = new(Shader.Unlit) { Texture = Shimmer.Value },
            finalAngle = new(-8, 180, 0),
            scale = WornScale,
        };
        var body = new SceneObject("Body").Holding(
            new SceneObject("Outline").With(new MeshRenderer(outline, jewel.mat)).Hidden().Keep(out jewel.outline));
        foreach (var part in parts)
        {
            var piece = body.AddChild(part.Model.ToObject("Piece").At(part.Place));
            piece.Add(new BoxCollider { Size = new(Grip) });
            jewel.brokenPieces.Add(piece.Add<BrokenPieceModel>());
        }

        var earring = new EarringModel { center = body, centerOffset = new(0, 0, 0.012f) };
        return new SceneObject("Crafted jewel").With(jewel, earring).Holding(body);
    }

    sealed record Part(Model Model, Vector3 Place);
}
