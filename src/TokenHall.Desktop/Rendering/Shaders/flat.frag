uniform sampler2D image;

in vec2 place;
flat in vec4 bounds;
flat in vec4 tint;
flat in float grey;
flat in float lift;

out vec4 color;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

// Colours are premultiplied by their alpha, going in and coming out.
void main()
{
    // Beyond its outermost texels an image fades to nothing, and never blends with its neighbour in the atlas.
    vec2 inside = clamp(place, bounds.xy, bounds.zw);
    vec2 cover = 1.0 - abs(place - inside);
    vec4 texel = textureLod(image, inside / vec2(textureSize(image, 0)), 0.0) * (cover.x * cover.y);
    vec3 styled = mix(texel.rgb, vec3(dot(texel.rgb, Luminance)), grey) * tint.rgb + lift * texel.a;
    color = vec4(min(styled, texel.a), texel.a) * tint.a;
}
