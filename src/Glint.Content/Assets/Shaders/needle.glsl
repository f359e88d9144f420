// A needle's steel, which is missing where it runs under the skin: a ball in the model's space, with its radius in w.
uniform vec4 _Buried;

// How far a curved needle has turned through, in w, warms the steel towards the colour in rgb.
uniform vec4 _Through;

vec4 surface() {
    float clear = distance(localPosition, _Buried.xyz) - _Buried.w;
    if (clear < 0.0) discard;

    vec3 n = normalize(normal), eye = normalize(toEye);
    vec3 steel = metal(paint.rgb, reflect(-eye, n), 1.0 - clamp(dot(n, eye), 0.0, 1.0), paint.a);
    steel = mix(steel, _Through.rgb * (0.35 + 0.9 * dot(steel, vec3(0.3, 0.59, 0.11))), _Through.w);

    // The skin shades it on the way in and out.
    return vec4(steel * mix(vec3(0.5, 0.25, 0.3), vec3(1), ramp(0.0, 0.6 * _Buried.w + 1e-4, clear)), 1);
}
