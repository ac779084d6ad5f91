#include frame.glsl
uniform vec4 emission;  // w: the share of pixels that the dither keeps
uniform vec4 shadeGain; // the material's colour in the shade over its colour in the light
uniform sampler2DShadow shadowMap;

in vec4 paint;
#ifndef UNLIT
in vec4 lighting;
#if defined(SHADOWS) || defined(HAZE)
in vec4 shadowPlace;
#endif
#endif
#ifdef SHEEN
in vec3 glance;
#endif
#ifdef WATER
in vec3 place;
#endif
#ifdef CUTOFF
uniform float _CutoffHeight;
in vec3 ownPlace;
#endif
out vec4 pixel;

const vec3 ShadeGlow = vec3(0.26, 0.0, 0.36);
#ifdef SHEEN
const float RimStrength = 0.2;
const float GlossStrength = 0.16, HighlightStrength = 0.26;
#else
const float RimStrength = 0.16;
#endif
const float ThickestHaze = 0.92;

#ifdef SHADOWS
float tap(float x, float y)
{
    return texture(shadowMap, shadowPlace.xyz + vec3(x, y, 0.0) * skyMiddle.w);
}

float castShadow()
{
#if defined(SOFTEST_SHADOWS)
    float open = (tap(-1.1, -0.5) + tap(0.5, -1.1) + tap(1.1, 0.5) + tap(-0.5, 1.1) + tap(0.0, 0.0) * 2.0
        + tap(-0.7, 1.8) + tap(1.8, 0.7) + tap(0.7, -1.8) + tap(-1.8, -0.7)) * 0.1;
#elif defined(SOFT_SHADOWS)
    float open = (tap(-0.8, -0.4) + tap(0.4, -0.8) + tap(0.8, 0.4) + tap(-0.4, 0.8)) * 0.25;
#else
    float open = tap(0.0, 0.0);
#endif
    vec2 offCentre = abs(shadowPlace.xy - 0.5);
    return (1.0 - open) * clamp((0.5 - max(offCentre.x, offCentre.y)) * 20.0, 0.0, 1.0) * toMainLight.w;
}
#endif

#ifndef UNLIT

float band(float facing)
{
    return smoothstep(0.02, 0.14, facing);
}

// The lit band keeps a slight slope, so that facets can still be told apart.
vec3 lit(vec4 light, float facing)
{
    return light.rgb * (0.88 + 0.19 * facing);
}

vec3 toonLit(vec3 color)
{
    vec3 shade = mix(shadeBelow.rgb, shadeAbove.rgb, lighting.z * 0.5 + 0.5) * shadeGain.rgb;
    float shadow = 0.0;
#ifdef SHADOWS
    shadow = castShadow();
#endif
    float inMain = band(lighting.x);
    vec3 light = mix(shade, lit(mainLight, lighting.x), inMain * mainLight.w);
#ifdef SECOND_LIGHT
    light = max(light, mix(shade, lit(secondLight, lighting.y), band(lighting.y) * secondLight.w));
#endif
    light = mix(light, shade, shadow * inMain);
#ifdef SHEEN
    float mirrored = dot(normalize(glance), toMainLight.xyz);
    float sheen = GlossStrength * smoothstep(0.0, 0.9, mirrored) + HighlightStrength * smoothstep(0.9, 0.93, mirrored);
    color = mix(color, mainLight.rgb, sheen * inMain * mainLight.w * (1.0 - shadow));
#endif

    // Warm colours times a blue shade come out grey, so the shade gives them a little violet of its own.
    float warmth = clamp((color.r - color.b) * color.r * 2.4, 0.0, 0.8);
    return color * light + ShadeGlow * (warmth * max(0.9 - light.g, 0.0));
}
#endif

#ifdef WATER
// Waves run along all three axes, since water may face any way.
vec4 rippled(vec4 water)
{
    vec3 bent = place * 3.4 + sin(place.yzx * 2.3 + place.zxy * 1.7 + eye.w * vec3(0.9, 0.7, 1.1)) * 0.85;
    vec3 waves = sin(bent + eye.w * vec3(0.5, -0.4, 0.3));
    float swell = waves.x + waves.y + waves.z;
    float crest = 1.0 - smoothstep(0.05, 0.2, abs(swell - 0.2));
    vec3 twinkle = sin(bent.zxy * 3.7 + bent.yzx * 2.3 - eye.w * 1.7);
    float glint = smoothstep(2.72, 2.86, twinkle.x + twinkle.y + twinkle.z);
    water.rgb *= 0.95 + 0.09 * smoothstep(0.3, 0.7, swell);
    return mix(water, vec4(1.0), max(crest * 0.26, glint * 0.9));
}
#endif

#ifdef DITHER
float ditherThreshold()
{
    ivec2 cell = ivec2(gl_FragCoord.xy);
    int mixed = cell.x ^ cell.y;
    return (float((mixed & 1) << 3 | (cell.y & 1) << 2 | (mixed & 2) | (cell.y & 2) >> 1) + 0.5) / 16.0;
}
#endif

void main()
{
#ifdef DITHER
    if (emission.w < ditherThreshold())
        discard;
#endif
    pixel = paint;
#ifdef WATER
    pixel = rippled(pixel);
#endif
#ifdef UNLIT
    pixel.rgb += emission.rgb;
#else
    float edge = 1.0 - clamp(lighting.w, 0.0, 1.0);
    pixel.rgb = mix(toonLit(pixel.rgb), pixel.rgb, step(1.5, lighting.w));
    pixel.rgb += skyMiddle.rgb * (edge * edge * edge * edge * RimStrength) + emission.rgb;
#endif
#ifdef CUTOFF
    vec3 ragged = sin(ownPlace * 17.0 + sin(ownPlace.zxy * 11.0) * 2.0);
    float belowCutoff = _CutoffHeight - ownPlace.y + (ragged.x + ragged.y + ragged.z) * 0.04;
    if (belowCutoff < 0.0)
        discard;
    pixel = mix(vec4(1.0), pixel, smoothstep(0.03, 0.07, belowCutoff));
#endif
#ifdef HAZE
    pixel.rgb = mix(pixel.rgb, skyAt(gl_FragCoord.y * viewUp.w), clamp(shadowPlace.w, 0.0, ThickestHaze));
#endif
#ifndef BLENDED
    // The picture's alpha tells the bloom what glows: the less, the more.
    pixel.a = 1.0 - max(emission.r, max(emission.g, emission.b));
#endif
}
