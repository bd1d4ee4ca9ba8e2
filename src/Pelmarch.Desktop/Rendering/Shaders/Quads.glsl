VARYING vec2 uv;
VARYING vec4 color;
VARYING vec2 ink; // glow, cover

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexInk;

void main()
{
    uv = vertexUv;
    color = vertexColor;
    ink = vertexInk;
#ifdef OVERHEAD
    gl_Position = vec4((vertexPosition.xz - groundArea.xy) * groundArea.z * 2.0 - 1.0, 0.0, 1.0);
#else
    gl_Position = toClip * vec4(vertexPosition, 1.0);
#endif
}
#else
uniform sampler2D picture;

void main()
{
    vec4 texel = texture(picture, uv) * color;
    outColor = vec4(texel.rgb, ink.x) * texel.a;
#ifdef BLENDED
    outCover = vec4(texel.a * ink.y);
#endif
}
#endif
