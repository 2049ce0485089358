#include "air.glsl"

layout(location = 0) in vec3 position;

uniform mat4 directionToClip;
uniform vec3 zenith;
uniform float drift;

out vec3 clear;
out vec3 direction;
out vec4 cloud; // place in the cloud picture, how much clouds show, nearness to the sun

void main()
{
    direction = position;
    gl_Position = (directionToClip * vec4(position, 0.0)).xyww;

    float height = max(position.y, 0.0);
    float facing = max(dot(position, sunset), 0.0);
    vec3 horizon = haze(position);

    // Between the horizon and the night above lies a band of afterglow, widest over the sun.
    vec3 band = mix(mix(hazeColor, zenith, 0.35) * 1.12, glowColor, 0.14 + 0.5 * pow(facing, 5.0));
    vec3 low = mix(horizon, band, smoothstep(0.01, 0.17, height));
    clear = mix(low, zenith, smoothstep(0.06, 0.5 + 0.16 * facing, height)) + glowColor * (0.4 * pow(facing, 90.0));

    // The cloud picture is laid with its x axis towards the sun.
    vec2 sunward = normalize(sunset.xz + 1e-6);
    vec2 overhead = vec2(dot(position.xz, sunward), position.x * sunward.y - position.z * sunward.x) / (height + 0.2) * 0.19;
    cloud = vec4(overhead + vec2(0.0, drift), smoothstep(0.025, 0.14, height) * (1.0 - 0.85 * pow(facing, 500.0)), pow(facing, 3.0));
}
