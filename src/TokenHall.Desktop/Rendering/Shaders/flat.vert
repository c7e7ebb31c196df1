layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePlace;
layout(location = 2) in vec4 tintBgra;
layout(location = 3) in vec2 greyAndLit;
layout(location = 4) in vec4 outerTexels;

uniform mat4 pixelsToClip;

out vec2 place;
flat out vec4 bounds;
flat out vec4 tint;
flat out float grey;
flat out float lift;

const float Lightening = 0.12;

void main()
{
    place = texturePlace;
    bounds = outerTexels;
    grey = greyAndLit.x;
    lift = greyAndLit.y * Lightening;
    tint = vec4(tintBgra.bgr * (1.0 - lift / 2.0), tintBgra.a);
    gl_Position = pixelsToClip * vec4(position, 0.0, 1.0);
}
