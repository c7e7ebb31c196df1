layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 bgra;
layout(location = 3) in float glow;
layout(location = 4) in float bone;

uniform vec4 bones[48];
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 towardsSun;
uniform float shadowLift;

out vec3 albedo;
out vec3 light;
out vec3 shadowPoint;

void main()
{
    int row = int(bone) * 3;
    mat3x4 toWorld = mat3x4(bones[row], bones[row + 1], bones[row + 2]);
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    albedo = bgra.bgr;
    light = vec3(facing.y * 0.5 + 0.5, dot(facing, towardsSun), glow);
    shadowPoint = (worldToShadow * vec4(world + facing * shadowLift, 1.0)).xyz;
    gl_Position = worldToClip * vec4(world, 1.0);
}
