#include "light.glsl"

uniform sampler2DShadow sceneryShadows;

centroid in vec3 albedo;
centroid in vec3 surface;
centroid in vec3 shadowPoint;

out vec4 color;

void main()
{
    float sun = max(surface.y, 0.0) * sunAt(sceneryShadows, shadowPoint);
    color = vec4(albedo * lightOn(surface, sun), sun * (1.0 - surface.z));
}
