// A mesh as a plain shape, grown on the screen by a share of its height.
#include "Common/Mesh.glsl"

VARYING float Edge;

#ifdef VERTEX
layout(location = 6) in vec3 InHullNormal;
uniform vec4 Growth; // width as a share of the height, then for a hidden shape: occluder threshold in metres, noise
uniform vec4 FlatAt; // a point to test the whole shape at, when w is 1

void main()
{
    vec3 position = placeVertex();
    // Pulled towards the eye, a hidden part passes its test only behind something that deep.
    vec3 tested = position - normalize(position - Eye) * Growth.y;
    vec3 normal = normalize(toWorld(vec4(InHullNormal, 0.0)) + 1e-5);
    Edge = 1.0 - abs(dot(normal, normalize(position - Eye)));
    gl_Position = ViewProjection * vec4(position, 1.0);
    vec4 depth = ViewProjection * vec4(mix(tested, FlatAt.xyz - normalize(FlatAt.xyz - Eye) * Growth.y, FlatAt.w), 1.0);

    vec4 push = ViewProjection * vec4(normal, 0.0);
    vec2 outwards = normalize((push.xy * gl_Position.w - gl_Position.xy * push.w) * Pixels.xy + 1e-5);
    gl_Position.xy += outwards * Growth.x * vec2(Pixels.y * Pixels.z, 1.0) * gl_Position.w;
    gl_Position.z = depth.z / depth.w * gl_Position.w - 1e-4;
}
#else
uniform vec4 Inner;
uniform vec4 Border;
uniform vec4 Growth;

void main()
{
    dissolve();
    vec4 color = mix(Inner, Border, smoothstep(0.3, 0.7, Edge));
    color.a *= 1.0 - Growth.z * hash(floor(gl_FragCoord.xy * 0.5) + floor(Seconds * 12.0) * 7.0);
    Pixel = vec4(color.rgb, 1.0) * color.a;
}
#endif
