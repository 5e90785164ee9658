// Uv is metres from the centre line and from the nearer junction, where it is negative.
#include "Common/Light.glsl"

VARYING vec2 Uv;

#ifdef VERTEX
void main()
{
    lightVertex();
    Uv = InUv;
}
#else
const float Lane = 3.4;

void main()
{
    vec2 pixel = fwidth(Uv) + 1e-5;
    float across = abs(Uv.x);
    float open = saturate((Uv.y - 6.5) / pixel.y + 0.5);
    vec2 repeats = stripes(Uv / vec2(1.2, 6.0) + 0.5, vec2(0.52, 0.45), pixel / vec2(1.2, 6.0));

    float white = line(across - Lane, 0.08, pixel.x) * repeats.y * open
        + line(Uv.y - 3.0, 1.7, pixel.y) * repeats.x * step(across, Lane * 2.0 - 0.2)
        + line(Uv.y - 6.2, 0.2, pixel.y) * line(Uv.x - Lane, Lane - 0.2, pixel.x);
    float yellow = line(across - 0.17, 0.07, pixel.x) * open;

    // Tyres polish two tracks into every lane.
    float track = abs(fract(across / Lane * 2.0) - 0.5) * saturate(Uv.y * 0.1);
    // Faint patches of newer tar give the eye something to measure speed by.
    float mended = hash(floor(Position.xz * vec2(0.45, 0.3) + floor(Position.zx * 0.11) * 0.37)) * saturate(1.0 - 2.0 * (pixel.x + pixel.y));
    vec3 albedo = mix(Albedo.rgb * (0.99 + 0.08 * track - 0.055 * mended * mended * mended), vec3(0.9, 0.89, 0.85), saturate(white));
    finish(mix(albedo, vec3(0.96, 0.74, 0.25), yellow) * lightOn(Normal, sunlight()));
}
#endif
