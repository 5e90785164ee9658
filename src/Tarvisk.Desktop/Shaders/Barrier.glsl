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
    float nearness = saturate(1.0 - distance(Position, _Position.xyz) / 2.5) * (1.0 - smoothstep(0.5, 3.0, away));
    nearness *= nearness;
    // The camera follows close behind the hero: near the lens the wires would be thick bars across the view.
    nearness *= smoothstep(2.0, 7.0, distance(Position, Eye));
    float along = Position.x + Position.z;
    vec2 cell = vec2(along + Position.y, along - Position.y) * 0.5;
    vec2 fromWire = 0.5 - abs(fract(cell) - 0.5);
    // A wire as thin as a few hundredths of a cell and never thinner than a pixel and a half: fixed edges in the
    // lattice's own units shimmer into bright streaks where the wall is seen at a slant.
    vec2 width = max(fwidth(cell) * 1.5, vec2(0.02));
    vec2 wires = 1.0 - smoothstep(vec2(0.0), width, fromWire);
    float wire = max(wires.x, wires.y) * saturate(0.04 / max(width.x, width.y));
    Pixel = vec4(Tint.rgb, 0.3) * Tint.a * nearness * (0.05 + 0.95 * wire);
}
#endif
