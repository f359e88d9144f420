// A photographer's backdrop in one colour: a glow behind the head, faint rays, and lights out of focus.
uniform vec4 _Color;

float bokeh(vec2 p) {
    vec2 cell = floor(p), centre = 0.3 + 0.4 * vec2(hash(cell), hash(cell + 7.0));
    float radius = 0.1 + 0.18 * hash(cell + 3.0);
    return ramp(radius, radius * 0.7, distance(fract(p), centre)) * hash(cell + 11.0);
}

vec4 surface() {
    vec2 p = localPosition.xy - vec2(0, 0.5);
    float away = length(p) / 3.6, rays = ramp(-0.25, 0.25, sin(atan(p.y, p.x) * 14.0));
    vec3 deep = _Color.rgb * mix(_Color.rgb, vec3(1), 0.55);
    vec3 colour = mix(mix(_Color.rgb, vec3(1), 0.7), deep, ramp(0.05, 1.15, away));
    float lights = 0.08 * rays + (0.3 * bokeh(p * 0.7 + 20.0) + 0.35 * bokeh(p * 1.5 + 40.0)) * ramp(0.3, 0.8, away);
    return vec4(mix(colour, vec3(1), lights), 1);
}
