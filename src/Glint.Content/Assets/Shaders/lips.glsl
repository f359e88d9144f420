// Bare lips, and lipstick wherever _Mask is painted. _Dent is where the stick presses, in the head's own space.
uniform sampler2D _MainTex, _BaseLips, _SkinTexture, _Mask;
uniform vec4 _Dent;
uniform float _DeformAmount;

vec4 surface() {
    const float DENT_RADIUS = 0.005;
    vec4 bare = texture(_BaseLips, uv);
    float painted = ramp(0.15, 0.75, texture(_Mask, uv).r);
    vec3 albedo = mix(bare.rgb * texelFetch(_SkinTexture, ivec2(0), 0).rgb, texture(_MainTex, uv).rgb, painted);

    // Screen x runs against the head's.
    vec2 fromDent = (localPosition.xy - _Dent.xy) / DENT_RADIUS;
    float dent = _DeformAmount * 100.0 * exp(-dot(fromDent, fromDent));
    vec3 n = normalize(normal + vec3(fromDent * vec2(1, -1) * dent * 1.2, 0));

    vec3 colour = soft(albedo, mix(0.25, 1.0, painted), n, toEye, 1.0, 1.0 - 0.5 * dent, 1.0);
    return vec4(sqrt(colour), bare.a);
}
