using System.Runtime.CompilerServices;

namespace Glint.Desktop.Rendering;

/// <summary>Draws <see cref="ScreenBlur"/> backdrops. The blur is made small, so it is alike in every window.</summary>
sealed class BlurPainter(PicturePainter pictures)
{
    const int Width = 135, Height = 240;

    readonly ConditionalWeakTable<object, GpuTexture> held = [];
    readonly GpuTexture live = new(Width, Height), halfDone = new(Width, Height);

    readonly Material gaussian = new(new("Blur", """
        uniform sampler2D _MainTex;
        uniform vec2 _Step;
        vec4 surface() {
            vec4 sum = vec4(0);
            for (int i = -5; i <= 5; i++)
                sum += vec4(texture(_MainTex, uv + _Step * float(i)).rgb, 1) * exp(float(-i * i) / 12.);
            return sum / sum.a;
        }
        """));

    readonly Material tinting = new(new("BlurTint", """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform float _Opacity;
        vec4 surface() { return vec4(mix(texture(_MainTex, uv).rgb, _Color.rgb, _Color.a), 1) * _Opacity; }
        """));

    /// <summary>Whether the backdrop can be drawn without looking at what is behind it.</summary>
    public bool Holds(ScreenBlur blur) => blur.Held is { } key && held.TryGetValue(key, out _);

    public void Paint(ScreenBlur blur, GpuTexture frame, PixelRect clip, float opacity)
    {
        var blurred = blur.Held is { } key
            ? held.GetValue(key, _ => Blur(frame, new(Width, Height)))
            : Blur(frame, live);
        frame.Target(clip);
        tinting.Colour = blur.Tint;
        pictures.Paint(blurred, tinting.SetFloat("_Opacity", opacity), Blending.Alpha);
    }

    /// <summary>Draws a backdrop from the frame into a target, with the passes that any backdrop takes.</summary>
    public void Warm(GpuTexture frame, GpuTexture target)
    {
        var blurred = Blur(frame, live);
        target.Target();
        pictures.Paint(blurred, tinting.SetFloat("_Opacity", 1), Blending.Alpha);
    }

    GpuTexture Blur(GpuTexture frame, GpuTexture result)
    {
        halfDone.Target();
        pictures.Paint(frame, gaussian.SetVector("_Step", new(1f / Width, 0, 0, 0)));
        result.Target();
        pictures.Paint(halfDone, gaussian.SetVector("_Step", new(0, 1f / Height, 0, 0)));
        return result;
    }
}
