namespace Glint.Content.Modelling;

/// <summary>The materials of the prop shader, and the lighting that other shaders share with it.</summary>
public static class Finishes
{
    static readonly string Lighting = AssetFiles.Text("Shaders/lighting.glsl");

    static readonly Shader[] Shaders =
        [.. Enum.GetNames<Finish>().Select(name => LitShader("prop", name.ToUpperInvariant()))];

    static readonly Material[] Materials = [.. Enum.GetValues<Finish>().Select(New)];

    /// <summary>A file of Assets/Shaders, with the functions of lighting.glsl ahead of it.</summary>
    public static Shader LitShader(string file, string defines = "") =>
        new($"{file} {defines}".Trim(), Lighting + AssetFiles.Text($"Shaders/{file}.glsl"), defines);

    /// <summary>The material that all props of this finish use. Never change it.</summary>
    public static Material Shared(Finish finish) => Materials[(int)finish];

    /// <summary>A material to tint, fade or texture.</summary>
    public static Material New(Finish finish) => new(Shaders[(int)finish], finish.ToString())
    {
        Blending = finish >= Finish.Shadow ? Blending.Alpha : Blending.Opaque,

        // Shadows and sunlight lie on floors and walls, under anything else that is see-through.
        Order = finish is >= Finish.Shadow and < Finish.Halo ? finish - Finish.Halo : 0,
    };
}
