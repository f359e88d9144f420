// Brows and beards: the colour of the hair, deepened and dulled, so that even pink or fair hair gets natural ones.
// With STRIP defined, the strands of a brow are drawn on a flat strip; uv runs along it and from -1 to 1 across.
uniform vec4 _Color;

vec4 surface() {
    float lightness = dot(_Color.rgb, vec3(0.3, 0.55, 0.15));
    vec3 albedo = mix(_Color.rgb, lightness * vec3(1.25, 0.85, 0.66), 0.5) * (0.88 - 0.3 * lightness);
    float alpha = _Color.a;
#ifdef STRIP
    float s = (uv.x - uv.y * mix(0.02, 0.16, ramp(0.0, 0.6, uv.x))) * 210.0;
    float strand = (0.6 * sin(s) + 0.4 * sin(s * 0.37 + 1.0)) / (1.0 + 0.4 * fwidth(s));
    albedo *= 1.0 + 0.2 * strand;
    alpha *= ramp(1.0, 0.72, abs(uv.y) + 0.05 * strand) * ramp(-0.03, 0.13, uv.x + 0.02 * strand);
#else
    albedo *= mix(0.9, 1.5, uv.y);
#endif
    return vec4(sqrt(soft(albedo, 0.0, normalize(normal), normalize(toEye), 0.5, 0.85, 0.9)), alpha);
}
