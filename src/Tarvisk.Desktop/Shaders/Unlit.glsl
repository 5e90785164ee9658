#include "Common/Mesh.glsl"

VARYING vec4 Tint;

#ifdef VERTEX
void main()
{
    Tint = vertexColor();
    gl_Position = ViewProjection * vec4(placeVertex(), 1.0);
}
#else
void main()
{
    dissolve();
#ifdef ADDS_LIGHT
    Pixel = vec4(Tint.rgb * Tint.a, 0.0);
#else
    Pixel = vec4(Tint.rgb, 1.0) * Tint.a;
#endif
}
#endif
