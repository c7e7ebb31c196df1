#include "kept.glsl"

out vec4 color;

void main()
{
    color = vec4(texelFetch(scenery, keptPixel(pixelInView()), 0).rgb, 1.0);
}
