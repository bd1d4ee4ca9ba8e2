uniform vec4 viewRight;
uniform vec4 viewUp;
uniform vec4 viewForward; // w: the angle of a pixel
uniform vec4 sunDisc;     // w: its radius
uniform vec4 planet;      // direction; w: its radius
uniform vec4 weather;     // x: stars; y: clouds; z: 1 where there is ground below the horizon

VARYING vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 place = screenTriangle();
    ray = viewForward.xyz + viewRight.xyz * place.x + viewUp.xyz * place.y;
    gl_Position = vec4(place, 1.0, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D relief;

vec3 hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 starsAt(vec3 direction)
{
    const float cells = 90.0;
    float galaxy = exp(-square(dot(direction, vec3(0.62, 0.66, -0.42)) * 4.5));
    vec3 cell = floor(direction * cells);
    vec3 chance = hash(cell);
    float offset = length(direction - normalize(cell + 0.3 + 0.4 * chance)) / (max(viewForward.w, 0.0009) * square(dot(direction, viewForward.xyz)));
    float magnitude = fract(chance.x * 91.7 + chance.y * 37.3);
    float strength = pow(magnitude, 110.0) * 1.6 + pow(magnitude, 9.0 - 6.0 * galaxy) * 0.09;
    vec3 star = mix(vec3(1.0, 0.8, 0.6), vec3(0.65, 0.8, 1.0), chance.z) * strength * exp(-offset * offset * 1.9);
    vec2 wisps = textureLod(relief, direction.xz * 0.7 + direction.y * vec2(0.5, -0.4), 0.0).rg;
    return star + mix(vec3(0.016, 0.022, 0.05), vec3(0.04, 0.03, 0.04), wisps.g) * galaxy * (0.08 + square(wisps.r) * 1.1);
}

vec3 overPlanet(vec3 behind, vec3 direction)
{
    vec3 right = normalize(cross(vec3(0.3, 1.0, 0.0), planet.xyz));
    vec3 up = cross(planet.xyz, right);
    vec2 place = vec2(dot(direction, right), dot(direction, up)) / planet.w;
    float radius = dot(direction, planet.xyz) > 0.0 ? length(place) : 9.0;
    vec3 n = vec3(place, sqrt(saturate(1.0 - radius * radius)));
    vec2 uv = vec2(fract(atan(n.x, n.z + 1e-5) / (2.0 * PI) + 0.25 + eye.w * 0.001), acos(clamp(n.y, -1.0, 1.0)) / PI);

    // Lit from the sun's side, but never less than half full.
    vec3 towardsSun = normalize(vec3(dot(sunDirection.xyz, right), dot(sunDirection.xyz, up), 0.7));
    float day = smoothstep(-0.1, 0.5, dot(n, towardsSun));
    vec3 air = vec3(0.12, 0.3, 0.8) * day;
    vec3 face = toLinear(textureLod(picture, uv, 0.0).rgb) * (0.015 + 1.4 * day) + air * square(1.0 - n.z);
    return mix(behind + air * 0.5 * exp(-max(radius - 1.0, 0.0) * 30.0), face, saturate((1.0 - radius) * planet.w / viewForward.w));
}

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float clearness = 1.0 - exp(-height * 4.0);
    float above = mix(1.0, smoothstep(-0.02, 0.03, direction.y), weather.z);
    vec3 light = mix(hazeTowards(direction), zenith.rgb, clearness);

    float fromSun = distance(direction, sunDirection.xyz);
    light += aureole.rgb * above * (0.45 / (1.0 + 22.0 * fromSun * fromSun) * sqrt(clearness + 0.05) + 0.5 * exp(-fromSun * 9.0));
#ifdef STARS
    light += starsAt(direction) * weather.x * above * mix(1.0, clearness, saturate(horizon.w * 500.0));
#endif
#ifdef CLOUDS
    vec2 cloud = texture(relief, direction.xz / (height + 0.22) * vec2(0.09, 0.2) + eye.w * 0.0012).rg;
    light *= 1.0 + (cloud.r * 1.5 + cloud.g * 0.5 - 1.0) * weather.y * smoothstep(0.0, 0.12, height);
#endif
#ifdef PLANET
    light = mix(light, overPlanet(light, direction), above);
#endif
    float disc = saturate((sunDisc.w - fromSun) / viewForward.w * 0.5);
    float corona = square(sunDisc.w / max(fromSun, sunDisc.w + 1e-5));
    vec3 sun = sunDisc.rgb * above * (disc * 8.0 + corona * (0.06 + corona * 0.9));
    float grain = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584)))) - 0.5;
    outColor = vec4(toDisplay(light + sun) + grain / 255.0, saturate(sun.r * 0.3));
}
#endif
