uniform sampler2D scenery;
uniform vec2 sceneryStart;
uniform vec2 viewportStart;

// The pixel of the view that is being drawn.
ivec2 pixelInView()
{
    return ivec2(gl_FragCoord.xy - viewportStart);
}

// Where a pixel of the view is in the kept scenery, which is wrapped around its edges.
ivec2 keptPixel(ivec2 pixel)
{
    ivec2 size = textureSize(scenery, 0);
    ivec2 kept = pixel + ivec2(sceneryStart);
    return kept - size * ivec2(greaterThanEqual(kept, size));
}
