layout(location = 0) in vec3 position;
uniform mat4 toMap;

void main()
{
    gl_Position = toMap * vec4(position, 1.0);
}
