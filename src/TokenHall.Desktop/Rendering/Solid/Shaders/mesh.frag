uniform sampler2DShadow shadows;

in vec3 albedo;
in vec3 light;
in vec3 shadowPoint;

out vec4 color;

void main()
{
    float sun = max(light.y, 0.0) * sunAt(shadows, shadowPoint);
    color = vec4(albedo * mix(mix(AmbientBelow, AmbientAbove, light.x) + Sunlight * sun, vec3(1.0), light.z), 1.0);
}
