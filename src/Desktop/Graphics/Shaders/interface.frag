// The atlas and the tint are both multiplied by their opacity already.
uniform sampler2D atlas;
#ifdef BACKDROP
uniform sampler2D backdrop;
uniform vec2 pixelSize;
#endif

in vec2 uv;
flat in vec4 tint;

out vec4 result;

void main()
{
    result = texture(atlas, uv) * tint;
#ifdef BACKDROP
    result.rgb *= texture(backdrop, gl_FragCoord.xy * pixelSize).rgb;
#endif
}
