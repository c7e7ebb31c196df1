#include "light.glsl"
#include "mesh.glsl"

// A silhouette is only roughly its mesh, so it must be this far in front of a surface to shadow it: about 0.25 units.
const vec3 SilhouetteSlack = vec3(0.0, 0.0, 0.0016);

uniform sampler2DShadow sceneryShadows;
uniform sampler2DShadow movingShadows;
uniform mat4 worldToSceneryShadows;
uniform mat4 worldToMovingShadows;

centroid out vec3 lit;

// What moves has triangles of a few pixels, for which lighting the corners is much cheaper than lighting the pixels.
void main()
{
    vec3 surface;
    vec4 lifted;
    placeVertex(surface, lifted);
    float pastScenery = textureLod(sceneryShadows, (worldToSceneryShadows * lifted).xyz, 0.0);
    float pastMoving = textureLod(movingShadows, (worldToMovingShadows * lifted).xyz - SilhouetteSlack, 0.0);
    lit = bgra.bgr * lightOn(surface, max(surface.y, 0.0) * pastScenery * pastMoving);
}
