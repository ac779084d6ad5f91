#include frame.glsl
uniform float bands;
out vec3 color;

// A strip of level bands at the far plane, which is cheaper than working out the gradient for each pixel.
void main()
{
    vec2 place = vec2(gl_VertexID & 1, float(gl_VertexID >> 1) / bands);
    color = skyAt(place.y);
    gl_Position = vec4(place * 2.0 - 1.0, 1.0, 1.0);
}
