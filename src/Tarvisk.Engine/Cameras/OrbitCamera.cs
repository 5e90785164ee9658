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

    /// <summary>
    /// The share of the picture's height, at its top and its bottom, that a body kept whole stays out of, so that it
    /// never touches the edge.
    /// </summary>
    const float FramingMargin = 0.2f;

    /// <summary>Degrees below the level that the view never passes: right down, the picture would turn over.</summary>
    const float SteepestView = 80f;

    /// <summary>
    /// Degrees below the level that a view climbed up a wall tips to at the top of the mouse's range: a little short of
    /// the steepest, so that the picture keeps its up along the screen rather than turning on the pavement.
    /// </summary>
    const float SteepestClimbedView = 78f;

    /// <summary>The elevation of the middle ring.</summary>
    const float Middle = 0.5f;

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
    /// again and looks down at the target, so that the body stays in the picture. With 0 it comes into the body.
    /// </summary>
    public float ClimbsWithin { get; init; }

    /// <summary>
    /// How tall the followed body stands above its origin, and how far it reaches round its upright: with a height,
    /// the camera tips its view no further up or down than keeps all of that in the picture.
    /// </summary>
    public (float Height, float Reach) Body { get; set; }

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
        // A low ring that runs into the ground, or the roof that the target stands on, keeps its reach and rides over
        // it: pulled in along its line it would end at the feet, too near for the body to fit the picture. Backed
        // against a wall, the camera comes in along its line to the focus; nearer than it climbs within, it rises up
        // the wall, at every elevation, since from behind the head no more than the back of it is in the picture.
        var placed = OutOfWalls(focus, AlongWalls(focus, OverTheFloor(focus, pivot.Value + offset)), seconds, Knees());
        var (pitch, climbed) = (PitchOf(offset), 0f);
        if (Vector3.Distance(placed, focus) is var near && near < ClimbsWithin)
        {
            // As far as puts it that far from the focus again: from below the focus, as a low ring pulled in by a
            // roof's edge is, that is further than from level with it.
            // Above the middle of the elevation it climbs further, up to as far off as the ring would be at the top,
            // the more the nearer the wall holds it: with his back flat to the wall his body leaves the pitch little
            // room, and the mouse would otherwise change little of the picture.
            var reach =
                ClimbsWithin
                + AboveTheMiddle * MathF.Max(0f, offset.Length - ClimbsWithin) * (1f - near / ClimbsWithin);
            var below = focus.Y - placed.Y;
            var climb = MathF.Sqrt(reach * reach - (near * near - below * below)) + below;
            if (CastAtWalls(placed, BodyRadius, Vector3.Up, out var roof, climb))
                climb = roof.Distance;
            placed += Vector3.Up * climb;
            // Tipped down toward the target only as far as it climbed, so that it leaves the ring's view smoothly, and
            // no steeper than the top ring looks unless the body needs it. It keeps the ring's heading, so the street
            // stays ahead, and the player still turns it up and down as far as the body leaves room.
            var (toFocus, forward) = (focus - placed, heading * Vector3.Forward);
            var along = Vector3.Dot(toFocus with { Y = 0 }, forward);
            var downward = MathF.Min(
                along > 0f ? MathF.Atan2(-toFocus.Y, along) * Maths.RadToDeg : 90f,
                SteepestPitch()
            );
            climbed = Maths.Clamp01(climb / ClimbsWithin);
            pitch = Maths.Lerp(pitch, MathF.Max(downward, pitch), climbed);
        }
        Transform.SetPose(placed, Quaternion.Euler(Framed(pitch, placed, heading, climbed), Heading.Value, 0));

        float Remaining(float distance, float damping) =>
            damping > 0f ? distance * MathF.Pow(0.01f, seconds / damping) : 0f;
    }

    /// <summary>
    /// A quarter of the way up the followed body, when it has one. Kept in sight as well as the focus, a car's bonnet
    /// in between hides no more than his feet: from the waist, the way to the lens clears a bonnet that still hides his
    /// hands and his legs. What stands in the way of the body between the two stands on the ground, so it is in the way
    /// of one of them too.
    /// </summary>
    Vector3? Knees() =>
        Body.Height > 0f && Follow.OrNull() is { } body
            ? body.Position + body.Rotation * Vector3.Up * (Body.Height * 0.25f)
            : null;

    /// <summary>
    /// A place that a wall beside the target hides at a glancing angle, slid along that wall's face to the target's
    /// side of it; any other as it is. Running beside a house, a view turned a little toward it would otherwise come in
    /// along its line to his back and climb the wall, and the street he runs along would leave the picture.
    /// </summary>
    Vector3 AlongWalls(Vector3 focus, Vector3 wanted)
    {
        const float Glancing = 0.2f;
        var way = wanted - focus;
        var length = way.Length;
        if (
            length <= 0f
            || !CastAtWalls(focus, BodyRadius, way / length, out var hit, length)
            || MathF.Abs(hit.Normal.Y) > 0.5f
            || MathF.Abs(Vector3.Dot(hit.Normal, way / length)) > Glancing
        )
            return wanted;
        var flat = (hit.Normal with { Y = 0 }).Normalized;
        var slid = wanted + flat * MathF.Max(0f, -Vector3.Dot(way, flat));
        // Only where the slid place is clear and too far off to climb: in a corner, or with his back to the wall, the
        // camera comes in and climbs as before.
        return ClearShareOfWay(focus, slid) >= 1f && Vector3.Distance(slid, focus) >= ClimbsWithin ? slid : wanted;
    }

    /// <summary>
    /// A place under the floor that the target stands on, raised onto it; one off the side of that floor, beside a car's
    /// roof that he stands on say, raised to its level; any other as it is. Below the roof's level, the roof's edge would
    /// stand between the lens and him, and the camera would come in over his head and look straight down however the
    /// mouse turned it, with nothing round the car that stopped it.
    /// </summary>
    Vector3 OverTheFloor(Vector3 focus, Vector3 wanted)
    {
        var drop = focus.Y - wanted.Y;
        if (drop <= 0f)
            return wanted;
        var overhead = wanted with { Y = focus.Y };
        if (CastUnder(overhead, drop, out var floor))
            wanted = overhead + Vector3.Down * floor.Distance;
        // Only what is right under his feet: in the air, the ground far below is nothing that he stands on.
        var feet = Follow.OrNull() is { } body ? focus.Y - body.Position.Y : 0f;
        if (feet <= 0f || !CastUnder(focus, feet + BodyRadius, out var under))
            return wanted;
        return wanted with { Y = MathF.Max(wanted.Y, focus.Y - under.Distance) };
    }

    bool CastUnder(Vector3 from, float depth, out RayHit floor) =>
        Physics.SphereCast(from, BodyRadius, Vector3.Down, out floor, depth, Walls, triggers: false);

    /// <summary>
    /// The pitch nearest to the one wanted at which the followed body, from its feet to the top of its head and its
    /// near side to its far one, is all in the picture; with no pitch that holds it all, the one that cuts off least.
    /// Climbed up a wall, the wanted pitch is most often steeper or shallower than all that the body leaves room for,
    /// and would be held at the same end of it whatever the elevation: by as much as it climbed, the elevation spreads
    /// over that room instead, the bottom of the mouse's range at its shallowest end, the middle at the pitch held and
    /// the top at its steepest.
    /// </summary>
    float Framed(float wanted, Vector3 eye, Quaternion heading, float climbed = 0f)
    {
        if (Body.Height <= 0f || Follow.OrNull() is not { } body)
            return wanted;
        var half = MathF.Atan(MathF.Tan(FieldOfView * 0.5f * Maths.DegToRad) * (1f - FramingMargin)) * Maths.RadToDeg;
        var (lowest, highest) = (float.PositiveInfinity, float.NegativeInfinity);
        var toBody = Quaternion.Inverse(heading) * (body.Position - eye);
        var up = Quaternion.Inverse(heading) * (body.Rotation * Vector3.Up) * Body.Height;
        // The box round the body, however it is turned, reaches this far along the heading at its corners.
        var corner = Body.Reach * MathF.Sqrt(2f);
        foreach (var reach in (ReadOnlySpan<float>)[-corner, corner])
        foreach (var point in (ReadOnlySpan<Vector3>)[toBody, toBody + up])
        {
            // Degrees below the level, in the upright plane along the heading, which is all that the pitch turns.
            var below = MathF.Atan2(-point.Y, point.Z + reach) * Maths.RadToDeg;
            (lowest, highest) = (MathF.Min(lowest, below), MathF.Max(highest, below));
        }
        var (from, to) = (highest - half, MathF.Min(lowest + half, SteepestView));
        if (from > to)
            return MathF.Min((from + to) / 2f, SteepestView);
        var held = Maths.Clamp(wanted, from, to);
        var spread =
            Elevation.Value < Middle
                ? Maths.Lerp(from, held, Elevation.Value / Middle)
                : Maths.Lerp(held, MathF.Max(from, MathF.Min(to, SteepestClimbedView)), AboveTheMiddle);
        return Maths.Lerp(held, spread, climbed);
    }

    /// <summary>
    /// How far the elevation stands above the middle of its range, where it rests: 0 there and below, 1 at the top.
    /// Only above it does a camera climbed up a wall climb further and tip further down than its rings would have it,
    /// so that at rest a fight beside a house is watched from behind the hero and not from over his head.
    /// </summary>
    float AboveTheMiddle => Maths.Clamp01((Elevation.Value - Middle) / (1f - Middle));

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
