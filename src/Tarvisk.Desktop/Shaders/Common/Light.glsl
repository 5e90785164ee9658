// Sun, shade and haze, for every surface that takes the light. Colours stay in display space: the look is painted, not measured.
#include "Common/Mesh.glsl"

VARYING vec3 Position;
VARYING vec3 Normal;
VARYING vec4 Albedo;
#ifdef SHADOWED
VARYING vec3 InFarShadow;
VARYING vec3 InNearShadow;
#endif

#ifdef VERTEX
void lightVertex()
{
    Position = placeVertex();
    Normal = normalize(toWorld(vec4(InNormal, 0.0)));
    Albedo = vertexColor();
    gl_Position = ViewProjection * vec4(Position, 1.0);
#ifdef SHADOWED
    // Looking up the shadow a texel off the surface keeps it from shading itself.
    InFarShadow = (WorldToFarShadow * vec4(Position + Normal * ShadowTexels.x * 1.2, 1.0)).xyz;
    InNearShadow = (WorldToNearShadow * vec4(Position + Normal * ShadowTexels.y * 1.8, 1.0)).xyz;
#endif
}

#else
uniform vec4 _Emission;

// A fixed 4x4 order of thresholds between 0 and 1, for keeping a share of pixels without noise.
float dither()
{
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    int crossed = cell.x ^ cell.y;
    return (float(((crossed & 1) << 3) | ((cell.y & 1) << 2) | (crossed & 2) | (cell.y >> 1)) + 0.5) / 16.0;
}

#ifdef SHADOWED
uniform sampler2DShadow FarShadow;
uniform sampler2DShadow NearShadow;

float sunlight()
{
    vec3 off = abs(InNearShadow - 0.5);
#ifdef FINE
    float distant = textureLod(FarShadow, InFarShadow, 0.0);
    float inside = saturate((0.5 - max(off.x, max(off.y, off.z))) * 14.0);
    vec3 tap = vec3(0.45, 0.45, 0.0) * ShadowTexels.w;
    float close = 0.5 * (textureLod(NearShadow, InNearShadow + tap, 0.0) + textureLod(NearShadow, InNearShadow - tap, 0.0));
    return mix(distant, close, inside);
#else
    // The near map holds all that the far one does about the camera, in the same texture, so a pixel reads one of
    // them: the near within its reach, and across its edge a growing share of pixels in a fixed order. The far map
    // keeps to its own rows, which end lit.
    float inside = saturate((0.49 - max(off.x, max(off.y, off.z))) * 14.0);
    vec3 near = vec3(InNearShadow.xy * NearShadowPlace.zw + NearShadowPlace.xy, InNearShadow.z);
    vec3 far = vec3(InFarShadow.x, min(InFarShadow.y, FarShadowPlace.w), InFarShadow.z);
    return textureLod(FarShadow, inside > dither() ? near : far, 0.0);
#endif
}
#else
float sunlight() { return 1.0; }
#endif

vec3 lightOn(vec3 normal, float sun)
{
    // The side term keeps two shaded walls from merging at their corner.
    vec3 shade = mix(BounceColor.rgb, AmbientColor.rgb, normal.y * 0.4 + 0.6) * (0.93 + 0.07 * normal.y + 0.08 * normal.z - 0.03 * normal.x);
    float facing = saturate(dot(normal, ToSun));
    return mix(shade, SunColor.rgb * 1.14 + 0.07, sun * facing * (2.0 - facing) * 0.85 + sun * saturate(facing * 8.0) * 0.15);
}

vec3 viewDirection() { return normalize(Position - Eye); }

#if defined(FADING) || defined(THINNED)
// Whether a pixel falls outside the share of a surface that is kept, taken in a fixed 4x4 order: a see-through screen
// that needs no sorting.
bool screenedOut(float kept) { return kept < dither(); }
#endif

#ifdef FADING
// Scenery that the camera has come under, or that stands between it and the hero, drops a growing share of its pixels.
// It is gone within 1.5 m of the eye and along a cone that widens to 2 m at the focus, and whole again a metre beyond
// either. The camera's KeptOfGivingWay gives the same share, for those who ask without drawing.
void giveWay()
{
    vec3 toPoint = Position - Eye, toFocus = Focus.xyz - Eye;
    float along = dot(toPoint, toFocus) / max(dot(toFocus, toFocus), 1e-4);
    float aside = distance(toPoint, toFocus * saturate(along));
    float near = saturate(length(toPoint) - 1.5);
    float between = max(saturate(aside - 0.6 - 1.4 * saturate(along)), saturate((along - 1.0) * 4.0));
    if (screenedOut(min(near, between)))
        discard;
}
#endif

#ifdef THINNED
uniform vec4 Shown;

// The body that the camera has come into keeps only a share of its pixels, the same share all over, so that it reads
// as one figure growing faint rather than as a body cut open by the lens.
void thinOut()
{
    if (screenedOut(Shown.x))
        discard;
}
#endif

// What shines by itself cuts through the haze.
void finish(vec3 color, float glow)
{
    float depth = distance(Position, Eye) * ToSunAndHaze.w * (1.0 - glow);
    color = mix(hazeColor(viewDirection()), color, exp2(-depth * (0.3 + 0.7 * depth)));
    color = mix(color + _Emission.rgb * _Emission.a, vec3(1.0, 0.75, 0.3), dissolve());
    Pixel = vec4(color, 1.0) * Albedo.a;
}

void finish(vec3 color) { finish(color, 0.0); }

// How much of a pixel lies within a half width of zero. Beyond a pixel's reach a thin line fades instead of flickering.
float line(float offset, float halfWidth, float pixel)
{
    return saturate((halfWidth - abs(offset)) / pixel + 0.5) * min(1.0, 2.0 * halfWidth / pixel);
}

// Stripes that cover a share of each unit, around its middle, and fade to that share with distance.
vec2 stripes(vec2 at, vec2 share, vec2 pixel)
{
    vec2 sharp = clamp((share * 0.5 - abs(fract(at) - 0.5)) / pixel + 0.5, 0.0, 1.0);
    return mix(sharp, share, clamp(pixel * 1.6 / min(share, 1.001 - share) - 1.0, 0.0, 1.0));
}
#endif
