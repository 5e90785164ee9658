namespace Tarvisk.Engine;

/// <summary>
/// Throws out sprites. Playing, stopping and asking reach the emitters under it too. Whether it is alive follows
/// from its clock alone, so a game plays the same with and without a window.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    const int MaxParticles = 256;

    Particle[] particles = [];
    int count;
    float clock;
    float sinceEmission = float.PositiveInfinity;
    float owed;
    bool burstDue;
    uint noise;
    Vector3 lastPosition;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Drawn by the canvas as part of an interface element, and by no camera.</summary>
    internal bool IsOnCanvas { get; set; }

    public bool Looping { get; set; }
    public bool UseRealTime { get; set; }
    public float Delay { get; set; }

    /// <summary>How long it emits at its rate; when looping, the time between bursts.</summary>
    public float Duration { get; set; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector3 Direction { get; set; } = Vector3.Forward;
    public float ConeAngle { get; set; }

    /// <summary>When set, particles start on this body's surface.</summary>
    public SkinnedRenderer? EmitFrom { get; set; }

    /// <summary>Off, particles move along with the emitter.</summary>
    public bool WorldSpace { get; set; } = true;

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>Metres across, scaled with the transform.</summary>
    public Spread StartSize { get; set; } = 1;

    /// <summary>A size for each axis, in place of <see cref="StartSize"/>.</summary>
    public (Vector3 Min, Vector3 Max)? StartSize3D { get; set; }
    public Spread StartAngle { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Metres a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    public ParticleSprite Sprite { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>When facing its velocity: the seconds of flight that are added to its length.</summary>
    public float Stretch { get; set; } = 0.04f;

    /// <summary>0 covers what is behind it and 1 adds light to it.</summary>
    public float Glow { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. Without it, particles fade in the second half of their life.</summary>
    public Gradient? ColorOverLife { get; set; }
    public Curve? SizeOverLife { get; set; }

    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Whether it, or an emitter under it, still emits or may still show a particle.</summary>
    public bool IsAlive =>
        Visit(Transform, static emitter => emitter.IsEmitting || emitter.sinceEmission < emitter.Lifetime.Max);

    /// <summary>Starts emitting from the beginning. Particles that are out stay out.</summary>
    public void Play() => Visit(Transform, static emitter => emitter.Begin());

    /// <summary>Emits no more; what is out lives on.</summary>
    public void Stop() => Visit(Transform, static emitter => emitter.IsEmitting = false);

    public void Clear() => Visit(Transform, static emitter => emitter.Forget());

    public void Restart()
    {
        Clear();
        Play();
    }

    public Color ColorOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        return ColorOverLife is null
            ? Color.WithAlpha(Color.A * Maths.Clamp01(2 - 2 * life))
            : Color * ColorOverLife.Evaluate(life);
    }

    public Vector3 SizeOf(in Particle particle) =>
        particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        Forget();
    }

    protected override void OnLateFrame()
    {
        var delta = UseRealTime ? Time.UnscaledDelta : Time.Delta;
        sinceEmission += delta;
        Move(delta);
        if (!IsEmitting)
            return;

        clock += delta;
        if (clock < 0)
            return;
        Emit(delta);
        if (clock < Duration)
            return;
        IsEmitting = Looping;
        if (Looping && Duration > 0)
            (clock, burstDue) = (clock % Duration, true);
    }

    /// <summary>Applies an action to every emitter of a tree, and tells whether any of them answered true.</summary>
    static bool Visit(Transform root, Func<ParticleEmitter, bool> action)
    {
        var any = root.Owner.Get<ParticleEmitter>() is { } emitter && action(emitter);
        for (var i = 0; i < root.Children.Count; i++)
            any |= Visit(root.Children[i], action);
        return any;
    }

    bool Begin()
    {
        (clock, owed, burstDue) = (-Delay, 0, true);
        return IsEmitting = true;
    }

    bool Forget()
    {
        (count, sinceEmission) = (0, float.PositiveInfinity);
        return false;
    }

    void Move(float delta)
    {
        var slowing = MathF.Exp(-Drag * delta);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing + Vector3.Down * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--count];
        }
    }

    void Emit(float delta)
    {
        owed += Rate * delta;
        var due = (int)owed + (burstDue ? Burst : 0);
        owed %= 1;
        if (due > 0)
            sinceEmission = 0;
        if (Scenery.Current.IsWatched)
        {
            // A fast emitter spreads the frame's particles along its way, or its smoke would come in beads.
            var way = burstDue || !WorldSpace ? Vector3.Zero : lastPosition - Transform.Position;
            for (var i = 0; i < due && count < MaxParticles; i++)
                Spawn(way * ((float)i / due));
            lastPosition = Transform.Position;
        }
        burstDue = false;
    }

    void Spawn(Vector3 shift)
    {
        var (position, heading) = Launch();
        var velocity = heading * Speed.At(Next());
        var toWorld = Transform.LocalToWorld;
        if (WorldSpace)
            (position, velocity) = (Matrices.Point(toWorld, position) + shift, Matrices.Direction(toWorld, velocity));
        if (EmitFrom.Exists() && EmitFrom.Mesh.Vertices.Length > 0)
        {
            var vertex = EmitFrom.Mesh.Vertices[(int)(Next() * EmitFrom.Mesh.Vertices.Length)];
            var onSkin = Matrices.Point(EmitFrom.Pose(vertex.Bones.First), vertex.Position);
            position = WorldSpace ? onSkin : Transform.InverseTransformPoint(onSkin);
        }

        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(8, count * 2));
        var size = StartSize3D is var (min, max) ? Vector3.Lerp(min, max, Next()) : Vector3.One * StartSize.At(Next());
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Size = size * Matrices.Direction(toWorld, Vector3.Right).Length,
            Angle = StartAngle.At(Next()),
            Spin = Spin.At(Next()),
            Lifetime = MathF.Max(0.01f, Lifetime.At(Next())),
        };
    }

    (Vector3 Position, Vector3 Heading) Launch()
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        switch (Shape)
        {
            case EmitterShape.Cone:
                var turn = Quaternion.LookRotation(Direction);
                var outwards = turn * new Vector3(cos, sin, 0);
                var (lean, ahead) = MathF.SinCos(MathF.Sqrt(Next()) * ConeAngle * Maths.DegToRad);
                return (outwards * (Radius * MathF.Sqrt(Next())), outwards * lean + turn * Vector3.Forward * ahead);
            case EmitterShape.Circle:
                var (rise, run) = MathF.SinCos(Next() * ConeAngle * Maths.DegToRad);
                return (new Vector3(cos, 0, sin) * Radius, new Vector3(cos * run, rise, sin * run));
            default:
                var y = Next() * 2 - 1;
                var level = MathF.Sqrt(1 - y * y);
                var heading = new Vector3(cos * level, y, sin * level);
                return (heading * (Radius * MathF.Cbrt(Next())), heading);
        }
    }

    // Its own generator: drawing from the engine's would make a watched game differ from a headless one.
    float Next()
    {
        noise = (noise == 0 ? (uint)Owner.Id * 2654435761 : noise) * 747796405 + 2891336453;
        var word = ((noise >> (int)((noise >> 28) + 4)) ^ noise) * 277803737;
        return (((word >> 22) ^ word) >> 8) / 16777216f;
    }
}
