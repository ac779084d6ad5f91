layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform float texelSize;

out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = texel * texelSize;
    tint = color;
    gl_Position = toClip * vec4(position, 1.0);
}
