/*
 * Yields the materials of an edge-smoothing filter, with a separate brightness pass first when the
 * mode is Calculate. Passes is an iterator, so it reads the public settings as it is enumerated,
 * and a changed setting shows in the next enumeration. Both materials are kept between calls.
 */
namespace Glint.Game.Core;

/// <summary>Where the smoothing takes a pixel's brightness from.</summary>
public enum LuminanceMode { Alpha, Green, Calculate }

/// <summary>Smooths the edges in its camera's picture after it is drawn.</summary>
public sealed class FXAAEffect : CameraEffect
{
    public LuminanceMode luminanceSource = LuminanceMode.Green;
    public float contrastThreshold = 0.0312f, relativeThreshold = 0.063f, subpixelBlending = 1;
    public Shader fxaaShader = EdgeSmoothing.Blend;
    public bool lowQuality, gammaBlending;

    Material? luminancePass, fxaaMaterial;

    public override IEnumerable<Material> Passes()
    {
        if (luminanceSource == LuminanceMode.Calculate) yield return luminancePass ??= new(EdgeSmoothing.Luminance);

        string?[] keywords =
        [
            lowQuality ? "LOW_QUALITY" : null,
            gammaBlending ? "GAMMA_BLENDING" : null,
            luminanceSource == LuminanceMode.Green ? "LUMINANCE_GREEN" : null,
        ];
        // Replaces the shader's own Defines; null entries drop out, so low quality with Green
        // gives "LOW_QUALITY LUMINANCE_GREEN".
        var shader = fxaaShader with { Defines = string.Join(' ', keywords.OfType<string>()) };
        // A new material is made only when the shader or its keywords differ; the thresholds are
        // set anew on each call.
        if (fxaaMaterial?.Shader != shader) fxaaMaterial = new(shader);

        yield return fxaaMaterial
            .SetFloat("_ContrastThreshold", contrastThreshold)
            .SetFloat("_RelativeThreshold", relativeThreshold)
            .SetFloat("_SubpixelBlending", subpixelBlending);
    }
}
