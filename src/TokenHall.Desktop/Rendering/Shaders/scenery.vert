#include "mesh.glsl"

uniform mat4 worldToSceneryShadows;

// Centroid keeps an edge pixel of a thin triangle from taking values from beyond its corners.
centroid out vec3 albedo;
centroid out vec3 surface;
centroid out vec3 shadowPoint;

void main()
{
    vec4 lifted;
    placeVertex(surface, lifted);
    albedo = bgra.bgr;
    shadowPoint = (worldToSceneryShadows * lifted).xyz;
}
