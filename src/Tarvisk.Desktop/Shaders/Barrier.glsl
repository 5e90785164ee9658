// A lattice of light around the point of the wall that the hero is nearest to.
#include "Common/Mesh.glsl"

VARYING vec3 Position;
VARYING vec3 Normal;
VARYING vec4 Tint;

#ifdef VERTEX
void main()
{
    Position = placeVertex();
    Normal = toWorld(vec4(InNormal, 0.0));
    Tint = vertexColor();
    gl_Position = ViewProjection * vec4(Position, 1.0);
}
#else
uniform vec4 _Position;

void main()
{
    // It comes up only as the hero closes on the wall, so a swing toward the wheel beyond shows the wheel, and a
    // small soft patch where the hero meets the wall says that the way ends there.
    float away = abs(dot(_Position.xyz - Position, normalize(Normal)));
    float nearness = saturate(1.0 - distance(Position, _Position.xyz) / 5.0) * (1.0 - smoothstep(0.5, 5.0, away));
    nearness *= nearness;
    // The camera follows close behind the hero: near the lens the wires would be thick bars across the view.
    nearness *= smoothstep(2.0, 7.0, distance(Position, Eye));
    float along = Position.x + Position.z;
    vec2 lattice = abs(fract(vec2(along + Position.y, along - Position.y) * 0.5) - 0.5);
    float wire = smoothstep(0.47, 0.49, max(lattice.x, lattice.y));
    Pixel = vec4(Tint.rgb, 0.3) * Tint.a * nearness * (0.05 + 0.95 * wire);
}
#endif
