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

// The drawn scene. The fine variant blurs each edge along its own run, which takes the stairs out of it.
vec3 picture()
{
#ifdef FINE
    const vec3 weights = vec3(0.3, 0.59, 0.11);
    float upLeft = dot(pictureAt(vec2(-0.5, 0.5)), weights), upRight = dot(pictureAt(vec2(0.5, 0.5)), weights);
    float downLeft = dot(pictureAt(vec2(-0.5, -0.5)), weights), downRight = dot(pictureAt(vec2(0.5, -0.5)), weights);
    vec2 run = vec2(downLeft + downRight - upLeft - upRight, upRight + downRight - upLeft - downLeft);
    run = run / (max(abs(run.x), abs(run.y)) + 0.04) * 0.7;
    return (pictureAt(run) + pictureAt(-run)) * 0.5;
#else
    return texture(Picture, Uv).rgb;
#endif
}
#endif
