namespace Tarvisk.Engine;

/// <summary>A level ring about the followed target, measured from its origin.</summary>
public readonly record struct Orbit(float Height, float Radius);

/// <summary>Circles its target on a surface through three rings, always looking at it.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    /// <summary>The farthest, in metres, that the camera's pivot trails the target.</summary>
    const float LongestLag = 2.5f;

    /// <summary>A target that moves farther than this in one frame was teleported.</summary>
    const float LongestStep = 12f;

    /// <summary>The share of the elevation from which a camera backed against a wall climbs it all the way.</summary>
    const float ClimbsFullFrom = 0.5f;

    Vector3? pivot;

    /// <summary>Top, middle and bottom. The array is shared, not copied.</summary>
    public Orbit[] Orbits { get; set; } = [new(6, 3), new(2.5f, 5), new(0.4f, 3)];

    /// <summary>The direction of the view in the world, clockwise from +z.</summary>
    public CameraAxis Heading { get; init; } = new() { Wraps = true };

    /// <summary>0 on the bottom ring, 0.5 on the middle one, 1 on the top one.</summary>
    public CameraAxis Elevation { get; init; } =
        new()
        {
            Min = 0f,
            Max = 1f,
            Value = 0.5f,
        };

    /// <summary>Seconds to make up 99% of the target's movement: sideways, upward and along the view.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>
    /// Metres from the focus. Pushed nearer than this by a wall, the camera climbs the wall until it is this far off
    /// again and looks down at the target, so that the body stays in the picture; turned up toward the bottom ring, it
    /// comes down again. With 0 it comes into the body.
    /// </summary>
    public float ClimbsWithin { get; init; }

    internal override void Shoot(float seconds)
    {
        Heading.Advance(seconds);
        Elevation.Advance(seconds);
        if (!Follow.Exists() || Focus is not { } focus)
            return;

        var heading = Quaternion.Euler(0, Heading.Value, 0);
        var lag = pivot - focus is { Length: < LongestStep } behind
            ? Quaternion.Inverse(heading) * behind
            : Vector3.Zero;
        lag = new Vector3(Remaining(lag.X, Damping.X), Remaining(lag.Y, Damping.Y), Remaining(lag.Z, Damping.Z));
        pivot = focus + heading * Vector3.ClampLength(lag, LongestLag);

        var ring = RingAt(Elevation.Value);
        var offset = heading * new Vector3(0, ring.Height - FocusOffset.Y, -ring.Radius);
        // Backed against a wall, the camera comes in along its line to the focus and keeps the ring's view, so that the
        // street ahead stays level and in sight. Nearer than it climbs within, it rises up the wall instead; with no
        // climb it comes into the body, which thins out about the lens.
        var placed = OutOfWalls(focus, pivot.Value + offset, seconds);
        var view = Quaternion.LookRotation(-offset);
        if (Vector3.Distance(placed, focus) is var near && near < ClimbsWithin && Backed(focus, offset))
        {
            // The player still turns the view up and down: the lower half of the rings lets it down the wall again, so
            // that at the bottom it looks up from behind the head as it would with no climb at all.
            var climb =
                MathF.Sqrt(ClimbsWithin * ClimbsWithin - near * near)
                * Maths.InverseLerp(
                    Elevation.Min,
                    Maths.Lerp(Elevation.Min, Elevation.Max, ClimbsFullFrom),
                    Elevation.Value
                );
            if (Physics.SphereCast(placed, BodyRadius, Vector3.Up, out var roof, climb, Walls, triggers: false))
                climb = roof.Distance;
            placed += Vector3.Up * climb;
            // Tipped down toward the target only as far as it climbed, so that it leaves the ring's view smoothly, and
            // never steeper than the top ring looks: right over the target it would show the ground at its feet, and
            // a little past it the picture would turn over. It keeps the ring's heading, so the street stays ahead.
            var (toFocus, forward) = (focus - placed, heading * Vector3.Forward);
            var along = Vector3.Dot(toFocus with { Y = 0 }, forward);
            var downward = MathF.Min(
                along > 0f ? MathF.Atan2(-toFocus.Y, along) * Maths.RadToDeg : 90f,
                SteepestPitch()
            );
            var pitch = Maths.Lerp(PitchOf(offset), MathF.Max(downward, PitchOf(offset)), climb / ClimbsWithin);
            view = Quaternion.Euler(pitch, Heading.Value, 0);
        }
        Transform.SetPose(placed, view);

        float Remaining(float distance, float damping) =>
            damping > 0f ? distance * MathF.Pow(0.01f, seconds / damping) : 0f;
    }

    /// <summary>Degrees below the level that a ring's view looks down.</summary>
    static float PitchOf(Vector3 offset) =>
        MathF.Atan2(offset.Y, new Vector2(offset.X, offset.Z).Length) * Maths.RadToDeg;

    float SteepestPitch()
    {
        var steepest = float.NegativeInfinity;
        foreach (var ring in Orbits)
            steepest = MathF.Max(steepest, PitchOf(new Vector3(0, ring.Height - FocusOffset.Y, -ring.Radius)));
        return steepest;
    }

    // A wall behind the target, and not the ground under a low ring, is what the camera climbs.
    bool Backed(Vector3 focus, Vector3 offset)
    {
        var back = new Vector3(offset.X, 0, offset.Z);
        return back.Length > 0f
            && Physics.SphereCast(focus, BodyRadius, back.Normalized, out _, ClimbsWithin, Walls, triggers: false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        pivot = null;
    }

    // The parabola through the three rings, so that there is no kink at the middle one.
    Orbit RingAt(float t)
    {
        float top = t * (2f * t - 1f),
            middle = 4f * t * (1f - t),
            bottom = 1f - top - middle;
        return new Orbit(
            Orbits[0].Height * top + Orbits[1].Height * middle + Orbits[2].Height * bottom,
            Orbits[0].Radius * top + Orbits[1].Radius * middle + Orbits[2].Radius * bottom
        );
    }
}
