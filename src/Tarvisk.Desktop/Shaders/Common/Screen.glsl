// One triangle over the whole target, at the far end of the depth range.
#include "Common/View.glsl"

VARYING vec2 Uv;
#ifdef LOOKS_OUT
// From the eye through the pixel, not normalised: it runs straight across the screen, so the corners give it exactly.
VARYING vec3 Ray;
#endif

#ifdef VERTEX
void main()
{
    Uv = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(Uv * 2.0 - 1.0, 1.0, 1.0);
#ifdef LOOKS_OUT
    vec4 point = ClipToWorld * gl_Position;
    Ray = point.xyz - Eye * point.w;
#endif
}
#else
uniform sampler2D Picture;

vec3 pictureAt(vec2 offset) { return texture(Picture, Uv + offset * Pixels.zw).rgb; }

#ifdef FINE
const vec3 Weights = vec3(0.3, 0.59, 0.11);

// The brightness of one texel of the picture, read without filtering, which a processor does several times faster.
float brightnessAt(ivec2 texel) { return dot(texelFetch(Picture, clamp(texel, ivec2(0), ivec2(Pixels.xy) - 1), 0).rgb, Weights); }
#endif

// The drawn scene. The fine variant blurs each edge along its own run, which takes the stairs out of it.
vec3 picture()
{
#ifdef FINE
    // The run is told by the four texels on the diagonals, whose differences are twice those of the texel's corners.
    ivec2 at = ivec2(Uv * Pixels.xy);
    float upLeft = brightnessAt(at + ivec2(-1, 1)), upRight = brightnessAt(at + ivec2(1, 1));
    float downLeft = brightnessAt(at + ivec2(-1, -1)), downRight = brightnessAt(at + ivec2(1, -1));
    vec2 run = vec2(downLeft + downRight - upLeft - upRight, upRight + downRight - upLeft - downLeft) * 0.5;
    run = run / (max(abs(run.x), abs(run.y)) + 0.04) * 0.7;
    return (pictureAt(run) + pictureAt(-run)) * 0.5;
#else
    return texture(Picture, Uv).rgb;
#endif
}
#endif
