// Compiled once for each finish, with its name defined. The paint's alpha is baked light, and "extra" the grain.
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST, _Color;

vec3 matte(vec3 colour, vec3 n) { return diffuse(colour, n, paint.a); }

vec3 glossy(vec3 colour, vec3 ray, float rim, float amount) { return gloss(colour, ray, rim, amount * paint.a); }

float woodGrain(vec3 p) {
    float rings = (p.y + p.z) * 7 + 1.6 * sin(p.x * 0.6 + p.z * 1.3) + 0.6 * sin(p.x * 1.7 + p.y * 2);
    return (sin(rings) * 0.5 + sin(rings * 2.7) * 0.3) / (1 + fwidth(rings));
}

vec4 surface() {
    vec3 n = normal, eye = toEye, ray = reflect(-eye, n), grain = extra.xyz;
    float rim = 1 - clamp(dot(n, eye), 0, 1), alpha = 1;
#if defined(PLANKS) || defined(PLASTER) || defined(STRIPES) || defined(SCALLOPS) || defined(SHADOW)
    // These fill most of the screen, and take no texture.
    vec4 texel = vec4(1);
#else
    vec4 texel = texture(_MainTex, uv * _MainTex_ST.xy + _MainTex_ST.zw);
#endif
    vec3 colour = paint.rgb * texel.rgb * _Color.rgb;

#if defined(MATTE)
    colour = matte(colour, n);
#elif defined(PLASTER)
    colour = matte(colour, normalize(n + KEY * 2));
#elif defined(PLASTIC)
    colour = glossy(matte(colour, n), ray, rim, 1.0);
#elif defined(FABRIC)
    vec3 thread = grain * 34;
    float weave = (sin(thread.x) + sin(thread.y) + sin(thread.z)) / (1 + dot(fwidth(thread), fwidth(thread)));
    colour = matte(colour * (0.95 + 0.012 * weave), n) + mix(colour, vec3(1), 0.55) * rim * rim * 0.36 * paint.a;
#elif defined(WOOD)
    colour = glossy(matte(pow(colour, vec3(1 + 0.2 * woodGrain(grain))), n), ray, rim, 0.25);
#elif defined(MARBLE)
    vec3 p = grain + 0.45 * sin(grain.yzx * 1.7 + grain.zxy) + 0.14 * sin(grain.zxy * 4.3 + grain * 3);
    float vein = pow(1 - abs(sin(dot(p, vec3(0.8, 0.6, 0.7)))), 7);
    colour = glossy(matte(mix(colour, vec3(0.76, 0.68, 0.76), vein * 0.55), n), ray, rim, 0.6);
#elif defined(METAL)
    colour = metal(colour, ray, rim, paint.a);
#elif defined(TOOLSKIN)
    // A skin's alpha runs from metal to plastic.
    colour = mix(metal(colour, ray, rim, paint.a), glossy(matte(colour, n), ray, rim, 1.0), texel.a);
    texel.a = 1;
#elif defined(GEM)
    // The refracted ray meets a made-up pavilion of wedges, each with its own brightness.
    vec2 inside = grain.xy + refract(-eye, n, 0.55).xy * 1.1;
    float turn = atan(inside.y, inside.x) * 16 / 6.2832;
    vec2 wedge = vec2(floor(turn), floor(length(inside) * 1.7 + abs(fract(turn / 2) - 0.5) * 1.4));
    float fire = 0.5 + 0.5 * sin(hash(wedge) * 6.2832 + dot(n, vec3(5, 7, 3)));
    float light = 0.58 * fire + 0.34 * studio(ray);
    vec3 pale = mix(colour, vec3(1), 0.8) + 0.07 * sin(hash(wedge + 3) * 6.2832 + vec3(0, 2.1, 4.2));
    colour = mix(colour * colour * vec3(0.42, 0.42, 0.55), colour, smoothstep(0.08, 0.58, light));
    colour = mix(colour, pale, smoothstep(0.58, 1.0, light));
#elif defined(PEARL)
    colour = matte(colour + 0.022 * sin(rim * 8 + vec3(0, 2.1, 4.2)), n) * (0.99 - 0.07 * sin(rim * 5) * (1 - n.y));
    colour = glossy(colour, ray, rim, 1.4);
#elif defined(GLOW)
    colour = mix(mix(colour, vec3(1), 0.45), colour * colour, rim);
#elif defined(MIRROR)
    float across = grain.y * 0.7 - grain.x;
    colour = mix(colour * 0.92, vec3(0.95, 0.98, 1), 0.35 + 0.35 * sin(grain.y * 0.3 - 1));
    colour = mix(colour, vec3(1), 0.5 * line(mod(across, 6) - 3.9, 0.45) + 0.4 * line(mod(across, 6) - 2.9, 0.12));
#elif defined(SKY)
    colour = mix(vec3(1, 0.96, 0.88), colour, smoothstep(-1, 9, grain.y));
#elif defined(PLANKS)
    float row = floor(grain.x / 2.2), along = grain.y / 13 + hash(vec2(row, 1));
    float tone = hash(vec2(row, floor(along)));
    float seam = max(line(abs(fract(grain.x / 2.2) - 0.5) - 0.5, 0.016), line(abs(fract(along) - 0.5) - 0.5, 0.003));
    float figure = woodGrain(vec3(grain.y * 0.6 + tone * 40, grain.x * 0.7, tone * 9));
    colour = matte(pow(colour, vec3(0.86 + 0.3 * tone + 0.09 * figure + 0.6 * seam)) * 0.95, KEY);
#elif defined(STRIPES)
    colour = matte(mix(colour, vec3(1), 0.36 * line(abs(mod(grain.x, 2.4) - 1.2), 0.6)), normalize(n + KEY * 2));
#elif defined(SCALLOPS)
    // Overlapping fans: a point belongs to the circle of its own row if inside it, else to the row above.
    vec2 p = grain.xy / 1.5;
    float row = floor(p.y);
    float own = length(vec2(mod(p.x + row, 2) - 1, p.y - row));
    float height = own < 1 ? p.y - row : p.y - row - 1;
    colour = mix(colour, vec3(1), 0.1 + 0.1 * height);
    float blur = fwidth(p.y) + 0.7 * fwidth(p.x), edge = ramp(0.035 + blur, 0.035 - blur, abs(own - 1));
    colour = matte(mix(colour, vec3(1, 0.95, 0.84), 0.8 * edge), normalize(n + KEY * 2));
#elif defined(SHADOW)
    alpha = paint.a * (1.25 - 0.6 * paint.a);
#elif defined(HALO)
    alpha = paint.a * pow(max(1 - length(grain.xy), 0), 2);
#elif defined(SUNLIGHT)
    // The window's panes, as a soft patch: grain.xy runs from -1 to 1 across it.
    vec2 p = abs(grain.xy);
    float arch = length(vec2(p.x, max(grain.y - 0.2, 0) * 1.25));
    float bars = smoothstep(0.02, 0.09, p.x) * smoothstep(0.01, 0.06, abs(p.y - 0.3));
    alpha = paint.a * bars * (1 - smoothstep(0.85, 1.0, max(arch, p.y)));
#elif defined(GLASS)
    float shine = softbox(ray, KEY, 0.92, 0.03) + softbox(ray, vec3(1, 0, 0.1), 0.93, 0.03) * 0.6
        + strip(ray) * 0.7;
    colour = mix(colour * mix(vec3(1), vec3(0.55, 0.8, 0.92), rim), vec3(1), min(shine, 1));
    alpha = min(0.12 + 0.9 * rim * rim + 0.6 * shine, 0.92);
#endif
    return vec4(colour, alpha * texel.a * _Color.a);
}
