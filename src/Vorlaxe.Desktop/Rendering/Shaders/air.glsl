// The air between the eye and the world, shared by the sky and the fog so that the two meet without a seam.
uniform vec3 hazeColor;
uniform vec3 glowColor;
uniform vec3 sunset;

// The colour of the horizon in a direction: the fog's own, warming towards the setting sun.
vec3 haze(vec3 direction)
{
    float facing = max(dot(direction, sunset), 0.0);
    float near = facing * facing;
    float nearer = near * near * near;
    vec3 color = mix(hazeColor, glowColor, 0.16 * near + 0.34 * nearer);
    nearer *= nearer;
    return color + glowColor * (0.3 * nearer * nearer);
}
