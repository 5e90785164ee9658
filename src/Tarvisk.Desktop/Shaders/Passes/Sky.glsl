#define LOOKS_OUT
#include "Common/Screen.glsl"

#ifndef VERTEX
void main()
{
    vec3 direction = normalize(Ray);
    float offSun = 1.0 - dot(direction, ToSun);
    float halo = 0.006 / (offSun + 0.007) * saturate(direction.y * 6.0);
    vec3 color = mix(skyColor(direction), SunColor.rgb * 1.1 + 0.05, halo);
    Pixel = vec4(color + saturate((0.0009 - offSun) * 6000.0), 1.0);
}
#endif
