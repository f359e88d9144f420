/*
 * Turns a material into a program that is ready to draw with. Use looks the shader up by instance,
 * then by source, and compiles it if both fail; it then makes the program current and Take sends
 * the material's textures and values. The Set methods write to the current program, so they belong
 * after Use and before another program is selected. A shader that fails to build is logged and
 * drawn in magenta.
 */
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>A compiled shader, and the way from a material's properties to its uniforms.</summary>
sealed unsafe class GpuProgram : GpuObject
{
    /// <summary>Starts the names of the uniforms that the renderer sets itself.</summary>
    const string OwnPrefix = "u_";

    static readonly Shader Broken = new("Broken", "vec4 surface() { return vec4(1, 0, 1, 1); }");

    // A shader's own equality reads all of its source, which is too slow to ask at every draw.
    static readonly Dictionary<Shader, GpuProgram?[]> byInstance = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Compares shaders by their own equality, so separate instances with equal source share one
    /// program.
    /// </summary>
    static readonly Dictionary<(Shader, ShaderUse), GpuProgram> bySource = [];

    readonly uint handle = Gl.CreateProgram();
    /// <summary>
    /// Uniforms that Take fills from the material, as opposed to samplers and those with the
    /// renderer's prefix.
    /// </summary>
    readonly List<(string Name, UniformType Type, int Location)> values = [];
    readonly List<string> textures = [];
    readonly Dictionary<string, int> locations = [];

    GpuProgram(Shader shader, ShaderUse use)
    {
        Compiled++;
        Compile(ShaderType.VertexShader, ShaderSource.Vertex(use), shader);
        Compile(ShaderType.FragmentShader, ShaderSource.Fragment(shader, use), shader);
        Gl.LinkProgram(handle);
        // Find catches this exception and puts the magenta program in place.
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"Shader {shader.Name}: {Gl.GetProgramInfoLog(handle)}");

        // Uniform calls write to the program in use, so it has to be selected before the sampler
        // units are set below.
        Gl.UseProgram(handle);
        for (var i = 0u; i < Gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = Gl.GetActiveUniform(handle, i, out _, out var type);
            // Noted ahead of the prefix check, so that Set can find the renderer's own uniforms
            // too.
            var location = locations[name] = Gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2DShadow) Gl.Uniform1(location, ShadowMap.Unit);
            if (name.StartsWith(OwnPrefix)) continue;

            if (type == UniformType.Sampler2D) textures.Add(name);
            else values.Add((name, type, location));
        }

        // Unit 0 is left for uploads, which may come between one texture's binding and the next.
        for (var i = 0; i < textures.Count; i++) Gl.Uniform1(locations[textures[i]], i + 1);
    }

    /// <summary>How many programs have been compiled since the process began.</summary>
    public static int Compiled { get; private set; }

    /// <summary>Selects the material's shader, and hands it the material's properties.</summary>
    public static GpuProgram Use(Material material, ShaderUse use)
    {
        var shader = material.Shader.For(material);
        // The use's number is the index into this array, so the values of ShaderUse have to run
        // from 0 without gaps.
        if (!byInstance.TryGetValue(shader, out var uses))
            byInstance[shader] = uses = new GpuProgram?[Enum.GetValues<ShaderUse>().Length];

        var program = uses[(int)use] ??= Find(shader, use);
        Gl.UseProgram(program.handle);
        program.Take(material);
        return program;
    }

    /// <summary>
    /// Lets go of the programs without disposing of them; their finalisers queue them for
    /// FreeAbandoned. The next Use of a shader compiles it again.
    /// </summary>
    public static void ForgetAll()
    {
        byInstance.Clear();
        bySource.Clear();
    }

    public void Set(string name, float value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 is stored by rows and OpenGL reads columns, so sending it untransposed turns a
    /// matrix for row vectors into one for column vectors.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, GpuTexture texture)
    {
        // The first sampler has index 0 and unit 1, as the constructor set it. A name that the
        // shader does not sample is passed over.
        if (textures.IndexOf(name) is >= 0 and var index) texture.Bind(index + 1);
    }

    protected override void Free() => Gl.DeleteProgram(handle);

    static GpuProgram Find(Shader shader, ShaderUse use)
    {
        if (bySource.TryGetValue((shader, use), out var known)) return known;

        try
        {
            return bySource[(shader, use)] = new(shader, use);
        }
        catch (InvalidDataException exception) when (shader != Broken)
        {
            Log.Exception(exception);
            // Kept under the failing shader's key, so it is compiled and logged once rather than
            // at every draw. The filter above lets a failure of the magenta shader itself escape,
            // which would otherwise recurse without end.
            return bySource[(shader, use)] = Find(Broken, use);
        }
    }

    /// <summary>
    /// OpenGL ignores writes to location -1, so setting a uniform that the shader lacks, or that
    /// was optimised away, does nothing.
    /// </summary>
    int Location(string name) => locations.GetValueOrDefault(name, -1);

    void Compile(ShaderType stage, string source, Shader shader)
    {
        var part = Gl.CreateShader(stage);
        Gl.ShaderSource(part, source);
        Gl.CompileShader(part);
        Gl.AttachShader(handle, part);
        // An attached shader is only marked for deletion, so its status and log can still be read
        // below, and it goes along with the program.
        Gl.DeleteShader(part);
        if (Gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"Shader {shader.Name} {shader.Defines}: {Gl.GetShaderInfoLog(part)}");
    }

    void Take(Material material)
    {
        // Expects this program to be in use. Units start at 1, to match those that the constructor
        // gave the samplers.
        for (var i = 0; i < textures.Count; i++) GpuTexture.Of(material.GetTexture(textures[i])).Bind(i + 1);
        foreach (var (name, type, location) in values)
        {
            // Every value is read as a vector and cut to the uniform's size. A float takes X, and
            // an int drops its fraction, so 2.9 becomes 2. Types without a case, such as matrices,
            // are left as they are.
            var value = material.GetVector(name);
            switch (type)
            {
                case UniformType.Float: Gl.Uniform1(location, value.X); break;
                case UniformType.FloatVec2: Gl.Uniform2(location, value.X, value.Y); break;
                case UniformType.FloatVec3: Gl.Uniform3(location, value.X, value.Y, value.Z); break;
                case UniformType.FloatVec4: Gl.Uniform4(location, value); break;
                case UniformType.Int or UniformType.Bool: Gl.Uniform1(location, (int)value.X); break;
            }
        }
    }
}
