uniform vec4 composite; // xy: size of a picture's texel; z: strength of the bloom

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
uniform sampler2D bloom;
uniform sampler2D overlay;

vec3 at(vec2 offset) { return textureLod(picture, uv + offset * composite.xy, 0.0).rgb; }

#ifdef SMOOTHED
// Finds the direction of an edge from the brightness at the pixel's corners, and blurs along it.
vec3 scene()
{
    vec4 corners = vec4(0.3, 0.55, 0.15, 0.0) * mat4(
        at(vec2(-0.5, -0.5)), 0.0, at(vec2(0.5, -0.5)), 0.0, at(vec2(-0.5, 0.5)), 0.0, at(vec2(0.5, 0.5)), 0.0);
    vec2 along = vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w);
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -3.0, 3.0) * 0.33 * smoothstep(0.05, 0.14, contrast);
    return (at(along) + at(-along)) * 0.5;
}
#else
vec3 scene() { return at(vec2(0.0)); }
#endif

void main()
{
    vec3 color = scene();
#ifdef BLOOM
    vec3 halo = 1.0 - exp(-textureLod(bloom, uv, 0.0).rgb * composite.z);
    color = sqrt(mix(toLinear(color), vec3(1.0), halo));
#endif
    vec2 fromCentre = uv - 0.5;
    color *= 1.0 - 0.7 * square(dot(fromCentre, fromCentre));

    // The interface is premultiplied, with its top row first.
    ivec2 pixel = ivec2(gl_FragCoord.x, float(textureSize(overlay, 0).y) - gl_FragCoord.y);
    vec4 panel = texelFetch(overlay, pixel, 0);
    outColor = vec4(color * (1.0 - panel.a) + panel.rgb, 1.0);
}
#endif
