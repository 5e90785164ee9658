namespace Tarvisk.Engine;

/// <summary>One live particle, in the world or in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>A number drawn evenly between two others. A plain number converts to one, and so does a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

public enum ParticleSprite
{
    Glow,
    Disc,
    Ring,
    Star,
    Puff,
    Shard,
    Web,
    Cross,
    Note,
    Streak,
    Flame,
    Bolt,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight.</summary>
    Velocity,

    /// <summary>Lying in the emitter's x-z plane: a shock wave on the ground.</summary>
    Flat,

    /// <summary>Standing in the emitter's x-y plane: a splash on a wall.</summary>
    Upright,

    /// <summary>Reaching from its place along the emitter's forward, as long as its size's y.</summary>
    Beam,
}

/// <summary>Where particles start, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in a ball, flying outwards.</summary>
    Sphere,

    /// <summary>On a disc, flying along the emitter's direction give or take its cone angle.</summary>
    Cone,

    /// <summary>On a level circle, flying outwards and rising by the cone angle.</summary>
    Circle,
}
