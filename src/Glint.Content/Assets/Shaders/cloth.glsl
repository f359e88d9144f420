// Clothes. The texture's alpha is gloss; the paint holds how much ambient and key light reach the point.
uniform sampler2D _MainTex;
uniform vec4 _Color;

vec4 surface() {
    vec4 cloth = texture(_MainTex, uv);
    vec3 n = normal, eye = toEye, albedo = cloth.rgb * _Color.rgb;
    if (!gl_FrontFacing) return vec4(albedo * 0.5, _Color.a);

    // Glossy cloth also has a broad sheen of its own colour, as satin does.
    vec3 light = soft(albedo, cloth.a, n, eye, 0.3, paint.x, paint.y);
    float sheen = ramp(0.55, 1.0, dot(reflect(-eye, n), KEY)) * cloth.a * paint.y;
    return vec4(sqrt(light + albedo * albedo * sheen * 0.45), _Color.a);
}
