#include "Common/View.glsl"

VARYING vec2 Uv;
VARYING vec4 Tint;

#ifdef VERTEX
layout(location = 0) in vec3 InPosition;
layout(location = 1) in vec2 InUv;
layout(location = 2) in vec4 InColor;

void main()
{
    Uv = InUv;
    Tint = InColor;
    gl_Position = ViewProjection * vec4(InPosition, 1.0);
}
#else
uniform sampler2D Picture;

void main()
{
    vec4 sprite = texture(Picture, Uv);
    Pixel = Tint * vec4(sprite.rgb, 1.0) * sprite.a;
}
#endif
