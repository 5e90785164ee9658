// A wave of light that runs over everything at one distance from its origin.
#include "Common/Screen.glsl"

#ifndef VERTEX
uniform sampler2D SceneDepth;
uniform vec4 _Radius;
uniform vec4 _Power;
uniform vec4 _OverlayColor;
uniform vec4 _OverlayEmission;
uniform vec4 _RevealOrigin;

void main()
{
    vec4 point = ClipToWorld * vec4(vec3(Uv, texture(SceneDepth, Uv).r) * 2.0 - 1.0, 1.0);
    float reach = distance(point.xyz / point.w, _RevealOrigin.xyz);
    float wake = pow(saturate(reach / max(_Radius.x, 0.001)), max(_Power.x, 1.0));
    float front = saturate(1.0 - abs(_Radius.x - reach - 0.3) * 3.0);
    float wave = (wake * 0.55 + front) * saturate((_Radius.x - reach) * 6.0);
    Pixel = vec4(picture() + _OverlayColor.rgb * _OverlayEmission.x * wave * 0.6, 1.0);
}
#endif
