uniform sampler2D picture;
uniform vec2 stride;
in vec2 place;
out vec4 pixel;

// A bell curve nine texels wide; each outer tap falls between two texels and reads both.
void main()
{
    pixel = texture(picture, place) * 0.2270
        + (texture(picture, place + stride * 1.3846) + texture(picture, place - stride * 1.3846)) * 0.3162
        + (texture(picture, place + stride * 3.2308) + texture(picture, place - stride * 3.2308)) * 0.0703;
}
