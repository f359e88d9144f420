namespace Glint.Engine.Graphics;

/// <summary>A shader and its named properties. Any name may be set; the shader reads those that it knows.</summary>
public sealed class Material
{
    public const string MainColour = "_Color", MainTexture = "_MainTex";

    static readonly Vector4 NoTiling = new(1, 1, 0, 0);

    Dictionary<string, Vector4> values = new() { [MainColour] = Vector4.One };
    Dictionary<string, Texture> textures = [];

    public Material(Shader shader, string name = "")
    {
        (Shader, Name) = (shader, name);
        GraphicsDevice.Backend?.Prepare(this);
    }

    public string Name { get; set; }
    public Shader Shader { get; set; }

    /// <summary>An opaque material is blended all the same while its main colour's alpha is below 1.</summary>
    public Blending Blending { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>When false, the surface is drawn over whatever is in front of it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Among blended surfaces, higher orders are drawn later, whatever their distance.</summary>
    public int Order { get; set; }

    /// <summary>Rises with every change of a property.</summary>
    public int Version { get; private set; }

    public Colour Colour
    {
        get => GetColour(MainColour);
        set => SetColour(MainColour, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public Dictionary<string, Texture>.ValueCollection Textures => textures.Values;

    public bool Has(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    /// <summary>Every number, vector and colour is kept as four floats.</summary>
    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out var value) ? value : name.EndsWith("_ST") ? NoTiling : default;

    public float GetFloat(string name) => GetVector(name).X;
    public Colour GetColour(string name) => Colour.From(GetVector(name));
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
    public Vector2 GetOffset(string textureName) => new(Tiling(textureName).Z, Tiling(textureName).W);

    public Material SetVector(string name, Vector4 value)
    {
        values[name] = value;
        Version++;
        return this;
    }

    public Material SetFloat(string name, float value) => SetVector(name, new(value));
    public Material SetColour(string name, Colour value) => SetVector(name, value.Vector);

    public Material SetScale(string textureName, Vector2 scale) =>
        SetVector(textureName + "_ST", Tiling(textureName) with { X = scale.X, Y = scale.Y });

    public Material SetOffset(string textureName, Vector2 offset) =>
        SetVector(textureName + "_ST", Tiling(textureName) with { Z = offset.X, W = offset.Y });

    public Material SetTexture(string name, Texture? texture)
    {
        if (texture is null) textures.Remove(name);
        else textures[name] = texture;
        Version++;
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.textures) = (new(values), new(textures));
        return copy;
    }

    Vector4 Tiling(string textureName) => GetVector(textureName + "_ST");
}
