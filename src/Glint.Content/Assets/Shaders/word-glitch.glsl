// A sprite whose rows jitter sideways and whose colours fringe. The amounts are in thousandths of its size.
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _AmountX, _AmountY, _Speed, _Clock;

vec4 surface() {
    float beat = floor(_Clock * _Speed * 4.0);
    float jitter = fract(sin(floor(uv.y * 12.0) * 91.7 + beat * 13.3) * 4375.85) * 2.0 - 1.0;
    vec2 shift = vec2(_AmountX * _AmountX, _AmountY) * jitter / 1000.0;
    vec4 colour = texture(_MainTex, uv + shift);
    colour.r = texture(_MainTex, uv + 2.0 * shift).r;
    return colour * _Color;
}
