// The phone's screen: the word game's background with its title, so that the game can take over without a seam.
uniform sampler2D _MainTex;
uniform vec4 _Color, _PatternColor, _TitleColor;

const vec2 SCREEN = vec2(1080.0, 1920.0), TITLE = vec2(864.0, 432.0), TITLE_CENTRE = vec2(0.0, 380.0);

vec4 surface() {
    vec2 place = localPosition.xy;
    vec3 colour = mix(_PatternColor.rgb, _Color.rgb, place.y / SCREEN.y + 0.5);

    vec2 cell = abs(fract(vec2(place.x + place.y, place.x - place.y) / 440.0) - 0.5);
    float sparkle = smoothstep(0.36, 0.34, sqrt(cell.x) + sqrt(cell.y));
    colour = mix(colour, vec3(1.0), sparkle * _PatternColor.a);

    vec4 title = texture(_MainTex, (place - TITLE_CENTRE) / TITLE + 0.5) * _TitleColor;
    return vec4(mix(colour, title.rgb, title.a), 1.0);
}
