VARYING vec2 Uv;
VARYING vec4 Tint;
// Where a letter ends in its distance field (0 for a picture), greyness, distance from the glint, and lift.
VARYING vec4 Look;

#ifdef VERTEX
layout(location = 0) in vec3 InPosition;
layout(location = 1) in vec2 InUv;
layout(location = 2) in vec4 InColor;
layout(location = 3) in vec4 InLook;
uniform mat4 ToClip;

void main()
{
    Uv = InUv;
    Tint = InColor;
    Look = InLook;
    gl_Position = ToClip * vec4(InPosition, 1.0);
}
#else
out vec4 Pixel;
uniform sampler2D Picture;
// The atlas's size, how far a letter's field spreads to each side of its edge, in texels, and how many times the
// texture's rows go into a whole page.
uniform vec4 Field;

void main()
{
    vec4 picture = texture(Picture, Uv * vec2(1.0, Field.z));
    float texelsPerPixel = length(vec4(dFdx(Uv), dFdy(Uv))) * Field.x * 0.707;
    float letter = clamp((picture.a - Look.x) * 2.0 * Field.y / max(texelsPerPixel, 0.001) + 0.5, 0.0, 1.0);
    // Tiny letters would otherwise show the whole box of their field.
    letter = min(letter, picture.a * 20.0);
    vec4 color = (Look.x > 0.0 ? vec4(letter) : picture) * vec4(Tint.rgb, 1.0) * Tint.a;

    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), Look.y);
    float lift = Look.w + 0.55 * max(0.0, 1.0 - abs(Look.z));
    Pixel = vec4(mix(color.rgb, vec3(lift > 0.0 ? color.a : 0.0), abs(lift)), color.a);
}
#endif
