// A veil on the face that shows the player where paint is wanted. With LINER defined it is a ghost of the chosen style.
#ifdef LINER
uniform sampler2D _EyeLiner;
uniform vec4 _Color;
uniform float _Step;

vec4 surface() {
    vec4 style = texture(_EyeLiner, uv);
    return vec4(style.rgb, ramp(0.3, 0.7, style.a) * _Color.a * min(_Step, 1.0));
}
#else
uniform sampler2D _MainTex, _Mask;
uniform vec4 _TintColor;
uniform float _Strength;

vec4 surface() {
    float wanted = ramp(0.05, 0.45, texture(_MainTex, uv).a) * ramp(0.4, 0.0, texture(_Mask, uv).r);
    return vec4(_TintColor.rgb, wanted * _TintColor.a * _Strength);
}
#endif
