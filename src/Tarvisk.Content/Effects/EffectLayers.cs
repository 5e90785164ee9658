/*
 * Makes the particle emitters and trails that effect recipes are composed of. A factory such as
 * Flash, Sparks or Puffs returns a new emitter with its motion and timing preset, scaled by the
 * few numbers it is given. Streaming, Ahead and InRealTime then alter that same emitter in place
 * and hand it back, so calls can be chained but an emitter must not be reused between layers that
 * should differ. The curves, gradients and hot air material are single instances shared by the
 * emitters that use them, so a change to one reaches many effects.
 */
namespace Tarvisk.Content;

/// <summary>The few strokes that every effect is drawn with. Sizes and reaches are metres.</summary>
static class EffectLayers
{
    public static readonly Color Fire = Color.Hex(0xFF8A24);
    public static readonly Color Amber = Color.Hex(0xFFC43C);
    public static readonly Color Hot = Color.Hex(0xFFF6D8);
    public static readonly Color Teal = Color.Hex(0x30E0CC);
    public static readonly Color Silk = Color.Hex(0xF2FCFF);
    public static readonly Color Danger = Color.Hex(0xFF4034);
    public static readonly Color Toxic = Color.Hex(0x7FD848);
    public static readonly Color Storm = Color.Hex(0x9CC8FF);
    /// <summary>
    /// Dust and Soot are the two named colours that start partly transparent, so overlapping puffs
    /// still let the scene through.
    /// </summary>
    public static readonly Color Dust = Color.Hex(0xE6DCCC, 0.75f);
    public static readonly Color Soot = Color.Hex(0x58545C, 0.85f);

    // Against a sunlit street pure added light washes out to white, so even sparks cover some of what is behind them.
    const float Bright = 0.35f;

    /// <summary>
    /// Scales the start size over the life: a 1.3 m flash of 0.16 s begins at about 0.7 m, is full
    /// at 0.04 s and ends at 0.26 m.
    /// </summary>
    static readonly Curve Pop = Curve.Through((0, 0.55f), (0.25f, 1), (1, 0.2f));
    /// <summary>
    /// Fast at first, then slowing to exactly 1, so the size given to Wave is the final one: a 9 m
    /// ring is 5.4 m across after a fifth of its life.
    /// </summary>
    static readonly Curve Open = Curve.Through((0, 0.15f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1));
    /// <summary>
    /// Ends above 1, so a puff outgrows the size it was given: 1.3 m ends near 1.56 m.
    /// </summary>
    static readonly Curve Swell = Curve.Through((0, 0.45f), (0.3f, 0.85f), (1, 1.2f));
    /// <summary>
    /// Reaches zero at the end, which is what makes sparks and scattered bits vanish, since Solid
    /// keeps them from fading.
    /// </summary>
    static readonly Curve Shrink = Curve.Through((0, 1), (0.6f, 0.8f), (1, 0));
    static readonly Gradient Solid = new(Color.White, Color.White);

    /// <summary>
    /// Has to stay below Hot and Amber: static fields are set in the order they are written, and
    /// above those two it would read unset colours. It ends on the hue of Soot at zero alpha, so
    /// the fire turns to smoke before it goes.
    /// </summary>
    static readonly Gradient Burning = new(
        (0, Hot),
        (0.18f, Amber),
        (0.45f, Color.Hex(0xF05A20)),
        (0.7f, Color.Hex(0x6A5450, 0.8f)),
        (1, Color.Hex(0x58545C, 0))
    );

    /// <summary>One sprite that springs up and is gone.</summary>
    public static ParticleEmitter Flash(ParticleSprite sprite, Color color, float size, float seconds = 0.16f) =>
        new()
        {
            Sprite = sprite,
            Color = color,
            StartSize = size,
            Lifetime = seconds,
            Burst = 1,
            Glow = Bright,
            SizeOverLife = Pop,
            WorldSpace = false,
        };

    /// <summary>One sprite that spreads and fades.</summary>
    public static ParticleEmitter Wave(
        Color color,
        float size,
        float seconds,
        ParticleFacing facing = ParticleFacing.Camera,
        ParticleSprite sprite = ParticleSprite.Ring
    ) =>
        new()
        {
            Sprite = sprite,
            Color = color,
            StartSize = size,
            Lifetime = seconds,
            Burst = 1,
            Facing = facing,
            Glow = 0.2f,
            SizeOverLife = Open,
        };

    /// <summary>
    /// Reach is not a hard limit; it sets the starting speed, which drag then cuts down. A reach of
    /// 1.1 gives 4.4 to 11 metres a second.
    /// </summary>
    public static ParticleEmitter Sparks(Color color, int count, float reach) =>
        new()
        {
            Sprite = ParticleSprite.Streak,
            Facing = ParticleFacing.Velocity,
            Color = color,
            Burst = count,
            Glow = Bright,
            Speed = (reach * 4, reach * 10),
            Drag = 7,
            Gravity = 6,
            Lifetime = (0.18f, 0.36f),
            StartSize = (0.06f, 0.11f),
            SizeOverLife = Shrink,
            ColorOverLife = Solid,
        };

    /// <summary>Bits that tumble and fall.</summary>
    public static ParticleEmitter Scatter(
        ParticleSprite sprite,
        Color color,
        int count,
        float size,
        float speed,
        float gravity = 14
    ) =>
        new()
        {
            Sprite = sprite,
            Color = color,
            Burst = count,
            Shape = EmitterShape.Cone,
            Direction = Vector3.Up,
            ConeAngle = 65,
            Speed = (speed * 0.5f, speed),
            Gravity = gravity,
            Drag = 1,
            Spin = (-400, 400),
            Lifetime = (0.5f, 0.8f),
            StartSize = (size * 0.6f, size),
            SizeOverLife = Shrink,
            ColorOverLife = Solid,
        };

    /// <summary>
    /// Reach widens the ring or ball the puffs start in and speeds them up: 1.3 gives a radius of
    /// 0.26 and 3.9 to 6.5 metres a second. Gravity is negative, so they rise. Seconds is the
    /// longest life, the shortest being 60% of it. Haze and Fireballs start from this emitter, so a
    /// change here alters them too.
    /// </summary>
    public static ParticleEmitter Puffs(
        Color color,
        int count,
        float size,
        float reach,
        EmitterShape shape = EmitterShape.Sphere,
        float seconds = 0.6f
    ) =>
        new()
        {
            Sprite = ParticleSprite.Puff,
            Color = color,
            Burst = count,
            Shape = shape,
            Radius = reach * 0.2f,
            ConeAngle = 18,
            Speed = (reach * 3, reach * 5),
            Drag = 5,
            Gravity = -1.6f,
            StartAngle = (-40, 40),
            Spin = (-40, 40),
            Lifetime = (seconds * 0.6f, seconds),
            StartSize = (size * 0.6f, size),
            SizeOverLife = Swell,
        };

    /// <summary>Hot air that wavers what is seen through it; only the quality levels that allow it draw it.</summary>
    public static ParticleEmitter Haze(int count, float size, float reach, float seconds)
    {
        // Keeps the spread and swelling of the puffs and replaces only the sprite, the rise and
        // the material.
        var haze = Puffs(Color.White.WithAlpha(0.9f), count, size, reach, seconds: seconds);
        (haze.Sprite, haze.Gravity, haze.SharedMaterial) = (ParticleSprite.Glow, -3, HotAir);
        return haze;
    }

    /// <summary>
    /// One material for all haze, assigned as shared, so it must not be altered for a single
    /// effect.
    /// </summary>
    static readonly Material HotAir = new(Shaders.Distortion);

    public static ParticleEmitter Fireballs(int count, float size, float reach, float seconds)
    {
        // White, so that the colours of Burning come through untinted.
        var fire = Puffs(Color.White, count, size, reach, seconds: seconds);
        (fire.ColorOverLife, fire.Gravity) = (Burning, -6);
        return fire;
    }

    /// <summary>Signs that drift up around a body.</summary>
    public static ParticleEmitter Motes(ParticleSprite sprite, Color color, int count, float size) =>
        new()
        {
            Sprite = sprite,
            Color = color,
            Burst = count,
            Radius = 0.7f,
            Speed = (0.2f, 0.8f),
            Gravity = -3,
            Glow = 0.2f,
            StartAngle = 0,
            Lifetime = (0.5f, 0.9f),
            StartSize = (size * 0.6f, size),
            SizeOverLife = Pop,
            WorldSpace = false,
        };

    /// <summary>Turns a burst into a steady stream of so many a second.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float rate)
    {
        (emitter.Burst, emitter.Rate, emitter.Looping) = (0, rate, true);
        // The burst is cleared, so the count given to the factory no longer matters and callers
        // pass 0. The number alive follows from rate and life: 70 a second living 0.1 to 0.16 s
        // keeps roughly 7 to 11 in view.
        return emitter;
    }

    /// <summary>Aims a burst along the effect's forward.</summary>
    public static ParticleEmitter Ahead(this ParticleEmitter emitter, float degrees)
    {
        (emitter.Shape, emitter.Direction, emitter.ConeAngle) = (EmitterShape.Cone, Vector3.Forward, degrees);
        // Replaces the factory's own shape and cone. It touches nothing that Streaming sets, so
        // the two can be chained in either order.
        return emitter;
    }

    /// <summary>For what must play at full speed through slow motion or a pause.</summary>
    public static Renderer[] InRealTime(params ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.UseRealTime = true;
        // The array is still a ParticleEmitter[] underneath, so storing another kind of renderer
        // in it, such as a Trail, would throw.
        return emitters;
    }

    /// <summary>
    /// Fades to clear along its length by ColorAlong. A Trail is not a ParticleEmitter, so
    /// Streaming, Ahead and InRealTime do not take it.
    /// </summary>
    public static Trail Streak(Color color, float width, float seconds) =>
        new()
        {
            Color = color,
            Width = width,
            Seconds = seconds,
            Glow = Bright,
            ColorAlong = new Gradient(Color.White, Color.White.WithAlpha(0)),
        };
}
