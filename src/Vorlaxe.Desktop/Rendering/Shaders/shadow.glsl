// The sun's view, warped so that its texels are small round the player's post and grow with distance.
uniform mat4 worldToSun;
uniform float shadowTexel; // in world units, before the warp

const float warpCentre = 0.1;

vec4 sunClip(vec3 place)
{
    vec3 seen = (worldToSun * vec4(place, 1.0)).xyz;
    float warp = warpCentre + (1.0 - warpCentre) * length(seen.xy);
    return vec4(seen.xy, seen.z * warpCentre, warp);
}

// The point is lifted off its surface by about a texel, so that the surface does not shadow itself.
vec4 shadowLookup(vec3 place, vec3 normal)
{
    float warp = sunClip(place).w;
    vec4 clip = sunClip(place + normal * (0.25 + 1.6 * shadowTexel * warp * warp / warpCentre));
    return vec4((clip.xyz + clip.w) * 0.5, clip.w);
}
