in vec3 lit;
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
in vec3 shaded;
in vec4 shadowPlace;
#endif
#ifdef GRAINED
uniform sampler2D grainMap;
in vec3 grainPlace;
#endif
#ifdef BLENDED
uniform float additive;
in float opacity;
#endif
#ifdef DISSOLVING
uniform vec4 dissolve; // the edge's colour, how far it has gone
in vec3 dissolvePlace;
#endif

void main()
{
    vec3 color = lit;
#ifdef SHADOWED
    color = mix(shaded, lit, textureProj(shadowMap, shadowPlace));
#endif
#ifdef GRAINED
    color *= 1.0 + (texture(grainMap, grainPlace.xy).r - 0.5) * grainPlace.z;
#endif
#ifdef DISSOLVING
    vec3 waves = sin(dissolvePlace + 1.7 * sin(dissolvePlace.yzx * 1.3));
    float left = 0.55 + (waves.x + waves.y + waves.z) / 6.0 - dissolve.a * 1.06;
    if (left < 0.0)
        discard;
    color = mix(dissolve.rgb, color, smoothstep(0.03, 0.08, left));
#endif
#ifdef BLENDED
    pixel = vec4(color * opacity, opacity * (1.0 - additive));
#else
    pixel = vec4(color, 1.0);
#endif
}
