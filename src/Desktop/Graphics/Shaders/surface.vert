#include frame.glsl
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 model;
uniform vec4 tint;

out vec4 paint;
#ifndef UNLIT
out vec4 lighting;     // facing the main light, the second light, the view's up, the eye (2 for what glows)
#if defined(SHADOWS) || defined(HAZE)
out vec4 shadowPlace;  // w: haze
#endif
#endif
#ifdef SHEEN
out vec3 glance;       // the way to the eye, mirrored in the surface
#endif
#ifdef WATER
out vec3 place;
#endif
#ifdef CUTOFF
out vec3 ownPlace;
#endif

const float ShadowLiftInTexels = 1.6;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    paint = color * tint;
#ifdef CUTOFF
    ownPlace = position;
#endif
#ifndef UNLIT
    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    bool glows = normal == vec3(0.0);
    vec3 outward = glows ? normal : normalize(axes * (normal / max(squaredScale, 1e-12)));
    vec3 toEye = eye.xyz - world.xyz;
    float range = length(toEye);
    float facingEye = dot(outward, toEye) / range;
#ifdef DOUBLE_SIDED
    outward *= facingEye < 0.0 ? -1.0 : 1.0;
    facingEye = abs(facingEye);
#endif
    lighting = vec4(dot(outward, toMainLight.xyz), dot(outward, toSecondLight.xyz), dot(outward, viewUp.xyz), facingEye);
    lighting.w = glows ? 2.0 : lighting.w;
#ifdef SHADOWS
    shadowPlace.xyz = (worldToShadow * vec4(world.xyz + outward * skyBottom.w * ShadowLiftInTexels, 1.0)).xyz;
#elif defined(HAZE)
    shadowPlace.xyz = vec3(0.0);
#endif
#if defined(SHADOWS) || defined(HAZE)
    shadowPlace.w = (range - shadeBelow.w) * shadeAbove.w;
#endif
#endif
#ifdef SHEEN
    glance = reflect(-toEye, outward);
#endif
#ifdef WATER
    place = world.xyz;
#endif
}
