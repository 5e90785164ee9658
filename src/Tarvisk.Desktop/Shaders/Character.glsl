#include "Common/Light.glsl"

VARYING vec2 GlowAndGloss;

#ifdef VERTEX
void main()
{
    lightVertex();
    GlowAndGloss = InFinish.xy / 255.0;
}
#else
uniform vec4 _MaskVariant;

void main()
{
#ifdef THINNED
    thinOut();
#endif
    vec3 normal = normalize(Normal), view = viewDirection(), albedo = Albedo.rgb;
#ifdef SCUFFED
    float wear = dot(_MaskVariant, vec4(0.14, 0.24, 0.34, 0.46));
    albedo = mix(albedo, albedo * 0.45 + vec3(0.09, 0.07, 0.06), saturate((lumps(Modelled * vec3(24.0, 13.0, 24.0)) - 0.8 + wear * 1.5) * 9.0));
#endif
    float sun = sunlight();
    float facing = saturate(-dot(normal, view));

    // A fill from the camera keeps a body in a building's shade readable.
    vec3 color = albedo * (lightOn(normal, sun) * (0.8 + 0.12 * normal.y) + vec3(0.24, 0.22, 0.18) * facing * facing);
    float rim = 1.0 - facing;
    color += mix(AmbientColor.rgb, SunColor.rgb, sun) * (0.45 + albedo) * rim * rim * rim * (0.3 + 0.18 * normal.y);

    vec3 mirrored = reflect(view, normal);
    color += GlowAndGloss.y * (SunColor.rgb * pow(saturate(dot(mirrored, ToSun)), 18.0) * (0.15 + 0.55 * sun) + AmbientColor.rgb * smoothstep(0.3, 0.8, mirrored.y) * 0.2);
    finish(mix(color, albedo * 1.2, GlowAndGloss.x));
}
#endif
