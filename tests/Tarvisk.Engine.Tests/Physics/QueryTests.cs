/*
 * Checks casts, overlaps and sphere checks against small scenes whose answers can be worked out by
 * hand. Each test places a few props through the shared helpers and queries at once, without
 * stepping the host, so the queries must take in transform, layer and activity changes by
 * themselves. Probe positions are chosen close to a face, where a slightly wrong or outdated pose
 * would change the answer.
 */
using static Tarvisk.Engine.Tests.Props;

namespace Tarvisk.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    static readonly LayerMask All = LayerMask.All;
    readonly HeadlessHost host = new(seed: 1);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Casts_meet_every_shape_at_its_surface()
    {
        Box(new(0, 0, 10), new(2, 2, 2), euler: new(0, 45, 0));
        Place(new(10, 0, 10)).Add(new SphereCollider { Radius = 2 });
        Walker(new(20, -1, 10));

        // Each pair holds the x of a shape and the z where its surface faces the ray. The box
        // turned by 45 degrees shows an edge at 10 - √2, about 8.59, the sphere starts at 10 - 2 =
        // 8, and the walker's side is 0.35 in front of its centre.
        foreach (var (x, front) in new[] { (0f, 10 - MathF.Sqrt(2)), (10f, 8f), (20f, 9.65f) })
        {
            var origin = new Vector3(x, 0, 0);
            // The direction is three units long, yet the hit must be the same point, so its length
            // must not scale the result.
            Assert.True(Physics.Raycast(origin, Vector3.Forward * 3, out var ray, float.PositiveInfinity, All));
            Assert.True(Physics.SphereCast(origin, 0.5f, Vector3.Forward, out var sphere, 20, All));
            Assert.True(
                Physics.CapsuleCast(
                    origin - Vector3.Up * 9,
                    origin + Vector3.Up * 9,
                    0.5f,
                    Vector3.Forward,
                    out var capsule,
                    20,
                    All
                )
            );
            AssertNear(new(x, 0, front), ray.Point);
            AssertNear(new(x, 0, front), sphere.Point);
            AssertNear(Vector3.Back, sphere.Normal);
            // The capsule's centre line stops one radius short of the surface, hence the 0.5.
            Assert.Equal(front - 0.5f, capsule.Distance, 0.01f);
            Assert.False(Physics.Raycast(origin, Vector3.Forward, front - 0.1f, All));
        }
    }

    [Fact]
    public void Only_a_sweep_into_a_buffer_reports_the_collider_it_starts_in()
    {
        // Spans z from -1 to 3, so the casts from zero start inside it.
        var around = Box(new(0, 0, 1), new(4, 4, 4));
        var ahead = Box(new(0, 0, 10), Vector3.One);
        var hits = new RayHit[4];

        Assert.Equal(1, Physics.Raycast(Vector3.Zero, Vector3.Forward, hits, 20, All));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var hit, 20, All));
        Assert.Same(ahead, hit.Collider);
        Assert.Equal(2, Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, hits, 20, All));
        // For the collider it starts in, the sweep reports its own origin as the point and a
        // distance of 0, which puts that hit first.
        Assert.Equal((around, Vector3.Zero, 0f), (hits[0].Collider, hits[0].Point, hits[0].Distance));
        Assert.Equal(Vector3.One, around.ClosestPoint(Vector3.One));
    }

    [Fact]
    public void A_sphere_cast_passes_over_the_collider_it_is_told_of()
    {
        var around = Box(new(0, 0, 1), new(4, 4, 4));
        var ahead = Box(new(0, 0, 10), Vector3.One);
        var beyond = Box(new(0, 0, 15), Vector3.One);

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var past, 20, All, around));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var plain, 20, All));
        // The plain cast already skips the box it starts in, so naming that box must change
        // nothing.
        Assert.Equal((ahead, plain.Point, plain.Distance), (past.Collider, past.Point, past.Distance));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var further, 20, All, ahead));
        Assert.Same(beyond, further.Collider);
        // The far box has its face at 14.5, which a sphere of radius 0.5 touches after 14 units. A
        // cast of 12 ends before that.
        Assert.False(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out _, 12, All, ahead));
    }

    [Fact]
    public void A_short_buffer_keeps_the_nearest()
    {
        // The boxes are created out of order, so keeping the first two created, 9 and 3, would
        // fail. Both queries reach all five and must keep 3 and 6, nearest first.
        var boxes = new[] { 9, 3, 12, 6, 15 }.ToDictionary(z => z, z => Box(new(0, 0, z), Vector3.One));
        var hits = new RayHit[2];
        var colliders = new Collider[2];

        Physics.Raycast(Vector3.Zero, Vector3.Forward, hits, 50, All);
        Physics.OverlapSphere(Vector3.Zero, 50, colliders, All);

        Assert.Equal([boxes[3], boxes[6]], hits.Select(hit => hit.Collider));
        Assert.Equal([boxes[3], boxes[6]], colliders);
    }

    [Fact]
    public void Queries_see_what_was_written_earlier_in_the_frame()
    {
        var parent = Place(Vector3.Zero);
        var box = parent.AddChild("Child", Vector3.Zero).Add(new BoxCollider { IsTrigger = true });
        var wall = LayerMask.Of("Wall");
        Assert.True(Physics.CheckSphere(Vector3.Zero, 1, All));

        // Moves the parent twice with no query between, so the child's collider must follow to the
        // last place.
        foreach (var place in new Vector3[] { new(50, 0, 0), new(90, 0, 0) })
            parent.Transform.Position = place;
        Assert.False(Physics.CheckSphere(new(90, 0, 0), 1, wall));
        box.Owner.Layer = Layers.Index("Wall");
        Assert.True(Physics.CheckSphere(new(90, 0, 0), 1, wall));
        Assert.False(Physics.CheckSphere(new(90, 0, 0), 1, wall, triggers: false));

        // Switching off the parent must also hide the collider on its child.
        parent.SetActive(false);
        Assert.False(Physics.CheckSphere(new(90, 0, 0), 1, All));
    }

    [Fact]
    public void A_turned_box_overlaps_by_its_faces_and_not_by_its_bounds()
    {
        Box(new(2, 0, 2), Vector3.One);
        var found = new Collider[1];
        // These are half extents. Turned by 45 degrees either way, the plank has bounds reaching
        // about (4 + 0.2) × 0.71 = 2.97 along x and z, which cover the box at (2, 0, 2) both
        // times. Only the positive turn points the plank itself at it.
        var plank = new Vector3(0.2f, 1, 4);

        Assert.Equal(1, Physics.OverlapBox(Vector3.Zero, plank, Quaternion.Euler(0, 45, 0), found, All));
        Assert.Equal(0, Physics.OverlapBox(Vector3.Zero, plank, Quaternion.Euler(0, -45, 0), found, All));
    }

    [Fact]
    public void A_collider_moving_in_small_steps_is_found_where_it_is_and_nowhere_else()
    {
        var mover = Box(Vector3.Zero, Vector3.One);
        var found = new Collider[1];

        for (var step = 1; step <= 40; step++)
        {
            var x = step * 0.2f;
            mover.Transform.Position = new Vector3(x, 0, 0);
            Assert.True(Physics.CheckSphere(new(x + 0.45f, 0, 0), 0.1f, All));
            // The sphere's centre lies where the rear face was one step earlier, 0.2 + 0.5 behind
            // the present centre, so an outdated pose would be found here.
            Assert.False(Physics.CheckSphere(new(x - 0.7f, 0, 0), 0.1f, All));
            Assert.False(Physics.Raycast(new(x + 0.65f, 5, 0), Vector3.Down, 10, All));
            // This slab starts at z 0.55, just beyond the side face at 0.5.
            Assert.Equal(0, Physics.OverlapBox(new(x, 0, 0.65f), new(1, 1, 0.1f), Quaternion.Identity, found, All));
        }
    }

    [Fact]
    public void A_collider_that_turns_back_or_is_put_far_off_is_found_where_it_is()
    {
        var mover = Box(Vector3.Zero, Vector3.One);
        // Ahead at a car's pace, then back past where it started, then across the city at once and on from there.
        var places = new List<Vector3>();
        for (var step = 1; step <= 30; step++)
            places.Add(new(step * 0.25f, 0, 0));
        // Starts from 7.5, the last place of the first run, and goes back to -7.5.
        for (var step = 1; step <= 60; step++)
            places.Add(new(7.5f - step * 0.25f, 0, 0));
        for (var step = 0; step < 10; step++)
            places.Add(new(400, 0, 300 + step * 0.3f));

        foreach (var place in places)
        {
            mover.Transform.Position = place;
            Assert.True(Physics.CheckSphere(place + new Vector3(0.45f, 0, 0), 0.1f, All));
            Assert.True(Physics.Raycast(place + new Vector3(0, 5, 0.3f), Vector3.Down, 10, All));
            // On the way ahead this probe touches the previous pose, and on the way back the next
            // two probes of the front side do the corresponding work.
            Assert.False(Physics.CheckSphere(place - new Vector3(0.7f, 0, 0), 0.1f, All));
            Assert.False(Physics.CheckSphere(place + new Vector3(0, 0, 0.7f), 0.1f, All));
        }
    }
}
