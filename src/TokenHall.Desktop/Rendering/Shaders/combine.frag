#include "light.glsl"

uniform sampler2D scenery;
uniform sampler2D sceneryDepths;
uniform vec2 sceneryStart;
uniform sampler2DMS moving;
uniform sampler2DShadow movingShadows;
uniform mat4 pictureToMovingShadows;

in vec2 place;

out vec4 color;

void main()
{
    ivec2 size = textureSize(scenery, 0);
    ivec2 pixel = ivec2(place * vec2(size));
    ivec2 kept = pixel + ivec2(sceneryStart);
    kept -= size * ivec2(greaterThanEqual(kept, size));
    vec4 behind = texelFetch(scenery, kept, 0);
    vec4 point = pictureToMovingShadows * vec4(place, texelFetch(sceneryDepths, kept, 0).r, 1.0);

    // A moving shadow takes away only the sun that is there, so it does not darken another shadow or a glow.
    vec3 sun = Sunlight * behind.a;
    vec3 shaded = behind.rgb * (AmbientAbove + sun * sunAt(movingShadows, point.xyz)) / (AmbientAbove + sun);
    vec4 front = 0.25 * (texelFetch(moving, pixel, 0) + texelFetch(moving, pixel, 1)
        + texelFetch(moving, pixel, 2) + texelFetch(moving, pixel, 3));
    color = vec4(front.rgb + shaded * (1.0 - front.a), 1.0);
}
