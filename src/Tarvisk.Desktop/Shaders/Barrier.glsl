// A lattice of light around the point of the wall that the hero is nearest to.
#include "Common/Mesh.glsl"

VARYING vec3 Position;
VARYING vec4 Tint;

#ifdef VERTEX
void main()
{
    Position = placeVertex();
    Tint = vertexColor();
    gl_Position = ViewProjection * vec4(Position, 1.0);
}
#else
uniform vec4 _Position;

void main()
{
    // Faint and soft-edged: a hint that the way ends, not a wall of light over the view.
    float nearness = saturate(1.0 - distance(Position, _Position.xyz) / 9.0);
    nearness *= nearness;
    // Right in front of the lens the wires would be thick bars across the view; there they give way.
    nearness *= smoothstep(1.5, 5.0, distance(Position, Eye));
    float along = Position.x + Position.z;
    vec2 lattice = abs(fract(vec2(along + Position.y, along - Position.y) * 0.4) - 0.5);
    float wire = smoothstep(0.465, 0.49, max(lattice.x, lattice.y));
    Pixel = vec4(Tint.rgb, 0.4) * Tint.a * nearness * (0.06 + 0.94 * wire);
}
#endif
