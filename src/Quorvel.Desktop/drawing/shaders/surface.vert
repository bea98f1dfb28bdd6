// Every mesh. Faces are flat, so all lighting but the lightmap is done here: pixels are what a software rasteriser pays for.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 uvs;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 paint;
layout(location = 5) in vec4 extra; // glow, bone

uniform vec4 view[5]; // the view-projection matrix, then the eye
uniform vec4 look[6]; // tint, flash, rim, emission and its power, texture scale and offset, lightmap scale and offset
uniform vec4 lights[6]; // three of: position and range, colour
#ifdef SKINNED
uniform vec4 pose[144];
#else
uniform vec4 pose[3];
#endif

out vec4 shade;
out vec3 shine;
#if defined(TEXTURED) && defined(LIT)
out vec3 ownLight; // the part of the shine that takes the texture's colour; rim and flash do not
#endif
out vec4 coordinates;
#ifdef HULL
out vec4 growth; // pattern coordinates, thickness, cracks
#endif

const vec3 keyDirection = vec3(-0.48, 0.81, -0.33);

vec3 rig(vec3 world, vec3 facing)
{
    vec3 light = mix(vec3(0.25, 0.27, 0.35), vec3(0.52, 0.57, 0.64), facing.y * 0.5 + 0.5);
    light += vec3(0.62, 0.58, 0.52) * max(dot(facing, keyDirection), 0.0);
    light += vec3(0.08, 0.14, 0.2) * max(dot(facing, vec3(0.8, 0.2, -0.56)), 0.0);
    for (int i = 0; i < 6; i += 2)
    {
        vec3 toLight = lights[i].xyz - world;
        float reach = max(1.0 - length(toLight) / lights[i].w, 0.0);
        light += lights[i + 1].rgb * reach * reach * max(dot(facing, normalize(toLight)) * 0.22 + 0.08, 0.0);
    }
    return light;
}

void main()
{
#ifdef SKINNED
    int row = int(extra.y * 255.0 + 0.5) * 3;
#else
    const int row = 0;
#endif
    mat3x4 place = mat3x4(pose[row], pose[row + 1], pose[row + 2]);
    vec3 world = vec4(position, 1.0) * place;
    vec3 facing = normalize(vec4(normal, 0.0) * place + vec3(0.0, 1e-6, 0.0));
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * vec4(world, 1.0);
    coordinates = vec4(uvs.xy * look[4].xy + look[4].zw, uvs.zw * look[5].xy + look[5].zw);

    vec4 surface = color * look[0];
    float glow = extra.x * min(look[3].a, 1.0);
    // An emission colour beyond 1 keeps its hue and pales a little, instead of clipping to white.
    float peak = max(max(look[3].r, look[3].g), max(look[3].b, 1.0));
    shine = color.rgb * (look[3].rgb / peak + min(peak - 1.0, 3.0) * 0.04) * extra.x * look[3].a;
    shade = vec4(surface.rgb * (1.0 - glow) * (1.0 - 0.6 * extra.x), surface.a);

#if defined(HULL)
    shade.rgb *= 0.56 + 0.55 * max(dot(facing, keyDirection), 0.0) + 0.07 * facing.x * facing.x;
    float thickness = paint.r > 0.0 ? 0.6 + 0.4 * paint.r : paint.g * mix(0.95, 0.62, paint.b);
    vec2 spread = abs(facing.y) > 0.6 ? world.xz : vec2(world.x + world.z, world.y);
    growth = vec4(spread * 0.11, max(thickness, paint.b * 0.08), paint.b);
#elif defined(LIT)
#ifdef TEXTURED
    ownLight = shine * (1.0 - look[1].a);
#endif
    shade.rgb *= rig(world, facing);
    float edge = 1.0 - max(dot(facing, normalize(view[4].xyz - world)), 0.0);
    shine += look[2].rgb * look[2].a * (0.08 + edge * edge);
    shade.rgb *= 1.0 - look[1].a;
    shine = mix(shine, look[1].rgb, look[1].a);
#else
    shade = surface;
    shine = vec3(0.0);
#endif
}
