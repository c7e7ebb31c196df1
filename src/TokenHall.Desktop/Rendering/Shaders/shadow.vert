#include "mesh.glsl"

void main()
{
    vec3 surface;
    vec4 lifted;
    placeVertex(surface, lifted);
}
