using Glint.Content.Customers;

namespace Glint.Content.Tools.MakeUp;

/// <summary>
/// A square of the face as seen from the front, which one paint texture covers. The face's own texture coordinates
/// wrap the whole head, which would leave an eyelid a handful of a mask's pixels.
/// </summary>
/// <param name="Middle">The height of its centre, in the units of the <see cref="FacePlan"/>.</param>
public sealed record Chart(float Middle, float Width)
{
    const int MaskSize = StampPainter.textureWidth;

    public static readonly Chart Eyes = new(0.05f, 1.5f), Face = new(-0.15f, 1.9f), Lips = new(-0.565f, 0.62f);

    /// <summary>The scale (xy) and offset (zw) from the plan to texture coordinates.</summary>
    public Vector4 Mapping => new(1 / Width, 1 / Width, 0.5f, 0.5f - Middle / Width);

    public Vector2 UvOf(Vector2 place) => (place - new Vector2(0, Middle)) / Width + new Vector2(0.5f);

    /// <summary>Paints each pixel from its place on the plan.</summary>
    public Texture Paint(Func<Vector2, Colour> colourAt) =>
        Texture.Paint(MaskSize, MaskSize, uv => colourAt((uv - new Vector2(0.5f)) * Width + new Vector2(0, Middle)));

    /// <summary>Draws in the plan's units.</summary>
    public Texture Draw(string name, Action<Pen> draw, int size = MaskSize)
    {
        var texture = SkiaBridge.PaintTexture(size, size, canvas =>
        {
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(size / Width, -size / Width);
            canvas.Translate(0, -Middle);
            draw(new(canvas));
        });
        texture.Name = name;
        return texture;
    }

    /// <summary>A region of a face's skin, lifted a little, with this chart's texture coordinates.</summary>
    public Mesh Cut(FaceModel face, float lift, Func<Vector3, bool> region)
    {
        var mesh = face.Cut("Paint surface", lift, point => region(face.Plan.ToCommon(point)));
        mesh.Uvs = Array.ConvertAll(mesh.Extras, place => UvOf(place.AsVector2()));
        return mesh;
    }
}
