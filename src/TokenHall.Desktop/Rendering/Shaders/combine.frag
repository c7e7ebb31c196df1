#include "light.glsl"
#include "kept.glsl"

uniform sampler2D sceneryDepths;
uniform sampler2DMS moving;
uniform sampler2DShadow movingShadows;
uniform mat4 pictureToMovingShadows;

out vec4 color;

void main()
{
    ivec2 pixel = pixelInView();
    ivec2 kept = keptPixel(pixel);
    vec4 behind = texelFetch(scenery, kept, 0);
    vec2 place = (vec2(pixel) + 0.5) / vec2(textureSize(scenery, 0));
    vec4 point = pictureToMovingShadows * vec4(place, texelFetch(sceneryDepths, kept, 0).r, 1.0);

    // A moving shadow takes away only the sun that is there, so it does not darken another shadow or a glow. Beyond the
    // edges of the map no moving shadow is known, and none is taken from the edge.
    vec3 sun = Sunlight * behind.a;
    float past = all(lessThanEqual(abs(point.xy - 0.5), vec2(0.5))) ? sunAt(movingShadows, point.xyz) : 1.0;
    vec3 shaded = behind.rgb * (AmbientAbove + sun * past) / (AmbientAbove + sun);
    vec4 front = 0.25 * (texelFetch(moving, pixel, 0) + texelFetch(moving, pixel, 1)
        + texelFetch(moving, pixel, 2) + texelFetch(moving, pixel, 3));
    color = vec4(front.rgb + shaded * (1.0 - front.a), 1.0);
}
