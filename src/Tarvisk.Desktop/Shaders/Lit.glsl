#include "Common/Light.glsl"

VARYING float Glow;

#ifdef VERTEX
void main()
{
    lightVertex();
    Glow = InFinish.x / 255.0;
}
#else
void main()
{
#ifdef THINNED
    thinOut();
#endif
#ifdef FADING
    giveWay();
#endif
    finish(Albedo.rgb * mix(lightOn(Normal, sunlight()), vec3(1.1), Glow), Glow);
}
#endif
