uniform vec4 blur; // xy: reach of the taps; z: gain; w: 1 to keep only what glows

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    vec2 place = screenTriangle();
    uv = place * 0.5 + 0.5;
    gl_Position = vec4(place, 0.0, 1.0);
}
#else
uniform sampler2D picture;

vec3 tap(float x, float y)
{
    vec4 texel = textureLod(picture, uv + vec2(x, y) * blur.xy, 0.0);
    return mix(texel.rgb, toLinear(texel.rgb) * texel.a, blur.w);
}

void main()
{
    outColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25 * blur.z, 1.0);
}
#endif
