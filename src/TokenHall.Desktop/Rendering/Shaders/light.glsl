const vec3 AmbientBelow = vec3(0.70, 0.64, 0.80);
const vec3 AmbientAbove = vec3(0.76, 0.76, 0.88);
const vec3 Sunlight = vec3(0.32, 0.29, 0.16);

// How much sun reaches a point of a shadow map. Four filtered look-ups make the edge soft.
float sunAt(sampler2DShadow map, vec3 point)
{
    vec2 reach = 0.7 / vec2(textureSize(map, 0));
    return 0.25 * (textureLod(map, point + vec3(-reach.x, -reach.y, 0.0), 0.0)
        + textureLod(map, point + vec3(reach.x, -reach.y, 0.0), 0.0)
        + textureLod(map, point + vec3(-reach.x, reach.y, 0.0), 0.0)
        + textureLod(map, point + vec3(reach.x, reach.y, 0.0), 0.0));
}

// The light on a surface. x: how far it faces up, from 0 to 1; y: how squarely it faces the sun; z: its glow.
vec3 lightOn(vec3 surface, float sun)
{
    return mix(mix(AmbientBelow, AmbientAbove, surface.x) + Sunlight * sun, vec3(1.0), surface.z);
}
