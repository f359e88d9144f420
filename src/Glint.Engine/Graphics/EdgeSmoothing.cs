namespace Glint.Engine.Graphics;

/// <summary>The two shaders of fast approximate anti-aliasing, for a <see cref="CameraEffect"/> to draw with.</summary>
public static class EdgeSmoothing
{
    /// <summary>Puts each pixel's brightness into its alpha, ahead of <see cref="Blend"/>.</summary>
    public static Shader Luminance { get; } = new("Luminance", """
        uniform sampler2D _MainTex;
        vec4 surface() {
            vec3 seen = texture(_MainTex, uv).rgb;
            return vec4(seen, dot(seen, vec3(.299, .587, .114)));
        }
        """);

    /// <summary>
    /// Blends across edges, for a camera that clears to a colour. Knows the defines LUMINANCE_GREEN (brightness is in
    /// green, not alpha), LOW_QUALITY (follows edges less far) and GAMMA_BLENDING (mixes colours as they are stored).
    /// </summary>
    public static Shader Blend { get; } = new("EdgeSmoothing", """
        uniform sampler2D _MainTex;
        uniform float _ContrastThreshold, _RelativeThreshold, _SubpixelBlending;
        #ifdef LOW_QUALITY
        const int STEPS = 4;
        #else
        const int STEPS = 10;
        #endif

        float brightness(vec2 at) {
        #ifdef LUMINANCE_GREEN
            return textureLod(_MainTex, at, 0.).g;
        #else
            return textureLod(_MainTex, at, 0.).a;
        #endif
        }

        // How many pixels the edge runs on for (x), and which way the brightness turns where it ends (y).
        vec2 follow(vec2 start, vec2 along, float level, float tolerance) {
            for (int i = 1; i <= STEPS; i++) {
                float change = brightness(start + along * float(i)) - level;
                if (abs(change) >= tolerance) return vec2(i, change);
            }
            return vec2(STEPS + 1, 0.);
        }

        vec4 surface() {
            vec2 pixel = 1. / vec2(textureSize(_MainTex, 0)), x = vec2(pixel.x, 0.), y = vec2(0., pixel.y);
            vec3 own = textureLod(_MainTex, uv, 0.).rgb;
            float m = brightness(uv), n = brightness(uv + y), s = brightness(uv - y);
            float e = brightness(uv + x), w = brightness(uv - x);
            float high = max(m, max(max(n, s), max(e, w))), contrast = high - min(m, min(min(n, s), min(e, w)));
            if (contrast < max(_ContrastThreshold, _RelativeThreshold * high)) return vec4(own, 1.);

            bool lying = abs(n + s - 2. * m) >= abs(e + w - 2. * m);
            vec2 sides = lying ? vec2(n, s) : vec2(e, w), across = lying ? y : x, along = lying ? x : y;
            if (abs(sides.x - m) < abs(sides.y - m)) { sides = sides.yx; across = -across; }

            float level = (m + sides.x) * .5, tolerance = abs(sides.x - m) * .25;
            vec2 ahead = follow(uv + across * .5, along, level, tolerance);
            vec2 behind = follow(uv + across * .5, -along, level, tolerance);
            vec2 nearer = ahead.x < behind.x ? ahead : behind;
            float stair = nearer.y * (m - level) < 0. ? .5 - nearer.x / (ahead.x + behind.x) : 0.;
            float speck = smoothstep(0., 1., abs((n + s + e + w) * .25 - m) / contrast);
            float share = max(stair, speck * speck * _SubpixelBlending * .5);

            vec3 other = textureLod(_MainTex, uv + across, 0.).rgb;
        #ifdef GAMMA_BLENDING
            return vec4(mix(own, other, share), 1.);
        #else
            return vec4(sqrt(mix(own * own, other * other, share)), 1.);
        #endif
        }
        """);
}
