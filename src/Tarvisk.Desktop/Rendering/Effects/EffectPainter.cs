/*
 * Turns particles and ribbons into triangles on the processor, in world space, and draws them from
 * one vertex buffer and one sprite atlas. Draw first takes the eye and its axes from the camera,
 * which both Add methods read, then sorts each effect's corners into one of two lists. Paint
 * uploads and draws the ordinary list, and after it the bending one, so a view takes at most two
 * draw calls.
 */
using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>Draws every particle and ribbon of a view in one call. With colours multiplied by alpha, smoke and light share a blend.</summary>
sealed unsafe class EffectPainter : IDisposable
{
    const float ThinnestRibbonPixels = 1.8f;

    readonly ShaderLibrary shaders;
    readonly uint atlas = SpriteAtlas.Upload();
    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Make(Gl.GenBuffers);
    readonly List<Corner> corners = [];
    readonly List<Corner> bending = [];
    Vector3 eye,
        right,
        up;
    float pixelAtOneMetre;

    public EffectPainter(ShaderLibrary shaders)
    {
        this.shaders = shaders;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // The offsets follow Corner's fields: 12 bytes of position, 8 of atlas place, then 4 of
        // colour. A change to Corner must be made here too.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.Byte, sizeof(Corner), 20);
    }

    /// <summary>The particles that bend what is behind them come last, over a copy of all the rest.</summary>
    /// <returns>The draw calls it took.</returns>
    public int Draw(List<(Renderer Renderer, float Order)> effects, Camera camera, Surface surface)
    {
        (eye, right, up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
        // The size in the world of one pixel at distance 1, which grows in step with distance.
        // With a slope of 0.5 and 1000 rows it is 0.001, so at distance 50 a pixel spans 0.05.
        pixelAtOneMetre = 2 * camera.Slope / surface.Height;
        corners.Clear();
        bending.Clear();
        // Corners are added in the order of the list, which is thus the drawing order within each
        // pass; the Order value itself is not read.
        foreach (var (renderer, _) in effects)
        {
            if (renderer is ParticleEmitter emitter)
                Add(emitter, emitter.SharedMaterial?.Shader == Shaders.Distortion ? bending : corners);
            else if (renderer is Ribbon ribbon)
                Add(ribbon);
        }
        var calls = 0;
        if (corners.Count > 0)
            calls += Paint("Passes/Sprites", corners);
        if (bending.Count > 0)
        {
            // The copy must be taken after the sprites are painted, or they would be missing from
            // what the haze bends.
            surface.CopyBehind();
            Gl.Bind(TextureSlot.Behind, surface.Behind);
            calls += Paint("Passes/Haze", bending);
            Gl.Bind(TextureSlot.Behind, 0);
        }
        return calls;
    }

    /// <summary>
    /// Both passes fill the same buffer, so each list has to be drawn before the next is uploaded.
    /// </summary>
    int Paint(string shader, List<Corner> drawn)
    {
        shaders.Use(shader);
        Gl.Bind(TextureSlot.Picture, atlas);
        Gl.BindVertexArray(array);
        Gl.Upload<Corner>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(drawn), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, drawn.Count);
        return 1;
    }

    /// <summary>
    /// The shaders came from outside and are left to their owner.
    /// </summary>
    public void Dispose()
    {
        Gl.Free(Gl.DeleteTextures, atlas);
        Gl.Free(Gl.DeleteBuffers, buffer);
        Gl.Free(Gl.DeleteVertexArrays, array);
    }

    /// <summary>
    /// Glow lowers only the alpha, which decides how much of the background is hidden. At alpha
    /// 0.5, a glow of 0 hides half of it, while a glow of 1 hides nothing and only adds light.
    /// </summary>
    static PackedColor Blendable(Color color, float glow) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - glow));

    void Add(ParticleEmitter emitter, List<Corner> into)
    {
        var toWorld = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Transform.LocalToWorld;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Matrices.Point(toWorld, particle.Position);
            var half = emitter.SizeOf(particle) / 2;
            Vector3 x,
                y;
            if (emitter.Facing is ParticleFacing.Velocity or ParticleFacing.Beam)
            {
                var velocity = Matrices.Direction(toWorld, particle.Velocity);
                var isBeam = emitter.Facing == ParticleFacing.Beam;
                // A moving particle is drawn out along its path: at speed 10, stretch 0.1 and half
                // height 0.2 it reaches 0.2 + 0.5 = 0.7 each way.
                y = isBeam
                    ? emitter.Transform.Forward * half.Y
                    : velocity.Normalized * half.Y + velocity * (emitter.Stretch / 2);
                // Square to both the length and the line of sight, so the quad turns about its own
                // axis to face the eye.
                x = Vector3.Cross(y, center - eye).Normalized * half.X;
                // Moved by half its length, a beam starts at the particle instead of being centred
                // on it.
                center += isBeam ? y : Vector3.Zero;
            }
            else
            {
                var (across, along) = emitter.Facing switch
                {
                    ParticleFacing.Flat => (emitter.Transform.Right, emitter.Transform.Forward),
                    ParticleFacing.Upright => (emitter.Transform.Right, emitter.Transform.Up),
                    _ => (right, up),
                };
                var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
                (x, y) = ((across * cos + along * sin) * half.X, (along * cos - across * sin) * half.Y);
            }

            // A half width of 0.5 at distance 4 gives 1 - 0.4 / 4 = 0.9 of the way. It never comes
            // nearer than half way, and the 0.01 keeps a particle at the eye from dividing by
            // zero.
            if (emitter.Facing == ParticleFacing.Camera)
            {
                // Brought nearer and shrunk to match, it looks the same but is not cut by the body or the floor that it sits in.
                var nearer = MathF.Max(0.5f, 1 - half.X * 0.8f / MathF.Max(0.01f, Vector3.Distance(center, eye)));
                (center, x, y) = (eye + (center - eye) * nearer, x * nearer, y * nearer);
            }

            var color = Blendable(emitter.ColorOf(particle), emitter.Glow);
            var cell = (int)emitter.Sprite;
            Corner At(float u, float v) => new(center + x * u + y * v, SpriteAtlas.Uv(cell, u, v), color);
            Quad(into, At(-1, -1), At(1, -1), At(-1, 1), At(1, 1));
        }
    }

    void Add(Ribbon ribbon)
    {
        var last = ribbon.ShownPointCount - 1;
        var cell = ribbon.Soft ? SpriteAtlas.SoftRibbon : SpriteAtlas.HardRibbon;
        (Corner Left, Corner Right) previous = default;
        // A ribbon needs two points; with fewer nothing is drawn, and the share below never
        // divides by zero.
        for (var i = 0; i <= last && last > 0; i++)
        {
            var point = ribbon.WorldPoint(i);
            // The direction runs from the point before to the point after; at either end the point
            // itself stands in for the missing neighbour.
            var along = (ribbon.WorldPoint(Math.Min(i + 1, last)) - ribbon.WorldPoint(Math.Max(i - 1, 0))).Normalized;
            var share = (float)i / last;
            var width = ribbon.Width * (ribbon.WidthAlong?.Evaluate(share) ?? 1);
            // A width of zero stays zero, so a ribbon can still taper to nothing; others are kept
            // from getting thinner than the least number of pixels.
            if (width > 0)
                width = MathF.Max(width, Vector3.Distance(point, eye) * pixelAtOneMetre * ThinnestRibbonPixels);
            var side = Vector3.Cross(along, point - eye).Normalized * (width / 2);
            var color = Blendable(ribbon.Color * (ribbon.ColorAlong?.Evaluate(share) ?? Color.White), ribbon.Glow);

            (Corner Left, Corner Right) next = (
                new(point - side, SpriteAtlas.Uv(cell, -1, 0), color),
                new(point + side, SpriteAtlas.Uv(cell, 1, 0), color)
            );
            if (i > 0)
                Quad(corners, previous.Left, previous.Right, next.Left, next.Right);
            previous = next;
        }
    }

    /// <summary>
    /// Takes the corners in zigzag order, two of one edge and then two of the opposite one. Both
    /// triangles share the edge from b to c and wind the same way.
    /// </summary>
    static void Quad(List<Corner> into, Corner a, Corner b, Corner c, Corner d) => into.AddRange(a, b, c, c, b, d);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector2 Uv, PackedColor Color);
}
