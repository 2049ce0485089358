// Lays an off-screen picture on the screen, through the camera's effects.
uniform sampler2D picture;
uniform float opacity;

in vec2 place;
out vec4 pixel;

#ifdef LENS
uniform float distortion;
#endif
#ifdef GRADED
uniform float grey;
uniform vec3 gain;
#endif

#ifdef SMOOTHED
uniform vec2 texel;

// Finds the way an edge runs from the brightness at the pixel's four corners, and blurs along it and never across.
vec4 smoothed()
{
    vec2 corner = texel * 0.5;
    float lowLeft = texture(picture, place - corner).g, highRight = texture(picture, place + corner).g;
    corner.x = -corner.x;
    float highLeft = texture(picture, place + corner).g, lowRight = texture(picture, place - corner).g;
    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, highLeft + lowLeft - highRight - lowRight);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.04), -2.6, 2.6) * (0.42 * smoothstep(0.03, 0.12, size.x + size.y)) * texel;
    return (texture(picture, place + along) + texture(picture, place - along)) * 0.5;
}
#endif

void main()
{
#ifdef LENS
    vec2 offset = place - 0.5;
    float edge = dot(offset, offset);
    vec2 bent = offset / (1.0 - distortion * edge * sqrt(edge));
    vec4 color = (texture(picture, 0.5 + bent) + texture(picture, 0.5 + bent * (1.0 - 0.035 * edge))
        + texture(picture, 0.5 + bent * (1.0 - 0.07 * edge))) / 3.0;
#elif defined(SMOOTHED)
    vec4 color = smoothed();
#else
    vec4 color = texture(picture, place);
#endif
#ifdef GRADED
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey) * gain + max(gain - 1.0, 0.0) * 0.04;
#endif
    pixel = color * opacity;
}
