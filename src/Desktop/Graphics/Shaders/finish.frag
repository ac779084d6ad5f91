#include focus.glsl
uniform sampler2D picture;
uniform sampler2D glow;
uniform sampler2D defocused;
uniform vec2 stride;
uniform vec4 look;  // bloom, saturation, vignette intensity and softness
in vec2 place;
out vec4 pixel;

const vec3 Luma = vec3(0.299, 0.587, 0.114);
const vec3 Ink = vec3(0.10, 0.09, 0.18);

vec3 at(vec2 offset)
{
    return texture(picture, place + offset * stride).rgb;
}

// Finds the way that an edge runs through the pixel, and averages along it.
vec3 smoothed()
{
    float a = dot(at(vec2(-0.5, -0.5)), Luma), b = dot(at(vec2(0.5, -0.5)), Luma);
    float c = dot(at(vec2(-0.5, 0.5)), Luma), d = dot(at(vec2(0.5, 0.5)), Luma);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.0, 3.0) * 0.3;
    return (at(along) + at(-along)) * 0.5;
}

void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothed();
#else
    vec3 color = at(vec2(0.0));
#endif
#ifdef DEPTH_OF_FIELD
    vec4 blurred = texture(defocused, place);
    color = mix(color, blurred.rgb / max(blurred.a, 0.01), min(defocus(place), blurred.a * 4.0));
#endif
#ifdef BLOOM
    color += texture(glow, place).rgb * look.x * (1.15 - color);
#endif
#ifdef GRADE
    color = mix(vec3(dot(color, Luma)), color, 1.0 + look.y);
    float outward = length(place - 0.5) * 1.414;
    color = mix(color, Ink, smoothstep(0.99 - look.w, 1.0, outward) * min(look.z * 1.6, 1.0));
#endif
    pixel = vec4(color, 1.0);
}
