#include focus.glsl
uniform sampler2D picture;
uniform vec2 stride;
uniform float threshold;
in vec2 place;
out vec4 pixel;

vec4 fetch(float x, float y)
{
    vec2 at = place + vec2(x, y) * stride;
    vec4 color = texture(picture, at);
#if defined(GLOW)
    float brightness = dot(color.rgb, vec3(0.3, 0.45, 0.25));
    return color * (smoothstep(threshold, 1.15, brightness) + 2.0 * (1.0 - color.a));
#elif defined(DEFOCUSED)
    // Weighted, so that what is sharp leaves no halo in the blur round it.
    return vec4(color.rgb, 1.0) * defocus(at);
#else
    return vec4(color.rgb, 1.0);
#endif
}

void main()
{
    pixel = (fetch(-0.25, -0.25) + fetch(0.25, -0.25) + fetch(-0.25, 0.25) + fetch(0.25, 0.25)) * 0.25;
}
