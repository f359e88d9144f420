// The lighting of everything in the studio. The lamps are fixed to the camera; "open" is baked occlusion, 1 for none.
const vec3 KEY = normalize(vec3(-0.45, 0.68, 0.6));
const vec3 FILL = normalize(vec3(0.7, -0.1, 0.6));
const vec3 RIM = normalize(vec3(0.8, 0.45, -0.3));

// Like smoothstep, but may also fall (a > b).
float ramp(float a, float b, float x) {
    float t = clamp((x - a) / (b - a), 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}

float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }

// One near zero, fading out at the given half width; anti-aliased.
float line(float distance, float halfWidth) {
    float blur = fwidth(distance) + 1e-5;
    return 1 - smoothstep(halfWidth - blur, halfWidth + blur, abs(distance));
}

float softbox(vec3 ray, vec3 towards, float edge, float blur) {
    return smoothstep(edge - blur, edge + blur, dot(ray, normalize(towards)));
}

// A tall strip lamp on the left: it draws the long highlight down bottles and handles.
float strip(vec3 ray) {
    return (1 - smoothstep(0.1, 0.2, abs(ray.x + 0.66))) * smoothstep(0.1, 0.35, ray.z);
}

// Brightness of an imaginary photo studio: bright ceiling, dark horizon and flag, table bounce, four lamps.
float studio(vec3 ray) {
    float horizon = ray.y - 0.2 * ray.x + 0.14 * ray.z;
    float light = mix(0.6, 0.16, smoothstep(-0.75, -0.24, horizon)) + 0.48 * smoothstep(-0.26, 0.02, horizon);
    light *= 0.5 + 0.5 * smoothstep(0.04, 0.26, abs(ray.x - 0.66));
    light += 0.5 * softbox(ray, KEY, 0.84, 0.07) + 0.35 * softbox(ray, vec3(1, 0.1, -0.1), 0.88, 0.06);
    light += 0.25 * softbox(ray, vec3(-0.6, -0.7, -0.2), 0.9, 0.06);
    return light + 0.3 * strip(ray);
}

// Shade falls to a deeper, slightly violet version of the colour, never to grey.
vec3 diffuse(vec3 colour, vec3 n, float open) {
    float light = smoothstep(-0.5, 0.95, dot(n, KEY)) * 0.84 + 0.16 + 0.14 * max(dot(n, vec3(0.8, -0.5, 0.2)), 0);
    light *= mix(0.05, 1.0, open);
    vec3 hue = colour / max(max(colour.r, 0.01), max(colour.g, colour.b));
    vec3 shade = colour * mix(hue, vec3(1), 0.45) * vec3(0.72, 0.56, 0.66);
    return mix(shade, colour * vec3(1.04, 1.04, 1.03), light);
}

vec3 gloss(vec3 colour, vec3 ray, float rim, float amount) {
    float shine = 0.5 * softbox(ray, KEY, 0.955, 0.02) + 0.3 * strip(ray) + 0.14 * softbox(ray, KEY, 0.75, 0.25)
        + 0.25 * softbox(ray, vec3(1, 0.2, -0.3), 0.88, 0.08) + 0.3 * rim * rim * rim;
    return mix(colour, vec3(1), shine * amount);
}

// Polished metal: the studio's reflection, ramped from a deep version of the colour to white.
vec3 metal(vec3 colour, vec3 ray, float rim, float open) {
    float light = studio(ray) * mix(0.4, 1.0, open) * (1 - 0.55 * rim * rim * rim);
    vec3 dark = colour * colour * colour * vec3(0.42, 0.33, 0.42);
    return mix(mix(dark, colour, smoothstep(0.0, 0.72, light)), vec3(1, 0.99, 0.93), smoothstep(0.66, 1.25, light));
}

// Skin, hair and clothes. Takes an sRGB albedo and returns linear light, so end with sqrt(). "lit" is how much of the
// key lamp the point sees. With warmth, red wraps furthest and occlusion turns red, as under skin.
vec3 soft(vec3 albedo, float shine, vec3 n, vec3 eye, float warmth, float open, float lit) {
    const vec3 PORTRAIT_KEY = normalize(vec3(-0.45, 0.5, 0.78)), CATCHLIGHT = normalize(vec3(-0.25, 0.45, 0.9));
    vec3 wrap = mix(vec3(0.4), vec3(0.62, 0.36, 0.3), warmth);
    vec3 key = max((dot(n, PORTRAIT_KEY) + wrap) / (1.0 + wrap), 0.0);
    key *= mix(mix(vec3(0.15), vec3(0.3, 0.12, 0.09), warmth), vec3(1), lit);
    vec3 ambient = mix(vec3(0.40, 0.31, 0.29), vec3(0.37, 0.37, 0.41), n.y * 0.5 + 0.5)
        + vec3(0.13, 0.12, 0.14) * max(dot(n, FILL), 0.0);
    ambient *= mix(mix(vec3(0.3), vec3(0.5, 0.22, 0.18), warmth), vec3(1), open);
    float edge = 1.0 - max(dot(n, eye), 0.0), halfway = max(dot(n, normalize(CATCHLIGHT + eye)), 0.0);
    float highlight = pow(halfway, mix(14.0, 110.0, shine)) * shine * mix(0.3, 0.6, shine) * lit;
    float backlight = edge * edge * edge * open * open * (0.08 + 0.5 * max(dot(n, RIM), 0.0));
    return albedo * albedo * (key * vec3(0.66, 0.66, 0.64) + ambient) + highlight
        + backlight * vec3(1, 0.8, 0.75) * (0.3 + 0.7 * albedo);
}

