/*
 * Sweeps a copy of the controller's capsule, widened by its skin, through the colliders near it
 * and returns the offset, leaving the transform to the caller. Move gathers the obstacles, pushes
 * the capsule out of overlaps, then runs Rise, Walk and Fall, which go forward through Advance and
 * Cast. They share body, contacts and met, so each phase starts where the one before it ended.
 * That state is reset at the start of a move, so an instance can work on only one move at a time.
 */
namespace Tarvisk.Engine;

/// <summary>
/// Works out one move of a character controller: up, then sideways, then down. Keeping the three apart is what
/// lets a body that is pressed hard against the ground keep its pace and stay put on a slope.
/// </summary>
internal sealed class CharacterMover(CharacterController controller)
{
    /// <summary>Left between the skin and a surface, so that sliding along it meets none of its seams.</summary>
    const float Clearance = 0.001f;

    /// <summary>How far a move with no fall in it looks for the ground that it stood on.</summary>
    const float GroundProbe = 0.01f;

    /// <summary>Characters that overlap, or stand on each other, part by this much in a move.</summary>
    const float Jostle = 0.08f;

    /// <summary>
    /// Caps the hits that one phase follows before it gives up the rest of its motion. Move's
    /// search reach grows with it, since a fall may sidestep at each hit.
    /// </summary>
    const int MaxSlides = 5;

    readonly List<Collider> obstacles = [];
    readonly List<RayHit> met = [];
    Capsule body;
    ContactSides contacts;
    float leastGroundNormalY;

    public Vector3 Move(PhysicsWorld scene, Vector3 motion, List<RayHit> hits, out ContactSides touched)
    {
        var shape = controller.Shape.AsCapsule;
        body = shape with { Radius = shape.Radius + controller.SkinWidth };
        contacts = ContactSides.None;
        // The cosine turns the angle into the least upward part of a walkable normal: 45 degrees
        // gives about 0.707, so a normal of (0.6, 0.8, 0) is ground.
        leastGroundNormalY = MathF.Cos(controller.SlopeLimit * Maths.DegToRad);
        met.Clear();

        // Covers the motion, the lift onto a step and the sidesteps: a motion of 0.1 with the
        // default step gives 0.1 + 0.35 + 0.4 = 0.85. An obstacle beyond the search can't stop the
        // body.
        var reach = motion.Length + controller.StepOffset + Jostle * MaxSlides;
        Gather(scene, reach);
        // A push shifts the centre that the search was made around, so the obstacles are gathered
        // again.
        if (controller.OverlapRecovery && Recover())
            Gather(scene, reach);

        if (motion.Y > 0)
            Rise(motion.Y);
        Walk(motion.Flat, canStep: motion.Y <= 0);
        // IsGrounded still tells of the previous move here, as the controller stores the new
        // contacts only after this returns. The short probe lets a level move find its ground
        // again.
        if (motion.Y < 0 || (motion.Y == 0 && controller.IsGrounded))
            Fall(motion.Y < 0 ? -motion.Y : GroundProbe);

        hits.AddRange(met);
        touched = contacts;
        return body.Center - shape.Center;
    }

    void Gather(PhysicsWorld scene, float reach)
    {
        obstacles.Clear();
        foreach (
            var other in scene.Tree.Near(
                body.Center,
                body.Extents + Vector3.One * reach,
                scene.Filter.LayersMeeting(controller.Owner.Layer)
            )
        )
        {
            var passesThrough =
                other.IsTrigger
                || other.Body is { IsKinematic: false }
                || (
                    other is CharacterController character
                    && !(character.DetectCollisions && controller.DetectCollisions)
                );
            // Allows also turns down the controller itself, which would otherwise block its own
            // sweep.
            if (!passesThrough && scene.Filter.Allows(controller, other))
                obstacles.Add(other);
        }
    }

    bool Recover()
    {
        var start = body.Center;
        for (var pass = 0; pass < 3; pass++)
        {
            var before = body.Center;
            foreach (var other in obstacles)
            {
                var gap = other.Shape.GapTo(body);
                if (gap.Distance >= -Clearance)
                    continue;
                // An overlap of 0.05 shifts the body by 0.051, which leaves the clearance.
                // Characters part sideways instead, in the first pass only, by a sweep that other
                // obstacles can stop.
                if (other is not CharacterController)
                    Shift(gap.Normal * (Clearance - gap.Distance));
                else if (pass == 0)
                    Advance(AwayFrom(gap.Normal), MathF.Min(-gap.Distance, Jostle), out _, out _);
            }
            if (body.Center == before)
                break;
        }
        return body.Center != start;
    }

    void Rise(float distance)
    {
        var motion = Vector3.Up * distance;
        for (
            var slide = 0;
            slide < MaxSlides && Advance(motion.Normalized, motion.Length, out var hit, out var left);
            slide++
        )
        {
            var isCeiling = hit.Normal.Y < -leastGroundNormalY;
            Touch(hit, isCeiling ? ContactSides.Above : ContactSides.Sides);
            if (isCeiling)
                return;
            motion = Vector3.ProjectOnPlane(motion.Normalized * left, hit.Normal);
        }
    }

    /// <summary>
    /// Slides plainly first and, if a side was hit, tries again from the start with the body
    /// lifted. The second try stands only if it got further along the motion and then came down on
    /// a step, or met nothing on the way back to its starting height.
    /// </summary>
    void Walk(Vector3 motion, bool canStep)
    {
        var (start, before) = (body, Save());
        Slide(motion);
        if (!canStep || (contacts & ContactSides.Sides) == 0 || controller.StepOffset <= 0)
            return;

        var (blocked, after) = (body, Save());
        var direction = motion.Normalized;
        (body, contacts) = (start, before.Contacts);
        Advance(Vector3.Up, controller.StepOffset, out _, out _);
        Slide(motion);
        var gain = Vector3.Dot(body.Center - blocked.Center, direction);
        var hasLanded = Advance(Vector3.Down, body.Center.Y - start.Center.Y, out var landing, out _);
        var feet = start.Center.Y - start.Extents.Y;
        if (gain > Clearance && (!hasLanded || IsStep(landing, feet)))
        {
            if (hasLanded)
                Touch(landing, ContactSides.Below);
            return;
        }
        (body, contacts) = (blocked, after.Contacts);
        // Body and contacts are back to the first try, so the hits that the second one added must
        // go too.
        met.RemoveRange(after.Hits, met.Count - after.Hits);
    }

    void Slide(Vector3 motion)
    {
        var wanted = motion;
        var lastWall = Vector3.Zero;
        for (
            var slide = 0;
            slide < MaxSlides && Advance(motion.Normalized, motion.Length, out var hit, out var left);
            slide++
        )
        {
            motion = (motion.Normalized * left).Flat;
            if (IsGround(hit))
            {
                Touch(hit, ContactSides.Below);
                // Tilts the motion along the ground without slowing its level part: (1, 0, 0)
                // against a normal of (-0.6, 0.8, 0) gets a Y of 0.6 / 0.8 = 0.75.
                motion = motion.WithY(-Vector3.Dot(motion, hit.Normal) / hit.Normal.Y);
                continue;
            }

            Touch(hit, ContactSides.Sides);
            // Flattening the normal makes a slope that is too steep act as an upright wall, so
            // walking into it can't climb it.
            var wall = hit.Normal.Flat.Normalized;
            motion = Vector3.ProjectOnPlane(motion, wall);
            // Stops when the rest of the motion leads back into the previous wall or against the
            // wanted way; going on would jitter between the two walls.
            var isCornered = Vector3.Dot(motion, lastWall) < -1e-5f || Vector3.Dot(motion, wanted) <= 0;
            if (isCornered)
                return;
            lastWall = wall;
        }
    }

    void Fall(float distance)
    {
        // Half way onto a kerb the capsule's round foot would slip off it again.
        if ((contacts & ContactSides.Below) != 0 && Cast(Vector3.Down, Clearance * 3, out _))
            return;

        var motion = Vector3.Down * distance;
        var lastSlope = Vector3.Zero;
        for (
            var slide = 0;
            slide < MaxSlides && Advance(motion.Normalized, motion.Length, out var hit, out var left);
            slide++
        )
        {
            if (IsGround(hit))
            {
                Touch(hit, ContactSides.Below);
                return;
            }

            Touch(hit, ContactSides.Sides);
            if (hit.Collider is CharacterController)
            {
                // Landing on a character sidesteps by up to 0.08 and then falls on, so that nobody
                // comes to stand on another's head.
                Advance(AwayFrom(hit.Normal), MathF.Min(left, Jostle), out _, out _);
                motion = Vector3.Down * left;
                continue;
            }

            motion = Vector3.ProjectOnPlane(motion.Normalized * left, hit.Normal);
            if (Vector3.Dot(motion, lastSlope) < -1e-5f)
            {
                var crease = Vector3.Cross(hit.Normal, lastSlope).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
                // Wedged between two steep faces is as good as standing; anything else would be a fall without end.
                if (motion.Y > -Clearance || MathF.Abs(crease.Y) < 0.5f)
                {
                    contacts |= ContactSides.Below;
                    return;
                }
            }
            lastSlope = hit.Normal;
        }
    }

    bool IsGround(in RayHit hit) => hit.Normal.Y >= leastGroundNormalY && hit.Collider is not CharacterController;

    bool IsStep(in RayHit hit, float feet) =>
        hit.Collider is not CharacterController
        && hit.Point.Y <= feet + controller.StepOffset + Clearance
        && hit.Collider.Shape.TopFaceAt(hit.Normal).Y >= leastGroundNormalY;

    /// <summary>
    /// A normal that points straight up or down has no level part, so a fixed direction is used and
    /// stacked characters still part.
    /// </summary>
    static Vector3 AwayFrom(Vector3 normal) =>
        normal.Flat.Normalized is var away && away != Vector3.Zero ? away : Vector3.Right;

    /// <summary>Goes as far as it can, and tells what stopped it and how much of the way was left.</summary>
    bool Advance(Vector3 direction, float distance, out RayHit hit, out float left)
    {
        // Looks further by the clearance so as to stop short of a surface just past the end. With
        // a distance of 0.1 and a hit at 0.041, it travels 0.04 and leaves 0.06.
        if (!Cast(direction, distance + Clearance, out hit))
        {
            Shift(direction * distance);
            left = 0;
            return false;
        }
        var travel = MathF.Max(0, hit.Distance - Clearance);
        Shift(direction * travel);
        left = distance - travel;
        return true;
    }

    bool Cast(Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;
        foreach (var other in obstacles)
        {
            if (!other.Shape.Sweep(body, direction, distance, out var at, out var contact))
                continue;
            // Rounding leaves a slide pointing a hair into the surface it follows; the skin absorbs that.
            var isGrazing =
                Vector3.Dot(contact.Normal, direction) * (distance - at) > -Clearance * 0.1f
                && Vector3.Dot(contact.Normal, direction) > -0.001f;
            // With 0.1 to go, a dot of -0.0005 gives -0.00005 and is passed over; with 0.5 to go
            // it gives -0.00025, past the limit of -0.0001, and counts.
            if (isGrazing)
                continue;
            hit = new RayHit(other, contact.Point, contact.Normal, at);
            // Shortens the sweep for the remaining obstacles, so the nearest hit wins whatever
            // their order.
            distance = at;
        }
        return hit.Collider is not null;
    }

    void Shift(Vector3 offset) => body = body with { Center = body.Center + offset };

    (ContactSides Contacts, int Hits) Save() => (contacts, met.Count);

    void Touch(in RayHit hit, ContactSides side)
    {
        contacts |= side;
        // Sides add up on every touch, but a collider keeps only its first hit, so listeners hear
        // of it once.
        foreach (var earlier in met)
            if (earlier.Collider == hit.Collider)
                return;
        met.Add(hit);
    }
}
