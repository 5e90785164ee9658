// Takes a vertex of a plain, skinned or instanced mesh into the world.
#include "Common/View.glsl"

uniform vec4 _DissolveValue;

#if defined(DISSOLVING) || defined(SCUFFED)
VARYING vec3 Modelled;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 InPosition;
layout(location = 1) in vec3 InNormal;
layout(location = 2) in vec2 InUv;
layout(location = 3) in vec4 InColor;
layout(location = 4) in vec4 InFinish; // glow, gloss, pattern and seed, each 0..255
invariant gl_Position;

#if defined(SKINNED)
layout(location = 5) in vec4 InBones;
uniform vec4 Bones[144];

vec3 toWorld(vec4 v)
{
    int a = int(InBones.x) * 3, b = int(InBones.y) * 3;
    return mix(
        vec3(dot(Bones[a], v), dot(Bones[a + 1], v), dot(Bones[a + 2], v)),
        vec3(dot(Bones[b], v), dot(Bones[b + 1], v), dot(Bones[b + 2], v)),
        InBones.z / 255.0);
}
#elif defined(INSTANCED)
layout(location = 7) in vec4 InPlace;
layout(location = 8) in vec2 InTurn;
layout(location = 9) in vec4 InTint;

vec3 toWorld(vec4 v)
{
    vec3 turned = vec3(v.x * InTurn.y + v.z * InTurn.x, v.y, v.z * InTurn.y - v.x * InTurn.x);
    return turned * InPlace.w + InPlace.xyz * v.w;
}
#else
uniform mat4 Model;

vec3 toWorld(vec4 v) { return (Model * v).xyz; }
#endif

vec3 placeVertex()
{
#if defined(DISSOLVING) || defined(SCUFFED)
    Modelled = InPosition;
#endif
    return toWorld(vec4(InPosition, 1.0));
}

uniform vec4 _MainColor;
uniform vec4 _TintColor;
uniform vec4 _Opacity;

vec4 vertexColor()
{
    vec4 color = InColor * _MainColor * _TintColor * vec4(1.0, 1.0, 1.0, _Opacity.x);
#ifdef INSTANCED
    color *= InTint;
#endif
    return color;
}

#else

// Drops what has burnt away, and tells how brightly the edge glows.
float dissolve()
{
#ifdef DISSOLVING
    float left = lumps(Modelled * 9.0) * 0.45 + 0.5 - _DissolveValue.x;
    if (left < 0.0)
        discard;
    return saturate(1.0 - left * 12.0);
#else
    return 0.0;
#endif
}
#endif
