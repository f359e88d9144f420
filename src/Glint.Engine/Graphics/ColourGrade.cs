/*
 * One pass scales each pixel's distance from its own grey, then darkens it towards the corners.
 */
namespace Glint.Engine.Graphics;

/// <summary>Post-processing: richer colour, and corners that fall off into shade.</summary>
public sealed class ColourGrade : CameraEffect
{
    static readonly Shader Grading = new("ColourGrade", """
        uniform sampler2D _MainTex;
        uniform float _Saturation, _Vignette;
        vec4 surface() {
            vec4 seen = texture(_MainTex, uv);
            vec3 graded = mix(vec3(dot(seen.rgb, vec3(.299, .587, .114))), seen.rgb, _Saturation);
            return vec4(graded * (1. - _Vignette * smoothstep(.35, .75, distance(uv, vec2(.5)))), seen.a);
        }
        """);

    Material? material;

    /// <summary>
    /// 0 gives grey, 1 changes nothing, more overshoots.
    /// </summary>
    public float Saturation { get; set; } = 1.08f;
    /// <summary>
    /// At 0.08 a corner, about 0.71 from the centre, loses nearly 8%.
    /// </summary>
    public float Vignette { get; set; } = 0.08f;

    /// <summary>
    /// The material is made once, but both values are set on each call, so later changes take
    /// effect.
    /// </summary>
    public override IEnumerable<Material> Passes() =>
        [(material ??= new(Grading)).SetFloat("_Saturation", Saturation).SetFloat("_Vignette", Vignette)];
}
