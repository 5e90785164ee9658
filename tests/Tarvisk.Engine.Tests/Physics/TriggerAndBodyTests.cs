/*
 * Runs the host in short spans and checks what triggers and rigid bodies report. Each test
 * attaches a Witness to the objects it watches, changes the scene between runs and then compares
 * the recorded words. A change is followed by a run before the next change, because enter and exit
 * are expected from the simulation as it advances.
 */
using static Tarvisk.Engine.Tests.Props;

namespace Tarvisk.Engine.Tests;

public sealed class TriggerAndBodyTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_that_appears_around_a_standing_body_tells_both_once()
    {
        var walker = Walker(Vector3.Zero).Owner.Add(new Witness());
        host.Run(0.1f);
        var zone = Box(Vector3.Zero, Vector3.One * 3, trigger: true).Owner.Add(new Witness());
        host.Run(0.1f);
        zone.Transform.Position = new(10, 0, 0);
        host.Run(0.1f);

        // With layer 0 ignoring itself, bringing the zone back must add no second enter to either
        // list.
        Physics.IgnoreLayerCollision(0, 0);
        zone.Transform.Position = Vector3.Zero;
        host.Run(0.1f);

        Assert.Equal(["enter", "exit"], walker.Seen);
        Assert.Equal(["enter", "exit"], zone.Seen);
    }

    [Fact]
    public void A_solid_box_around_a_body_that_becomes_a_trigger_and_stops_tells_both()
    {
        var walker = Walker(Vector3.Zero).Owner.Add(new Witness());
        var box = Box(Vector3.Zero, Vector3.One * 3);
        var zone = box.Owner.Add(new Witness());
        host.Run(0.1f);
        // Nothing moves in this test; changing the flag alone must produce the enter, and changing
        // it back the exit.
        box.IsTrigger = true;
        host.Run(0.1f);
        box.IsTrigger = false;
        host.Run(0.1f);

        Assert.Equal(["enter", "exit"], walker.Seen);
        Assert.Equal(["enter", "exit"], zone.Seen);
    }

    [Fact]
    public void A_fast_bullet_hits_one_body_and_is_then_deaf()
    {
        // The two walkers stand 0.6 apart with the bullet's path between them, both close enough
        // to overlap it at z 5. At 150 units a second the bullet gets there in about 0.03 seconds,
        // well within the run.
        var victims = new[] { -0.3f, 0.3f }.Select(x => Walker(new(x, -1, 5)).Owner.Add(new Witness())).ToArray();
        var bullet = Place(Vector3.Zero);
        bullet.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        bullet.Add(new RigidBody { UseGravity = false, Velocity = new(0, 0, 150) });
        // Switches the bullet off from inside its first enter, so the second walker must get no
        // call, and no exit may follow.
        var tip = bullet.Add(new Witness { Then = () => bullet.SetActive(false) });

        host.Run(0.2f);

        Assert.Equal(["enter"], tip.Seen);
        Assert.Single(victims.SelectMany(victim => victim.Seen));
    }

    [Fact]
    public void A_thrown_crate_lands_comes_to_rest_and_can_be_picked_up_again()
    {
        Ground();
        var crate = Box(new(300, 30, -250), new(0.6f, 0.2f, 0.2f)).Owner;
        var body = crate.Add(new RigidBody { AngularVelocity = new(3, 1, 2) });
        var witness = crate.Add(new Witness());
        body.AddImpulse(new(3, 0, 0));

        host.Run(10);
        Assert.True(body.IsResting);
        // Half of the 0.2 thickness: the crate lies on one of its long sides.
        Assert.Equal(0.1f, crate.Transform.Position.Y, 0.03f);
        Assert.InRange(crate.Transform.Position.X, 305, 315);
        Assert.Contains("contact", witness.Seen);

        // While kinematic the body must stay where it is put; clearing the flag must wake it from
        // rest so that it falls again.
        body.IsKinematic = true;
        crate.Transform.Position = new(0, 2, 0);
        host.Run(0.5f);
        AssertNear(new(0, 2, 0), crate.Transform.Position);
        body.IsKinematic = false;
        host.Run(2);
        // The range admits a crate lying flat, centre at 0.1, or standing on end, centre at 0.3.
        Assert.InRange(crate.Transform.Position.Y, 0.05f, 0.35f);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Notes each callback in order of arrival. Then runs after the entry is noted, so an action
    /// that switches the object off still leaves its enter in the list.
    /// </summary>
    sealed class Witness : Component, ITriggerListener, IContactListener
    {
        public List<string> Seen { get; } = [];
        public Action? Then { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Seen.Add("enter");
            Then?.Invoke();
        }

        public void OnTriggerExit(Collider other) => Seen.Add("exit");

        public void OnContactEnter(Collider other) => Seen.Add("contact");
    }
}
