// Walls with windows. Uv counts bays and storeys; the pattern picks a row of the tables below.
#include "Common/Light.glsl"

VARYING vec2 Uv;
flat VARYING vec4 Window; // its share of a bay and of a storey, how mirror-like it is, and the seed
flat VARYING vec4 Frame;  // its colour, and how much of the window's edge it takes
flat VARYING vec4 Glass;  // its colour, and the share of windows that are lit

#ifdef VERTEX
//                             plain            sash                     curtain wall             ribbon                   piers                    shop front               loft
const vec3 Windows[7] = vec3[](vec3(0.0),       vec3(0.46, 0.58, 0.30),  vec3(0.93, 0.90, 0.72),  vec3(0.96, 0.50, 0.50),  vec3(0.56, 0.84, 0.42),  vec3(0.84, 0.72, 0.42),  vec3(0.72, 0.62, 0.34));
const vec4 Frames[7] = vec4[](vec4(0.0), vec4(0.95, 0.91, 0.82, 0.05), vec4(0.0), vec4(0.0), vec4(0.25, 0.27, 0.33, 0.03), vec4(0.16, 0.18, 0.22, 0.025), vec4(0.2, 0.23, 0.27, 0.035));
const vec3 Panes[4] = vec3[](vec3(0.13, 0.22, 0.34), vec3(0.08, 0.36, 0.44), vec3(0.12, 0.27, 0.54), vec3(0.30, 0.24, 0.22));

void main()
{
    lightVertex();
    int pattern = int(InFinish.z);
    Uv = InUv;
    Window = vec4(Windows[pattern], InFinish.w);
    Frame = Frames[pattern];
    Glass = vec4(Panes[int(InFinish.w) & 3], pattern == 5 ? 0.45 : pattern == 2 ? 0.0 : 0.06);
}
#else
void main()
{
    vec2 pixel = fwidth(Uv) + 1e-5;
    vec2 opening = stripes(Uv, Window.xy, pixel);
    float inWindow = opening.x * opening.y * step(0.01, Window.x);
    float closeness = saturate(1.6 - 4.0 * max(pixel.x, pixel.y));

    vec2 local = fract(Uv) - 0.5;
    vec2 toEdge = clamp((Window.xy * 0.5 - Frame.a - abs(local)) / pixel + 0.5, 0.0, 1.0);
    float bars = toEdge.x * toEdge.y * (1.0 - line(local.x, Frame.a * 0.3, pixel.x));
    float inFrame = step(0.001, Frame.a) * mix(Frame.a * 6.0, 1.0 - bars, saturate(1.5 - 14.0 * max(pixel.x, pixel.y)));

    float sun = sunlight();
    vec3 light = lightOn(Normal, sun);
    float chance = hash(floor(Uv) + Window.w);
    vec3 mirrored = reflect(viewDirection(), Normal);
    float glint = saturate(dot(mirrored, ToSun));
    glint *= glint;
    glint *= glint;
    vec3 sky = mix(HorizonColor.rgb * vec3(0.72, 0.88, 1.0), ZenithColor.rgb * 1.1, saturate(abs(mirrored.y) * 1.5)) * (0.85 + 0.2 * sun);
    float sheen = Window.z * (0.62 + min(Position.y, 90.0) * 0.004 + (chance - 0.5) * 0.3 * closeness);
    vec3 pane = mix(Glass.rgb, sky, sheen) + SunColor.rgb * glint * glint * sun * Window.z * 0.7;
    // A slanting band of sky across the panes is what makes a flat colour read as glass.
    float band = abs(fract((Position.x + Position.z + Position.y * 0.8) * 0.045) - 0.5);
    pane += vec3(0.1, 0.12, 0.13) * saturate((0.13 - band) * 24.0) * closeness * Window.z * 1.4;
    pane = mix(pane, vec3(1.0, 0.8, 0.46) * (0.92 + 0.4 * local.y), step(chance, Glass.a) * closeness * 0.88);
    // The lintel's shadow sets the glass back into the wall.
    pane *= 1.0 - Frame.a * 7.0 * closeness * saturate((local.y - Window.y * 0.5 + 0.15) / pixel.y);

    float foot = mix(0.82 + 0.18 * saturate(Position.y * 0.07), 1.0, abs(Normal.y));
    finish(mix(Albedo.rgb * light * foot, mix(pane, Frame.rgb * light, inFrame), inWindow));
}
#endif
