// Bare skin and, with FACE defined, everything that is painted on it. The mesh's colours hold how open a point is, how
// much of the lamp it sees, its flush and, on the face, the way to the hairline. Make-up is drawn as seen from
// the front: "extra" is the place on the plan of the face, and a chart maps that to a texture.
// BLEMISHES and MAKE_UP add the textures that most faces do without.
uniform sampler2D _MainTex;
uniform vec4 _Color;

#ifdef FACE
uniform sampler2D _Shading, _Regions, _Details1Texture, _Mask1, _Details2Texture, _Mask2, _FaceHair, _Pimples;
uniform vec4 _LipColour, _ShadowColour, _HairColour, _EyeChart, _FaceChart, _LidsClosed, _FaceHair_ST;
uniform float _Freckles, _FaceHairDetail, _PimplesDetail;

// A texture that was never given is a single white texel.
bool isSet(sampler2D picture) { return textureSize(picture, 0).x > 1; }

vec3 over(vec3 colour, vec4 layer, float amount) { return mix(colour, layer.rgb, layer.a * amount); }

// Behind the ears, and off the chart, this finds only a texture's empty rim.
vec2 on(vec4 chart) { return extra.z > 0.0 ? extra.xy * chart.xy + chart.zw : vec2(0); }

// Free make-up is painted into the skin's own texture, which otherwise holds nothing but the tone.
bool isPaintedFreely() { return textureSize(_MainTex, 0).x > 16; }

vec3 eyeShadow(vec3 colour) {
    vec4 shadow = texture(_Details1Texture, on(_EyeChart));
    float glitter = ramp(0.955, 1.0, hash(floor(extra.xy * 230.0)));
    return over(colour, vec4(mix(shadow.rgb, vec3(1), 0.5 * glitter), shadow.a), texture(_Mask1, on(_EyeChart)).r);
}

vec3 eyeliner(vec3 colour) {
    // A closing lid stretches threefold. The line goes down with its rim instead, and keeps its width.
    vec2 at = on(_EyeChart) + vec2(0, extra.w * _EyeChart.y * (extra.x > 0.0 ? _LidsClosed.x : _LidsClosed.y));
    vec4 liner = texture(_Details2Texture, at);
    return over(colour, vec4(liner.rgb, ramp(0.25, 0.75, liner.a)), ramp(0.2, 0.6, texture(_Mask2, at).r));
}

vec3 ownFeatures(vec3 skin) {
    vec4 regions = texture(_Regions, uv);

    // Make-up takes on some of the depth of the skin, so that one shade suits every tone.
    float depth = mix(1.0, dot(skin, vec3(0.36, 0.6, 0.22)), 0.55);
    vec3 lips = mix(skin * vec3(0.96, 0.76, 0.76), _LipColour.rgb * depth * 1.1, _LipColour.a);
    vec3 colour = skin * mix(vec3(1), vec3(0.87, 0.72, 0.6), regions.a * _Freckles);
    colour = mix(colour, lips, regions.r);

    vec3 shadowed = mix(colour, _ShadowColour.rgb * depth, regions.g * _ShadowColour.a);
#ifdef MAKE_UP
    // She comes with bare lids when they are to be made up.
    if (isPaintedFreely()) colour *= texture(_MainTex, on(_EyeChart)).rgb / texelFetch(_MainTex, ivec2(0), 0).rgb;
    else if (!isSet(_Details1Texture)) colour = shadowed;
#else
    colour = shadowed;
#endif
    colour = mix(colour, vec3(0.2, 0.1, 0.09), regions.b);
    return mix(colour, _HairColour.rgb * 0.8, ramp(0.425, 0.56, paint.a));
}

vec3 treatments(vec3 colour, vec3 skin) {
#ifdef BLEMISHES
    if (_PimplesDetail > 0.0 && isSet(_Pimples))
        colour = over(colour, texture(_Pimples, on(_FaceChart)), _PimplesDetail);
#endif
#ifdef MAKE_UP
    if (isSet(_Details1Texture)) colour = eyeShadow(colour);
    if (isSet(_Details2Texture)) colour = eyeliner(colour);
#endif
#ifdef BLEMISHES
    if (_FaceHairDetail > 0.0 && isSet(_FaceHair)) {
        // Dark hairs would be lost on dark skin, so there they are deepened further.
        // Its texture holds only a window around the lip, and there is no hair outside it.
        vec2 at = uv * _FaceHair_ST.xy + _FaceHair_ST.zw;
        vec4 hair = texture(_FaceHair, at) * float(at == clamp(at, 0.0, 1.0));
        colour = over(colour, vec4(hair.rgb * skin.g * skin.g, hair.a), _FaceHairDetail);
    }
#endif
    return colour;
}
#endif

vec4 surface() {
    vec3 skin = texelFetch(_MainTex, ivec2(0), 0).rgb * _Color.rgb;
#ifdef FACE
    vec4 shading = texture(_Shading, uv);
    vec3 albedo = treatments(ownFeatures(skin) * shading.rgb, skin);
    float shine = shading.a;
#else
    vec3 albedo = skin * mix(vec3(1), vec3(1, 0.72, 0.74), paint.b);
    float shine = 0.16 + 0.3 * paint.b;
#endif
    return vec4(sqrt(soft(albedo, shine, normal, toEye, 1.0, paint.r, paint.g)), 1);
}
