uniform sampler2D cloudMap; // density, and the density a step towards the sun
uniform vec3 sunset, glowColor, cloudShade;
uniform float cloudEdge;

in vec3 clear;
in vec3 direction;
in vec4 cloud;
out vec4 pixel;

void main()
{
    vec3 offSun = direction - sunset;
    float disc = clamp((0.00062 - dot(offSun, offSun)) * 9000.0, 0.0, 1.0);
    vec3 sky = mix(clear, vec3(1.0, 0.95, 0.8), disc);

    vec4 densities = texture(cloudMap, cloud.xy);
    float density = densities.r, sunward = densities.g;
    float thickness = density - cloudEdge;
    float lit = clamp(0.42 + (density - sunward) * 7.0 - thickness * 1.6, 0.0, 1.0);
    vec3 bright = mix(clear, glowColor, 0.42 + 0.4 * cloud.w) + 0.05 + 0.2 * cloud.w;
    vec3 color = mix(mix(cloudShade, clear, 0.45), bright, lit);
    pixel = vec4(mix(sky, color, clamp(thickness * 16.0, 0.0, 0.92) * cloud.z), 1.0);
}
