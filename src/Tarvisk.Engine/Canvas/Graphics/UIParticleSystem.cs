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

    readonly List<Particle> sorted = [];

    /// <summary>On a layer that no camera sees, so that it is simulated but not drawn in the world.</summary>
    public required ParticleEmitter Emitter { get; init; }
    public Sprite? ParticleImage { get; set; }
    public ParticleOrder SortMode { get; set; }

    /// <summary>Turns each particle along its velocity, and makes it speed × <see cref="SpeedScale"/> + size × <see cref="LengthScale"/> long.</summary>
    public bool IsStretched { get; set; }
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
            var center = new Vector2(local.X, local.Y) + Pivot;
            var size = Emitter.SizeOf(particle).X;
            var velocity = new Vector2(particle.Velocity.X, particle.Velocity.Y);
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            var length = IsStretched
                ? velocity.Normalized * (velocity.Length * SpeedScale + size * LengthScale)
                : new Vector2(cos, sin) * size;
            var uv = brush.Use(ParticleImage, new Vector2(size, size));
            brush.Shade(rect, color * Emitter.ColorOf(particle), Material);
            brush.Segment(center - length / 2, center + length / 2, size, uv);
        }
    }
}
