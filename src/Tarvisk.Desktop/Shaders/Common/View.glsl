// What every shader may know of the view. ViewUniforms fills it.
layout(std140) uniform View
{
    mat4 ViewProjection;
    mat4 ClipToWorld;
    mat4 WorldToFarShadow;
    mat4 WorldToNearShadow;
    vec4 EyeAndTime;
    vec4 ToSunAndHaze;
    vec4 SunColor;
    vec4 AmbientColor;
    vec4 BounceColor;
    vec4 ZenithColor;
    vec4 HorizonColor;
    vec4 Pixels;       // width, height and their inverses
    vec4 ShadowTexels; // far and near in metres, far and near as shares of the map
    vec4 Focus;        // what the view is about, and 1 if there is such a point
    vec4 FarShadowPlace;  // where each shadow map lies in its texture: the corner, then the share across
    vec4 NearShadowPlace;
};

#define Eye EyeAndTime.xyz
#define Seconds EyeAndTime.w
#define ToSun ToSunAndHaze.xyz

#ifndef VERTEX
out vec4 Pixel;
#endif

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float hash(vec2 p)
{
    p = fract(p * vec2(0.3183, 0.3679) + vec2(0.71, 0.113)) * 37.0;
    return fract(p.x * p.y * (p.x + p.y));
}

// Smooth lumps between -1 and 1.
float lumps(vec3 p)
{
    return dot(sin(p + 1.7 * sin(p.yzx * 1.3 + 2.0 * sin(p.zxy * 0.7))), vec3(1.0 / 3.0));
}

// The haze grows warmer towards the sun.
vec3 hazeColor(vec3 direction)
{
    float sunward = saturate(dot(direction, ToSun) * 0.6 + 0.45);
    return mix(HorizonColor.rgb, SunColor.rgb, sunward * sunward * sunward * 0.85);
}

vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    low *= low;
    vec3 blue = mix(ZenithColor.rgb, vec3(0.62, 0.8, 0.93), low);
    return mix(blue, hazeColor(direction), low * low * low);
}
