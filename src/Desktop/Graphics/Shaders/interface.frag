// The atlas and the tint are both multiplied by their opacity already.
uniform sampler2D atlas;
#ifdef BACKDROP
uniform sampler2D backdrop;
uniform vec2 pixelSize;
#endif

in vec2 uv;
flat in vec4 tint;

out vec4 pixel;

void main()
{
    pixel = texture(atlas, uv) * tint;
#ifdef BACKDROP
    pixel.rgb *= texture(backdrop, gl_FragCoord.xy * pixelSize).rgb;
#endif
}
