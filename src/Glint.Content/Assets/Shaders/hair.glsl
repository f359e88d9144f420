// Clumps of hair. The mesh's colours hold how open a point is, how much of the lamp it sees, and its place across and
// along its clump; "extra" holds the clump's direction and seed, which is negative on the dark layer underneath
// and above 2 on a curl, where the place across counts the turns of a spiral.
uniform sampler2D _Mask;
uniform vec4 _Color, _OverlayColor, _Highlights;

// At 1 the second colour is on the tip of every clump. At 0 it deepens away from the crown, as if the hair had been
// dipped, and clumps that cross agree about it.
uniform float _Frosted;

vec4 surface() {
    const vec3 LAMP = normalize(vec3(-0.45, 0.5, 0.78));
    vec3 n = normal, eye = toEye;
    vec3 dye = _Color.rgb;
#ifdef SPRAYED
    if (textureSize(_Mask, 0).x > 1) dye = mix(_OverlayColor.rgb, dye, texture(_Mask, uv).r);
    else
#endif
    {
        float dipped = mix(3.0 * length(uv - 0.5) - 0.38, paint.a, _Frosted) + 0.06 * (fract(extra.w) - 0.6);
        dye = mix(dye, _Highlights.rgb, _Highlights.a * ramp(0.25, 0.95, dipped));
    }

    float across = paint.b, seed = extra.w;
    if (seed > 1.5) {
        across = 2.0 * fract(across) - 1.0;
        seed -= 2.0;
        n = normalize(n + cross(n, extraDirection) * across * 0.32);
        dye *= 1.1 - 0.3 * across * across;
    }

    float s = across * 4.0 + seed * 40.0;
    float strand = 0.5 * sin(s * 2.1) + 0.3 * sin(s * 4.7 + 1.0) + 0.2 * sin(s * 9.3);
    vec3 albedo = dye * (seed < 0.0 ? 0.8 : (0.92 + 0.16 * seed) * (1.0 - 0.16 * across * across));
    albedo *= (1.0 + 0.085 * strand) * mix(0.85, 1.12, ramp(0.0, 0.6, paint.a));

    // Two highlights lie across the strands: a tight pale one and a broad coloured one.
    float slant = dot(normalize(extraDirection), normalize(LAMP + eye)) + 0.05 * strand;
    float band = max(1.0 - slant * slant, 0.0), cubed = band * band * band;
    float broad = cubed * cubed * cubed, tight = broad * broad * broad;
    float facing = ramp(-0.2, 0.8, dot(n, LAMP)) * (0.3 + 0.7 * paint.g) * paint.r * (seed < 0.0 ? 0.3 : 1.0);
    vec3 sheen = tight * tight * 0.32 * (dye + 0.12) + broad * 0.5 * dye * dye * (1.15 - dye.g);
    vec3 colour = soft(albedo, 0.0, n, eye, 0.85, paint.r, paint.g) * mix(0.78, 1.15, paint.r) + facing * sheen;
    return vec4(sqrt(colour), 1);
}
