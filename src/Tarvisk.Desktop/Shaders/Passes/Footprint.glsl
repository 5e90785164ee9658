// The soft dark patch on the ground under something that moves, drawn where it casts no shadow of its own. Its
// colour is the mesh's alone: the copies' tints belong to the bodies they stand under.
#include "Common/Mesh.glsl"

VARYING vec4 Shade;

#ifdef VERTEX
void main()
{
    Shade = InColor;
    gl_Position = ViewProjection * vec4(placeVertex(), 1.0);
}
#else
void main()
{
    Pixel = vec4(Shade.rgb, 1.0) * Shade.a;
}
#endif
