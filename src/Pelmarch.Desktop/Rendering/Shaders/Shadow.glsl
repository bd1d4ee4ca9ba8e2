#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in mat4 toWorld;

void main()
{
    gl_Position = toShadow * (toWorld * vec4(vertexPosition, 1.0));
}
#else
void main()
{
}
#endif
