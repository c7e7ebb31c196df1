layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 bgra;
layout(location = 3) in float glow;
layout(location = 4) in float bone;

// Three rows for each bone of a rig, from the mesh at rest into the world: those of each instance of a draw in turn.
uniform samplerBuffer boneRows;
uniform int firstRow;
uniform int rowsPerInstance;

vec4 boneRow(int row)
{
    return texelFetch(boneRows, firstRow + gl_InstanceID * rowsPerInstance + row);
}

uniform mat4 worldToClip;
uniform vec3 towardsSun;
uniform float shadowLift;

// Places the vertex. Gives its surface as lightOn takes it, and the point just off it at which it looks for shadows.
void placeVertex(out vec3 surface, out vec4 lifted)
{
    int row = int(bone) * 3;
    mat3x4 toWorld = mat3x4(boneRow(row), boneRow(row + 1), boneRow(row + 2));
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    surface = vec3(facing.y * 0.5 + 0.5, dot(facing, towardsSun), glow);
    lifted = vec4(world + facing * shadowLift, 1.0);
    gl_Position = worldToClip * vec4(world, 1.0);
}
