// Colours are premultiplied. A tint with no alpha adds its light.
in vec2 uv;
flat in vec4 tint;

uniform sampler2D atlas;

// Spotlights: the hole's centre and half extents. Shine: a point on the band, and its half width. All in pixels.
uniform vec4 shape;

out vec4 result;

void main()
{
#ifdef Flat
    result = tint;
#else
    result = texture(atlas, uv) * tint;
#endif

    vec2 offset = gl_FragCoord.xy - shape.xy;
#if defined(Greyed)
    result.rgb = dot(result.rgb, vec3(0.3, 0.59, 0.11)) * vec3(0.62, 0.65, 0.69);
#elif defined(SpotlightRect)
    vec2 outside = abs(offset) - shape.zw;
    result *= smoothstep(0.0, 6.0, length(max(outside, 0.0)));
#elif defined(SpotlightCircle)
    result *= smoothstep(0.0, 6.0, length(offset) - shape.z);
#elif defined(Shine)
    float band = max(0.0, 1.0 - abs(offset.x - 0.45 * offset.y) / shape.z);
    result.rgb += 0.5 * band * band * result.a * result.a;
#endif
}
