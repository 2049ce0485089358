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

void main()
{
#ifdef LENS
    vec2 offset = place - 0.5;
    float edge = dot(offset, offset);
    vec2 bent = offset / (1.0 - distortion * edge * sqrt(edge));
    vec4 color = (texture(picture, 0.5 + bent) + texture(picture, 0.5 + bent * (1.0 - 0.035 * edge))
        + texture(picture, 0.5 + bent * (1.0 - 0.07 * edge))) / 3.0;
#else
    vec4 color = texture(picture, place);
#endif
#ifdef GRADED
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey) * gain + max(gain - 1.0, 0.0) * 0.04;
#endif
    pixel = color * opacity;
}
