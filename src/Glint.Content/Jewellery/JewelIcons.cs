using System.Collections;
using Glint.Content.Screens;
using SkiaSharp;

namespace Glint.Content.Jewellery;

/// <summary>
/// Badges for the request cards, each photographed from the jewel's own model when it is first wanted.
/// </summary>
sealed class JewelIcons(JewelDesign[] designs) : IReadOnlyList<Sprite>
{
    const int Pixels = 256, OwnLayer = 30;
    const float BadgeSize = 64, Radius = BadgeSize / 2;

    /// <summary>With less room around it, a plain hoop looks like the rim of an empty badge.</summary>
    const float Margin = 1.36f;

    static readonly Colour Velvet = Colour.Hex(0x9A6CC0);

    readonly Sprite?[] made = new Sprite?[designs.Length];

    public int Count => designs.Length;

    public Sprite this[int index] => made[index] ??= Badge(Photograph(designs[index].Model));

    public IEnumerator<Sprite> GetEnumerator() => Enumerable.Range(0, Count).Select(i => this[i]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Compressed, since every jewel that has been asked for keeps its photograph all day, and it is read only when
    /// the badge is drawn at a new size.
    /// </summary>
    static byte[] Photograph(Model model)
    {
        var centre = model.Mesh.Bounds.Centre;
        var reach = model.Mesh.Positions.Max(point => (point - centre).XY().Length());
        var camera = new SceneObject("Jewel camera").At(centre + Vector3.UnitZ * 2).Turned(0, 180, 0).Add(new Camera
        {
            Target = new(Pixels, Pixels),
            LayerMask = Layers.Mask(OwnLayer),
            Background = Velvet,
            IsOrthographic = true,
            Size = reach * Margin,
        });
        var sitter = Stage.Add(model.ToObject().OnLayer(OwnLayer));
        camera.Render();
        var picture = camera.Target!.ReadBack();
        camera.Target.Destroy();
        sitter.DestroyNow();
        return Png.Encode(picture);
    }

    static Sprite Badge(byte[] photograph) => Sprite.Drawn(new(BadgeSize), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ui.Ink.ToSkia() };
        canvas.DrawCircle(Radius, Radius, Radius, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(Radius, Radius, Radius - 1.5f, paint);

        using var window = new SKRoundRect(new(4, 4, BadgeSize - 4, BadgeSize - 4), Radius);
        canvas.ClipRoundRect(window, antialias: true);
        Sprite.FromTexture(Png.Decode(photograph)!).Draw(canvas, window.Rect);
    });
}
