uniform vec4 materialColor;
uniform vec4 materialRim;
uniform vec4 materialFinish; // x: glow; y: gloss; z: 1 to cover, 0 to add; w: 1 for a hologram

VARYING vec3 world;
VARYING vec3 normal;
VARYING vec4 albedo;
VARYING vec4 glow; // a: gloss
#if defined(TEXTURED) || defined(GLOBE)
VARYING vec2 uv;
#endif
#ifdef LIT
VARYING vec4 fog;
#endif
#ifdef SHADOWS
VARYING vec3 inShadowMap;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexFinish; // emission, gloss, u, v
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec3 emission;

void main()
{
    world = (toWorld * vec4(vertexPosition, 1.0)).xyz;
    vec3 squaredScale = vec3(dot(toWorld[0], toWorld[0]), dot(toWorld[1], toWorld[1]), dot(toWorld[2], toWorld[2]));
    normal = normalize(mat3(toWorld) * (vertexNormal / max(squaredScale, 1e-8)));
    vec4 color = vertexColor * materialColor;
    albedo = vec4(toLinear(color.rgb), color.a) * tint;
    glow = vec4(toLinear(color.rgb) * emission * (vertexFinish.x + materialFinish.x) * 1.7, saturate(vertexFinish.y + materialFinish.y));
#if defined(TEXTURED) || defined(GLOBE)
    uv = vertexFinish.zw;
#endif
#ifdef LIT
    float range = distance(world, eye.xyz);
    fog = vec4(hazeTowards((world - eye.xyz) / range), fogAt(range, world.y));
#endif
#ifdef SHADOWS
    inShadowMap = (toShadow * vec4(world + (normal * 1.6 + keyDirection.xyz) * shadowFilter.y, 1.0)).xyz * 0.5 + 0.5;
#endif
    gl_Position = toClip * vec4(world, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D relief;

#if defined(LIT)
vec4 shade(vec4 surface, vec3 emitted, vec3 n, vec3 toEye)
{
#ifdef SHADOWS
    float sun = sunlightAt(inShadowMap);
#else
    float sun = 1.0;
#endif
    vec3 direct = keyLight.rgb * sun * max(dot(n, keyDirection.xyz), 0.0);
    vec3 ambient = mix(bounceLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.2 - 0.2 * n.z - 0.1 * n.x);
#ifdef LAMPS
    ambient += groundLightAt(world.xz + n.xz * 2.0).rgb * 0.25 * saturate(1.0 - (world.y - groundArea.w) * 0.02);
#endif
    float gloss = glow.a;
    float facing = abs(dot(n, toEye));
    float fresnel = gloss * (0.07 + 0.6 * square(square(1.0 - facing)));
    float aligned = max(dot(n, normalize(toEye + keyDirection.xyz)), 0.0);
    float sharpness = 6.0 + 120.0 * gloss * gloss;
    float highlight = square(aligned / (sharpness - sharpness * aligned + aligned)) * gloss * (0.2 + gloss);
    float mirroredHeight = 2.0 * facing * n.y - toEye.y;
    vec3 shine = direct * highlight + mix(bounceLight.rgb, skyLight.rgb * 1.6 + horizon.rgb * 0.6, saturate(mirroredHeight * 2.0 + 0.6)) * fresnel;
#ifdef BLENDED
    surface.a += min(surface.a * 3.0, 1.0) * (1.0 - surface.a) * saturate(fresnel + highlight * sun);
    shine *= 2.0;
#endif
    vec3 lit = mix(surface.rgb * (direct + ambient) + shine, fog.rgb, fog.a);
    return vec4(toDisplay(lit + emitted * (1.0 - 0.6 * fog.a)), surface.a);
}
#elif defined(GLOBE)
vec4 shade(vec4 surface, vec3 emitted, vec3 n, vec3 toEye)
{
    vec3 east = normalize(vec3(-n.z, 0.0, n.x) + 1e-5);
    vec2 slope = texture(relief, uv).rg * 2.0 - 1.0;
    vec3 rough = normalize(n - east * slope.x - cross(n, east) * slope.y);
    float sunward = dot(n, keyDirection.xyz);
    float day = smoothstep(-0.06 - 0.15 * materialRim.a, 0.18, sunward) * sqrt(saturate(dot(rough, keyDirection.xyz) * 0.94 + 0.06));
    float limb = square(1.0 - saturate(dot(n, toEye)));
    vec3 air = toLinear(materialRim.rgb) * materialRim.a * (0.04 + limb * (0.4 + 1.6 * limb)) * smoothstep(-0.4, 0.5, sunward);
    vec3 lit = surface.rgb * (keyLight.rgb * day * (1.0 - 0.35 * limb) + skyLight.rgb * (0.25 + limb * 0.5));
    return vec4(toDisplay(lit + air + emitted), surface.a);
}
#elif defined(HALO)
vec4 shade(vec4 surface, vec3 emitted, vec3 n, vec3 toEye)
{
    float facing = dot(n, toEye);
    vec3 outward = n - toEye * facing;
    float height = (length(outward) * 1.1 - 1.0) * 10.0; // 0 on the globe's edge, 1 on the halo's
    float density = height > 0.0 ? pow(saturate(1.0 - height), 3.5) : exp(height * 3.0);
    float day = smoothstep(-0.55, 0.55, dot(outward, keyDirection.xyz) + 0.25 * dot(toEye, keyDirection.xyz));
    return vec4(sqrt(surface.rgb), surface.a * density * (0.06 + 0.7 * day) * (height > 0.0 ? 1.0 : 0.6));
}
#else
vec4 shade(vec4 surface, vec3 emitted, vec3 n, vec3 toEye)
{
    float edge = square(1.0 - abs(dot(n, toEye)));
    vec3 form = toLinear(materialColor.rgb) * (0.3 + 0.45 * n.y + 0.2 * n.x + dot(surface.rgb, vec3(0.3))) + edge * 0.3;
    return mix(vec4(sqrt(surface.rgb), surface.a), vec4(sqrt(max(form, 0.0)), saturate(surface.a * (1.0 + edge))), materialFinish.w);
}
#endif

void main()
{
    vec4 surface = albedo;
    vec3 emitted = glow.rgb;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface *= vec4(toLinear(texel.rgb), texel.a);
    emitted *= toLinear(texel.rgb);
#endif
    vec4 color = shade(surface, emitted, normalize(gl_FrontFacing ? normal : -normal), normalize(eye.xyz - world));
    float bloom = saturate(max(emitted.r, max(emitted.g, emitted.b)) * 0.45);
#ifdef BLENDED
    outColor = vec4(min(color.rgb, 1.0), bloom) * color.a;
    outCover = vec4(color.a * materialFinish.z);
#else
    outColor = vec4(color.rgb, bloom);
#endif
}
#endif
