uniform vec4 corner;        // w: world units between samples
uniform vec4 hole;          // xy: centre; z: radius
uniform vec4 detailScales;  // 1 / tile size of each layer; w: 1 / terrain size
uniform vec4 detailWeights;

VARYING vec3 world;

#ifdef VERTEX
uniform sampler2D heights;
layout(location = 0) in vec3 grid; // xz: place in the tile; y: -1 on the skirt
layout(location = 4) in vec4 tile; // left, near, span, skirt

void main()
{
    vec2 place = tile.xy + grid.xz * tile.z;
    float height = texelFetch(heights, min(ivec2(place + 0.5), textureSize(heights, 0) - 1), 0).r;
    world = corner.xyz + vec3(place.x * corner.w, height + grid.y * tile.w, place.y * corner.w);
    gl_Position = toClip * vec4(world, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D relief;
uniform sampler2D coarseDetail;
uniform sampler2D middleDetail;
uniform sampler2D fineDetail;

// Lays one layer on, turned so that no two layers line up, and gives how far it bends the next.
float addDetail(sampler2D layer, mat2 turn, float scale, float weight, float bend, inout vec2 slope, inout float brightness)
{
    vec4 texel = texture(layer, turn * world.xz * scale + bend * vec2(0.3, 0.2), -0.6) * 2.0 - 1.0;
    slope += texel.rg * turn * weight;
    brightness *= 1.0 + texel.b * weight;
    return texel.a;
}

void main()
{
#ifdef HOLE
    if (distance(world.xz, hole.xy) < hole.z) discard;
#endif
    vec2 uv = (world.xz - corner.xz) * detailScales.w;
    vec3 n = vec3(0.0, 1.0, 0.0);
#ifdef ROUGH
    n = (textureLod(relief, uv, 0.0).rbg - vec3(0.502, 0.0, 0.502)) * vec3(2.0, 1.0, 2.0);
#endif
    vec2 slope = vec2(0.0);
    float brightness = 1.0;
    vec3 weights = detailWeights.xyz * n.y;
    float bend = addDetail(coarseDetail, mat2(0.940, 0.342, -0.342, 0.940), detailScales.x, weights.x, 0.0, slope, brightness);
    bend = addDetail(middleDetail, mat2(0.602, -0.799, 0.799, 0.602), detailScales.y, weights.y, bend, slope, brightness);
#ifdef FINE
    addDetail(fineDetail, mat2(-0.292, 0.956, -0.956, -0.292), detailScales.z, weights.z, bend, slope, brightness);
#endif
#ifdef ROUGH
    // Cliffs are too steep for a map seen from above, so they are streaked from the side.
    float strata = texture(coarseDetail, vec2((world.x + world.z) * 0.0002, world.y * 0.0022), -1.5).b * 2.0 - 1.0;
    brightness *= 1.0 + strata * 2.6 * smoothstep(0.88, 0.6, n.y);
#endif

    // The grain frays the soft edges of the colour map.
    vec3 ground = textureLod(picture, uv + (slope + (brightness - 1.0) * vec2(1.5, -1.0)) * detailScales.w * 22.0 * square(n.y), 0.0).rgb;
    n = normalize(n - vec3(slope.x, 0.0, slope.y));

    vec4 local = groundLightAt(world.xz);
    float sun = max(dot(n, keyDirection.xyz), 0.0);
#ifdef SHADOWS
    sun *= sunlightAt((toShadow * vec4(world, 1.0)).xyz * 0.5 + 0.5);
#endif
    vec3 light = (keyLight.rgb * sun + mix(bounceLight.rgb, skyLight.rgb, n.y * n.y)) * (1.0 - 0.8 * local.a);
    vec3 ray = world - eye.xyz;
    float range = length(ray);

    // Night drains the ground of its colour, or red soil under blue light would turn to mud.
    vec3 soil = toLinear(ground * brightness);
    vec3 drained = mix(soil, vec3(dot(soil, vec3(0.33))), 0.5 * skyLight.w);
    vec3 lit = drained * (light + local.rgb) + local.rgb * 0.03;
    outColor = vec4(toDisplay(mix(lit, hazeTowards(ray / range), fogAt(range, world.y))), 0.0);
}
#endif
