// Level ground in slabs. The pattern is a slab's size in decimetres, and the seed how dark its joints are.
#include "Common/Light.glsl"

VARYING vec2 Slabs;
flat VARYING float Joints;

#ifdef VERTEX
void main()
{
    lightVertex();
    Slabs = Position.xz * 10.0 / max(InFinish.z, 1.0);
    Joints = InFinish.w / 255.0;
}
#else
void main()
{
    vec2 pixel = fwidth(Slabs) + 1e-5;
    vec2 slab = stripes(Slabs, vec2(0.965), pixel);
    float tone = (hash(floor(Slabs)) - 0.5) * 0.07 * saturate(1.5 - 3.0 * max(pixel.x, pixel.y));
    finish(Albedo.rgb * (1.0 + tone - Joints * (1.0 - slab.x * slab.y)) * lightOn(Normal, sunlight()));
}
#endif
