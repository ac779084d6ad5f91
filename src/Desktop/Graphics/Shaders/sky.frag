#include frame.glsl
out vec4 pixel;

void main()
{
    pixel = vec4(skyAt(gl_FragCoord.y), 1.0);
}
