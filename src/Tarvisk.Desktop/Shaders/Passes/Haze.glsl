// Particles that bend what is behind them.
#define BENDS
#include "Passes/Sprites.glsl"
