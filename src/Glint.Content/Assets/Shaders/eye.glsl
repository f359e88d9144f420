// Draws the iris on the sheet between the lids. "extra" holds the distance below the upper lid and the place across the
// eye; the normal is the way that the head faces.
uniform sampler2D _MainTex;
uniform vec4 _Iris;   // the centre of the eye at +x, and the radius
uniform vec4 _Gaze;   // the shift of the iris at +x (xy) and at -x (zw), in radii

vec4 surface() {
    float side = sign(localPosition.x);

    // A customer who is turned aside keeps an eye on the player.
    vec2 gaze = (side > 0.0 ? _Gaze.xy : _Gaze.zw) + clamp(normalize(normal).xy * vec2(0.7, -0.4), -0.4, 0.4);
    vec2 p = (localPosition.xy - vec2(side * _Iris.x, _Iris.y)) / _Iris.z - gaze;
    p.x = -p.x;

    vec3 iris = texture(_MainTex, p * 0.48 + 0.5).rgb;
    vec3 white = mix(vec3(0.95, 0.93, 0.93), vec3(0.72, 0.6, 0.62), ramp(0.22, 0.55, abs(extra.y - 0.5)));
    white = mix(white, vec3(0.8, 0.35, 0.35), ramp(0.08, 0.02, extra.y));
    vec3 colour = mix(iris * iris, white, ramp(0.98, 1.03, length(p)));
    colour *= mix(vec3(0.36, 0.31, 0.37), vec3(1), ramp(0.0, 0.07, extra.x));
    colour += ramp(0.23, 0.19, length(p - vec2(-0.34, 0.36))) + 0.55 * ramp(0.11, 0.07, length(p - vec2(0.42, -0.36)));
    return vec4(sqrt(colour), 1);
}
