#define ADDS_LIGHT
#include "Unlit.glsl"
