#include "Common/Light.glsl"

#ifdef VERTEX
void main() { lightVertex(); }
#else
void main()
{
    vec2 p = Position.xz;
    vec2 swell = sin(p * vec2(0.31, 0.43) + 1.5 * sin(p.yx * vec2(0.17, 0.11) + Seconds * 0.4) + Seconds * vec2(0.7, 0.9));
    vec2 ripple = sin(p.yx * vec2(1.3, 0.9) + swell * 2.0 - Seconds * 1.3);
    float calm = 1.0 / (1.0 + distance(Position, Eye) * 0.008);
    vec2 slope = (swell * 0.06 + ripple * 0.035) * calm;

    vec3 view = viewDirection();
    vec3 mirrored = reflect(view, normalize(vec3(slope.x, 1.0, slope.y)));
    float grazing = 1.0 - saturate(mirrored.y);
    float sun = sunlight();
    vec3 color = mix(Albedo.rgb * lightOn(Normal, sun), skyColor(mirrored), 0.1 + 0.5 * grazing * grazing * grazing);
    finish(color + SunColor.rgb * smoothstep(0.975, 0.998, dot(mirrored, ToSun)) * sun * 0.8);
}
#endif
