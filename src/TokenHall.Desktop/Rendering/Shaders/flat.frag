uniform sampler2D image;

in vec2 place;
flat in vec4 tint;
flat in float grey;
flat in float lift;

out vec4 color;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

// Colours are premultiplied by their alpha, going in and coming out.
void main()
{
    vec4 texel = textureLod(image, place, 0.0);
    vec3 styled = mix(texel.rgb, vec3(dot(texel.rgb, Luminance)), grey) * tint.rgb + lift * texel.a;
    color = vec4(min(styled, texel.a), texel.a) * tint.a;
}
