#include "Common/Mesh.glsl"

#ifdef VERTEX
uniform mat4 WorldToSun;

void main() { gl_Position = WorldToSun * vec4(placeVertex(), 1.0); }
#else
void main() { dissolve(); }
#endif
