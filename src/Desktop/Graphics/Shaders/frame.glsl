// What is the same for everything in one picture. Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;            // w: seconds
    vec4 viewUp;         // w: 1 / the picture's height
    vec4 toMainLight;    // w: its shadow's strength
    vec4 mainLight;      // w: how far it lifts a surface out of the shade
    vec4 toSecondLight;
    vec4 secondLight;
    vec4 shadeBelow;     // w: the distance at which haze starts
    vec4 shadeAbove;     // w: 1 / the distance over which it thickens
    vec4 skyBottom;      // w: the width of a shadow texel in the world
    vec4 skyMiddle;      // w: the same in the map
    vec4 skyTop;         // w: the height of the sky's middle in the picture
};

// The gradient belongs to the picture, not to the world, which has no one way up.
vec3 skyAt(float height)
{
    vec3 low = mix(skyBottom.rgb, skyMiddle.rgb, smoothstep(-0.08, skyTop.w + 0.06, height));
    return mix(low, skyTop.rgb, smoothstep(skyTop.w - 0.18, 1.08, height));
}
