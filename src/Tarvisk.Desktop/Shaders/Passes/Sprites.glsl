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

#ifdef BENDS
uniform sampler2D Behind;

// Hot air: what was drawn behind the sprite, wavering, as strongly as the sprite covers.
void main()
{
    float cover = texture(Picture, Uv).a;
    // Squared, so that the bend fades out well inside the edge of the sprite.
    float strength = cover * cover * Tint.a;
    vec2 at = gl_FragCoord.xy;
    vec2 waver = vec2(
        sin(at.y * 0.09 + Seconds * 11.0) + sin(at.x * 0.041 - Seconds * 5.3),
        cos(at.x * 0.083 + Seconds * 9.0) + cos(at.y * 0.037 + Seconds * 6.1));
    // Some pixels of a 720-line picture at the heart of it, as many more on a taller one.
    vec2 bent = (at + waver * strength * Pixels.y * (7.0 / 720.0)) * Pixels.zw;
    Pixel = vec4(texture(Behind, bent).rgb, 1.0) * strength;
}
#else
void main()
{
    vec4 sprite = texture(Picture, Uv);
    Pixel = Tint * vec4(sprite.rgb, 1.0) * sprite.a;
}
#endif
#endif
