namespace Tarvisk.Engine;

/// <summary>Draws an emitter's particles as part of the canvas, in the element's own space and in sibling order.</summary>
public sealed class UIParticleSystem : Graphic
{
    public enum ParticleOrder
    {
        None,
        OldestInFront,
        YoungestInFront,
    }

    public enum ParticleQuad
    {
        /// <summary>A square turned by the particle's own angle.</summary>
        Billboard,

        /// <summary>Turned along the particle's velocity, and speed × <see cref="SpeedScale"/> + size × <see cref="LengthScale"/> long.</summary>
        StretchedBillboard,
    }

    readonly List<Particle> sorted = [];

    /// <summary>Its particles move in canvas units about the element's pivot; no camera draws it.</summary>
    public required ParticleEmitter Emitter
    {
        get;
        init => (field = value).IsOnCanvas = true;
    }

    public Sprite? ParticleImage { get; set; }
    public ParticleOrder SortMode { get; set; }
    public ParticleQuad RenderMode { get; set; }
    public float SpeedScale { get; set; }
    public float LengthScale { get; set; } = 1;
    public Vector2 Pivot { get; set; }

    /// <summary>Fits the emitter's radius to the element.</summary>
    public bool ScaleShapeByRect { get; set; }

    internal override void Paint(CanvasBrush brush, Rect rect, Color color)
    {
        if (ScaleShapeByRect)
            Emitter.Radius = MathF.Min(rect.Width, rect.Height) / 2;
        sorted.Clear();
        sorted.AddRange(Emitter.Particles);
        if (SortMode == ParticleOrder.OldestInFront)
            sorted.Sort(static (a, b) => (a.Age / a.Lifetime).CompareTo(b.Age / b.Lifetime));
        else if (SortMode == ParticleOrder.YoungestInFront)
            sorted.Sort(static (a, b) => b.Age.CompareTo(a.Age));

        foreach (var particle in sorted)
        {
            var local = Emitter.WorldSpace ? Transform.InverseTransformPoint(particle.Position) : particle.Position;
            var size = Emitter.SizeOf(particle).X;
            Vector2 along;
            float length;
            if (RenderMode == ParticleQuad.StretchedBillboard)
            {
                var velocity = new Vector2(particle.Velocity.X, particle.Velocity.Y);
                (along, length) = (velocity.Normalized, velocity.Length * SpeedScale + size * LengthScale);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
                (along, length) = (new Vector2(cos, sin), size);
            }
            var across = new Vector2(-along.Y, along.X);
            var uv = brush.Use(ParticleImage, new Vector2(size, size));
            brush.Shade(rect, color * Emitter.ColorOf(particle), Material);
            brush.Card(new Vector2(local.X, local.Y) + Pivot, along * (length / 2), across * (size / 2), uv);
        }
    }
}
