// Put before every shader. Each file holds both stages, told apart by VERTEX and FRAGMENT.

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

#ifdef VERTEX
// A corner, in clip space, of the one triangle that covers the screen: three vertices, drawn from no buffer.
vec2 screenTriangle() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#endif

layout(std140) uniform FrameUniforms
{
    mat4 toClip;
    mat4 toShadow;
    vec4 eye;           // w: seconds
    vec4 keyDirection;
    vec4 keyLight;
    vec4 skyLight;      // w: 1 at night
    vec4 bounceLight;
    vec4 horizon;       // w: fog density
    vec4 zenith;
    vec4 aureole;
    vec4 sunDirection;
    vec4 shadowFilter;  // x: reach of the taps in the map; y: world size of a texel
    vec4 groundArea;    // xy: the ground light map's lowest x and z; z: 1 / its side; w: the ground's height there
};

const float PI = 3.14159265;

float saturate(float value) { return clamp(value, 0.0, 1.0); }
float square(float value) { return value * value; }
vec3 toLinear(vec3 color) { return color * color; }

// A filmic curve with a slight toe, and a shoulder on which very bright colours turn white.
vec3 toDisplay(vec3 light)
{
    light += 0.06 * max(max(light.r, max(light.g, light.b)) - 1.0, 0.0);
    light *= (light + 0.012) / (light + 0.03);
    return sqrt(light * inversesqrt(0.74 + light * light));
}

vec3 hazeTowards(vec3 direction)
{
    float sunward = max(dot(direction, sunDirection.xyz), 0.0);
    return horizon.rgb + aureole.rgb * 0.35 * square(square(sunward));
}

// Near haze levels off, and thins as the camera climbs, so that the colony stays readable in any weather;
// the rest comes only with great distance.
float fogAt(float range, float height)
{
    float altitude = max(eye.y - groundArea.w - 70.0, 0.0);
    float depth = horizon.w * max(range - 90.0 - altitude, 0.0) * 0.2 / (1.0 + altitude * 0.008);
    float far = smoothstep(900.0, 4200.0, range) * saturate(horizon.w * 450.0) / (1.0 + max(height, 0.0) * 0.002);
    return mix(0.58 * depth / (depth + 0.9), 1.0, far);
}

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform sampler2D groundLightMap;

float sunlightAt(vec3 inShadowMap)
{
#ifdef SHADOWS
    vec3 at = min(inShadowMap, vec3(1.0));
    vec2 tap = shadowFilter.x * vec2(1.0, 0.35);
    float lit = texture(shadowMap, at + vec3(tap.x, tap.y, 0.0)) + texture(shadowMap, at + vec3(-tap.y, tap.x, 0.0))
        + texture(shadowMap, at - vec3(tap.x, tap.y, 0.0)) + texture(shadowMap, at - vec3(-tap.y, tap.x, 0.0));
    vec2 edge = abs(inShadowMap.xy * 2.0 - 1.0);
    return mix(lit * 0.25, 1.0, smoothstep(0.85, 1.0, max(edge.x, edge.y)));
#else
    return 1.0;
#endif
}

// rgb: lamplight; a: shade.
vec4 groundLightAt(vec2 place)
{
    vec2 uv = (place - groundArea.xy) * groundArea.z;
    vec2 edge = abs(uv * 2.0 - 1.0);
    vec4 texel = textureLod(groundLightMap, uv, 0.0) * saturate(6.0 - 6.0 * max(edge.x, edge.y));
    return vec4(toLinear(texel.rgb) * 2.8, texel.a);
}

// The picture's alpha is how much each pixel feeds the bloom, so what a see-through pixel covers goes out separately.
layout(location = 0, index = 0) out vec4 outColor;
#ifdef BLENDED
layout(location = 0, index = 1) out vec4 outCover;
#endif
#endif
