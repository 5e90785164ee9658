#include "Common/Screen.glsl"

#ifndef VERTEX
void main() { Pixel = vec4(picture(), 1.0); }
#endif
