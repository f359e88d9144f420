namespace Glint.Engine.Graphics;

public enum Blending { Opaque, Alpha, Additive, Multiply }

/// <summary>
/// How a surface is coloured: GLSL that defines <c>vec4 surface()</c>, returning sRGB and straight alpha. It may read
/// <c>normal</c> and <c>toEye</c> (in a view space with x right, y up and z towards the viewer, so lights fixed in it
/// follow the camera), <c>uv</c>, <c>paint</c> (the mesh's colours), <c>extra</c>, <c>extraDirection</c> (its xyz in
/// view space) and <c>localPosition</c>. Its uniforms take the material's properties of the same name. A texture
/// "_X" that is unset reads white, and "_X_ST" receives its scale (xy) and offset (zw).
/// </summary>
/// <param name="Defines">Names to define ahead of the source, separated by spaces.</param>
public sealed record Shader(string Name, string Source, string Defines = "")
{
    /// <summary>Texture times colour times paint, without lighting.</summary>
    public static Shader Unlit { get; } = new("Unlit", """
        uniform sampler2D _MainTex;
        uniform vec4 _MainTex_ST, _Color;
        vec4 surface() { return texture(_MainTex, uv * _MainTex_ST.xy + _MainTex_ST.zw) * _Color * paint; }
        """);

    /// <summary>
    /// Cheaper shaders that give the same picture for some materials, best first. Software OpenGL works out both
    /// sides of every <c>if</c>, so what a material does not use has to be compiled out.
    /// </summary>
    public (Shader Shader, Predicate<Material> Serves)[] Shortcuts { get; init; } = [];

    /// <summary>The cheapest shader that does all that the material needs now.</summary>
    public Shader For(Material material)
    {
        foreach (var (shortcut, serves) in Shortcuts)
        {
            if (serves(material)) return shortcut;
        }

        return this;
    }
}
