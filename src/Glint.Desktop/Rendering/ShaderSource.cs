/*
 * Builds the GLSL of both shader stages around the surface() function that a shader supplies.
 * Vertex picks how corners are placed; Fragment puts the shader's text between shared declarations
 * and a main that calls it, adding shadows only on request. Both stages take the same varyings,
 * which must agree for a program to link.
 */
namespace Glint.Desktop.Rendering;

/// <summary>What a <see cref="Shader"/> is compiled for.</summary>
enum ShaderUse { Surface, ShadowedSurface, WholePicture }

/// <summary>The GLSL that is wrapped around a shader's <c>surface()</c> function.</summary>
static class ShaderSource
{
    const string Varyings = """
        VARYING vec3 v_Position, v_Normal, localPosition, extraDirection;
        VARYING vec2 uv;
        VARYING vec4 paint, extra;
        """;

    /// <summary>
    /// Each column of a_ToView holds a row of the transform, hence the vector on its left.
    /// TOWARDS_VIEWER flips z, so that it points at the viewer in the fragment stage. Under a
    /// stretch by 2 along x, the normal (1, 1, 0) becomes (1, 2, 0) / 2 before it is normalised.
    /// </summary>
    const string PlaceVertex = """
        layout(location = 0) in vec3 a_Position;
        layout(location = 1) in vec3 a_Normal;
        layout(location = 2) in vec2 a_Uv;
        layout(location = 3) in vec4 a_Paint;
        layout(location = 4) in vec4 a_Extra;
        layout(location = 5) in mat3x4 a_ToView;
        uniform mat4 u_Projection;
        invariant gl_Position;

        void main() {
            const vec3 TOWARDS_VIEWER = vec3(1, 1, -1);
            vec3 seen = vec4(a_Position, 1) * a_ToView, x = a_ToView[0].xyz, y = a_ToView[1].xyz, z = a_ToView[2].xyz;

            // The cofactors keep normals square to a surface that is stretched; the sign, to one that is mirrored.
            mat3 cofactors = mat3(cross(y, z), cross(z, x), cross(x, y));
            v_Normal = normalize(a_Normal * cofactors / dot(x, cofactors[0])) * TOWARDS_VIEWER;
            v_Position = seen * TOWARDS_VIEWER;
            extraDirection = a_Extra.xyz * mat3(x, y, z) * inversesqrt(dot(x, x)) * TOWARDS_VIEWER;
            localPosition = a_Position;
            uv = a_Uv;
            paint = a_Paint;
            extra = a_Extra;
            gl_Position = u_Projection * vec4(seen, 1);
        }
        """;

    /// <summary>
    /// Vertex ids 0 to 3 give the corners: id 2 has uv (0, 1) and lands at (-1, 1). Only uv is
    /// written, so a whole-picture shader cannot rely on the other varyings.
    /// </summary>
    const string CoverPicture = """
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2. - 1., 0, 1);
        }
        """;

    /// <summary>
    /// The lift by three map pixels keeps a surface from shadowing itself. Negating z undoes the
    /// vertex stage's flip, and the orthographic light needs no division by w. When lit is 2 of 4,
    /// half the shadow applies at full depth.
    /// </summary>
    const string Shadowing = """
        uniform sampler2DShadow u_ShadowMap;
        uniform mat4 u_ToShadow;
        uniform vec4 u_ShadowColour;
        uniform vec4 u_Light;   // the way towards it, and the world size of one of its map's pixels

        vec3 castShadow() {
            vec3 lifted = v_Position + normal * u_Light.w * 3.;
            vec3 at = (u_ToShadow * vec4(lifted.xy, -lifted.z, 1)).xyz * .5 + .5;
            float lit = textureOffset(u_ShadowMap, at, ivec2(-1, -1)) + textureOffset(u_ShadowMap, at, ivec2(1, -1))
                + textureOffset(u_ShadowMap, at, ivec2(-1, 1)) + textureOffset(u_ShadowMap, at, ivec2(1, 1));
            vec3 edge = smoothstep(.5, .45, abs(at - .5));

            // What faces away from the light has been shaded by its own shader already.
            float depth = smoothstep(0., .3, dot(normal, u_Light.xyz)) * edge.x * edge.y * edge.z;
            return mix(vec3(1), u_ShadowColour.rgb, (1. - lit * .25) * depth);
        }
        """;

    /// <summary>
    /// Colour leaves multiplied by its alpha. At alpha 0.5, a green of 0.6 becomes 0.3; under
    /// multiply, white fills in to 0.8 and the output alpha is 0.2. Additive writes alpha 0.
    /// </summary>
    const string ShadeSurface = """
        uniform vec4 u_Blending;   // one switch each for opaque, alpha, additive and multiply
        uniform float u_Perspective;

        void main() {
            normal = normalize(v_Normal) * (gl_FrontFacing ? 1. : -1.);
            toEye = normalize(mix(vec3(0, 0, 1), -v_Position, u_Perspective));
            vec4 c = clamp(surface(), 0., 1.);
            c.a = max(c.a, u_Blending.x);
        #ifdef SHADOWED_SURFACE
            c.rgb *= castShadow();
        #endif
            vec3 rgb = c.rgb * c.a + (1. - c.a) * u_Blending.w;

            // Multiplying cannot reach the cameras below, so over empty pixels it darkens as a grey would.
            o_Colour = vec4(rgb, c.a * (u_Blending.x + u_Blending.y) + (1. - rgb.g) * u_Blending.w);
        }
        """;

    public static string Vertex(ShaderUse use) => $"""
        #version 330 core
        #define VARYING out
        {Varyings}
        {(use == ShaderUse.WholePicture ? CoverPicture : PlaceVertex)}
        """;

    public static string Fragment(Shader shader, ShaderUse use)
    {
        var defines = shader.Defines.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => $"#define {name}");
        return $$"""
            #version 330 core
            #define VARYING in
            {{string.Join('\n', defines)}}
            {{Varyings}}
            out vec4 o_Colour;
            vec3 normal, toEye;
            #line 1
            {{shader.Source}}
            {{(use == ShaderUse.ShadowedSurface ? "#define SHADOWED_SURFACE\n" + Shadowing : "")}}
            {{(use == ShaderUse.WholePicture ? "void main() { o_Colour = surface(); }" : ShadeSurface)}}
            """;
    }
}
