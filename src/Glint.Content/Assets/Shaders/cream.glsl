// A face mask or a lather, wherever _Mask is painted. It is glossy until _DryTexture has slid over it, and its
// underside shows what it has drawn out of the skin.
uniform sampler2D _MainTex, _Mask, _DryTexture;
uniform vec4 _DryTexture_ST;

float thickness(vec2 at) { return texture(_MainTex, at).a * texture(_Mask, at).r; }

vec3 underside(vec3 cream) {
    vec2 cell = floor(uv * 22.0), middle = 0.25 + 0.5 * vec2(hash(cell), hash(cell + 7.0));
    float size = 0.22 * hash(cell + 3.0), plug = ramp(size, size - 0.05, distance(fract(uv * 22.0), middle));
    return mix(mix(cream, vec3(1), 0.45), vec3(0.72, 0.5, 0.24), plug);
}

vec4 surface() {
    const float STEP = 0.007;
    vec4 cream = texture(_MainTex, uv);
    float alpha = cream.a * ramp(0.2, 0.6, texture(_Mask, uv).r);
    if (alpha == 0.0) discard;

    float dry = texture(_DryTexture, uv * _DryTexture_ST.xy + _DryTexture_ST.zw).r;

    // Its edges are rounded, and the wet cream keeps the ridges of the nozzle. Screen x runs against u.
    vec2 slope = vec2(
        thickness(uv + vec2(STEP, 0)) - thickness(uv - vec2(STEP, 0)),
        thickness(uv - vec2(0, STEP)) - thickness(uv + vec2(0, STEP)));
    float ridges = sin(uv.y * 130.0 + 5.0 * sin(uv.x * 21.0) + 3.0 * sin(uv.y * 17.0 + uv.x * 9.0));
    vec3 n = normalize(normal + vec3(slope * 0.9 + vec2(0, ridges * 0.06 * (1.0 - dry)), 0));

    vec3 albedo = gl_FrontFacing ? mix(cream.rgb, vec3(1), 0.2 * dry) : underside(cream.rgb);
    vec3 colour = soft(albedo, mix(0.8, 0.12, dry), n, toEye, 0.25, 1.0, 1.0);

    // Light passes through a thin film, which keeps it from turning grey in the shade. A gleam marks the drying edge.
    colour = mix(colour, albedo * albedo * 1.1, mix(0.75, 0.2, cream.a * cream.a)) + 0.9 * dry * (1.0 - dry);
    return vec4(sqrt(colour), alpha);
}
