// All light is worked out here, once in the sun and once in shade, which leaves a software rasteriser next to nothing to do
// for each pixel. Light adds up in squared colour, a cheap stand-in for linear.
#include "air.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 packedNormal; // from 0 to 1
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // glow, shine, sun, share of the second bone
layout(location = 4) in uvec2 joints;

uniform mat4 worldToClip;
uniform mat4 model;
uniform vec3 eye;
uniform vec3 sunDirection, sunColor, skyLight, groundLight, fillDirection, fillColor;
uniform vec2 fog; // start, 1 / depth
uniform vec4 tint, overlay, rim;
uniform float leastGlow;
uniform float additive;
uniform vec4 lightPlaces[4]; // position, 1 / range squared
uniform vec4 lightColors[4];

out vec3 lit;

#ifdef SKINNED
uniform vec4 bones[64 * 3];
#endif
#ifdef SHADOWED
#include "shadow.glsl"
out vec3 shaded;
out vec4 shadowPlace;
#endif
#ifdef GRAINED
uniform float grain;
out vec3 grainPlace; // z is its strength
#endif
#ifdef BLENDED
out float opacity;
#endif
#ifdef DISSOLVING
uniform float dissolveScale;
out vec3 dissolvePlace;
#endif

vec3 toScreen(vec3 light)
{
    return sqrt(light * inversesqrt(1.0 + 0.55 * light * light));
}

void main()
{
    vec3 normal = packedNormal - 0.5;
#ifdef SKINNED
    int first = int(joints.x) * 3, second = int(joints.y) * 3;
    vec4 x = mix(bones[first], bones[second], finish.w);
    vec4 y = mix(bones[first + 1], bones[second + 1], finish.w);
    vec4 z = mix(bones[first + 2], bones[second + 2], finish.w);
    vec4 rest = vec4(position, 1.0);
    vec3 place = vec3(dot(x, rest), dot(y, rest), dot(z, rest));
    vec3 n = vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal));
#else
    vec3 place = (model * vec4(position, 1.0)).xyz;
    vec3 n = mat3(model) * normal;
#endif
    n *= inversesqrt(dot(n, n) + 1e-20);
    gl_Position = worldToClip * vec4(place, 1.0);

    float range = max(distance(place, eye), 1e-4);
    vec3 view = (place - eye) / range;
    vec3 paint = color.rgb * tint.rgb;

    // The smaller a figure is on the screen, the stronger its colours and the more light of its own it has.
    float remote = rim.a * clamp(range / 450.0 - 0.4, 0.0, 1.0);
    paint = max(mix(vec3(dot(paint, vec3(0.333))), paint, 1.0 + 0.5 * remote), 0.0) * (1.0 + 0.2 * remote);
    vec3 albedo = paint * paint;
    float glow = max(finish.x, leastGlow + 0.3 * remote);
    float shine = finish.y;

    // Figures, which are what has a rim, take more of the fill and less of the fog: they must read against any scenery.
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) + fillColor * ((1.0 + 2.2 * rim.a) * max(dot(n, fillDirection), 0.0));

    // Unused lights are black. A loop of fixed length is unrolled, and then costs less than one that ends early.
    for (int i = 0; i < 4; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - place;
        float squared = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        ambient += lightColors[i].rgb * (reach * reach * max(0.25 + 0.75 * dot(n, toLight) * inversesqrt(squared), 0.0));
    }

    float edge = 1.0 - abs(dot(n, view));
    edge *= edge * edge;
    vec3 mirrored = reflect(view, n);
    vec3 metal = mix(vec3(0.05), albedo, 0.75);
    vec3 inShade = albedo * ambient
        + shine * (metal + 0.1 * edge) * mix(groundLight * 0.5, skyLight * 1.6, smoothstep(-0.25, 0.45, mirrored.y))
        + rim.rgb * (rim.a * edge * (0.55 + 0.45 * n.y)) * (albedo + 0.14);

    float sunward = dot(n, sunDirection);
    float highlight = max(dot(mirrored, sunDirection), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    vec3 fromSun = sunColor * finish.z * clamp(sunward * 4.0, 0.0, 1.0)
        * (albedo * (0.22 + 0.78 * sunward) + metal * (1.6 * shine * highlight * highlight));

    // Tall things stand out of the fog a little, so that the skyline reads even in the thickest.
    float depth = max(range - fog.x, 0.0) * fog.y;
    float fogged = (1.0 - exp2(-depth * (1.5 + 0.7 * depth))) * (1.0 - 0.26 * clamp(place.y / 420.0, 0.0, 1.0))
        * (1.0 - 0.7 * glow) * (1.0 - 0.85 * min(rim.a, 1.0));
    vec3 air = haze(view) * (1.0 - additive);

    // Glow, overlay and fog each replace a share of the lit colour.
    float kept = (1.0 - glow) * (1.0 - overlay.a) * (1.0 - fogged);
    vec3 added = mix(mix(paint * glow, overlay.rgb, overlay.a), air, fogged);
    lit = toScreen(inShade + fromSun) * kept + added;

#ifdef SHADOWED
    shaded = toScreen(inShade) * kept + added;
    shadowPlace = shadowLookup(place, n);
#endif
#ifdef GRAINED
    vec3 lean = abs(n);
    vec2 across = lean.y > 0.6 ? place.xz : vec2(lean.x > lean.z ? place.z : place.x, place.y * 0.45);
    grainPlace = vec3(across / 170.0, grain * kept);
#endif
#ifdef BLENDED
    opacity = color.a * tint.a;
#endif
#ifdef DISSOLVING
    dissolvePlace = position * dissolveScale;
#endif
}
