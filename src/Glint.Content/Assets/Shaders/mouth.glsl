// The inside of the mouth. "extra" holds the place across (-1 to 1) and up (0 to 1), and 1 on the teeth.
vec4 surface() {
    float side = abs(extra.x), up = extra.y;
    vec3 colour;
    if (extra.z > 0.5) {
        float gap = abs(fract(pow(side, 1.3) * 4.2 + 0.5) - 0.5);
        colour = vec3(0.96, 0.94, 0.9) * mix(1.0, 0.42, ramp(0.45, 1.0, side)) * mix(1.0, 0.66, ramp(0.3, 0.7, up));
        colour *= 1.0 - 0.14 * ramp(0.07, 0.0, gap) * ramp(0.6, 0.0, up);
    } else {
        float tongue = ramp(0.44, 0.34, up + 0.35 * side * side);
        colour = mix(vec3(0.07, 0.005, 0.012), vec3(0.55, 0.1, 0.13) * (1.0 - 0.25 * ramp(0.1, 0.0, side)), tongue);
    }
    return vec4(sqrt(colour), 1);
}
