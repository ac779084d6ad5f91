uniform sampler2D depths;
uniform vec4 lens;  // near plane, far plane, focus distance, strength

// From 0, sharp, to 1.
float defocus(vec2 place)
{
    float depth = lens.x * lens.y / (lens.y - texture(depths, place).r * (lens.y - lens.x));
    return smoothstep(0.15, 1.0, abs(1.0 - lens.z / depth) * lens.w);
}
