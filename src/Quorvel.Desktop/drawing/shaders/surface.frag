in vec4 shade;
in vec3 shine;
#if defined(TEXTURED) && defined(LIT)
in vec3 ownLight;
#endif
in vec4 coordinates;
out vec4 pixel;

uniform sampler2D surface;

#ifdef HULL
in vec4 growth;
uniform sampler2D lightmap;
uniform sampler2D pattern;

const float lightmapRange = 2.5;
const vec3 flesh = vec3(0.36, 0.165, 0.4);
const vec3 spore = vec3(0.77, 0.96, 0.26);
#endif

void main()
{
    vec4 color = shade;
#if defined(TEXTURED) || defined(HULL)
    vec4 texel = texture(surface, coordinates.xy);
    color *= texel;
#endif
#if defined(TEXTURED) && defined(LIT)
    color.rgb -= ownLight * (1.0 - texel.rgb);
#endif

#ifdef HULL
    vec3 light = texture(lightmap, coordinates.zw).rgb * lightmapRange;
    vec4 grain = texture(pattern, growth.xy);
    float depth = growth.z + (grain.r - 0.5) * 0.8 * min(growth.z * 4.0, 1.0);
    float cover = clamp((depth - 0.7) * 30.0, 0.0, 1.0);
    float vein = clamp((grain.g + depth * 0.75 - 1.1) * 9.0, 0.0, 1.0);

    // Cracks and a damp shadow run ahead of the growth, veins follow, and the flesh closes over them.
    color.rgb *= (1.0 - 0.5 * grain.b * growth.w) * (1.0 - 0.4 * clamp(depth * 3.0 - 1.2, 0.0, 1.0));
    vec3 grown = flesh * (0.5 + 0.55 * grain.g * cover + 0.35 * grain.r) * (0.55 + 0.7 * dot(color.rgb, vec3(1.0)) / 1.2);
    color.rgb = mix(color.rgb * light, grown * (light * 0.25 + dot(light, vec3(0.1)) + 0.42), max(cover, vein * 0.9));
    color.rgb += spore * (1.0 - grain.a) * clamp((depth - 0.85) * 5.0, 0.0, 0.8);
    pixel = vec4(color.rgb + shine * texel.rgb * (1.0 - 0.8 * cover), color.a);
#else
    pixel = vec4(color.rgb + shine, color.a);
#endif
}
