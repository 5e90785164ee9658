/*
 * Drives a character controller through Move calls and checks where it ends up: on kerbs and
 * slopes, along walls, against another character and under random throws. FullFall goes into the
 * walking moves to press it down, since IsGrounded tells what the last Move ran into. The expected
 * positions build on a rest height of 0.02 above the floor and a stop 0.37 short of a wall.
 */
using CsCheck;
using static Tarvisk.Engine.Tests.Props;

namespace Tarvisk.Engine.Tests;

public sealed class CharacterControllerTests
{
    const float FullFall = -0.5f;

    [Theory]
    [InlineData(0.15f, 0.02f, true)]
    [InlineData(0.15f, 0.16f, true)]
    [InlineData(0.3f, 0.05f, true)]
    [InlineData(0.3f, 1f, true)]
    [InlineData(0.5f, 0.16f, false)]
    public void It_walks_up_kerbs_but_not_up_walls(float height, float stride, bool getsUp)
    {
        using var host = new HeadlessHost(seed: 1);
        Ground();
        Box(new(0, height / 2, 12), new(20, height, 20));
        var walker = Walker(Vector3.Zero);

        // 5.99 instead of 6 spares an extra stride when rounding leaves the sum just short; a
        // stride of 0.16 still ends at 38 * 0.16 = 6.08, which the tolerance of 0.2 allows.
        for (var walked = 0f; walked < 5.99f; walked += stride)
        {
            walker.Move(new(0, FullFall, stride));
            Assert.True(walker.IsGrounded);
        }

        // The block's face is at z = 2, so a walker that can't climb it stops at 2 - 0.37 = 1.63.
        AssertNear(
            getsUp ? new(0, height + 0.02f, 6) : new(0, 0.02f, 1.63f),
            walker.Transform.Position,
            getsUp ? 0.2f : 0.01f
        );
    }

    [Fact]
    public void Pressed_down_on_a_slope_it_neither_slips_nor_slows()
    {
        using var host = new HeadlessHost(seed: 1);
        Box(new(350, 0, 350), new(60, 1, 60), euler: new(-30, 0, 0));
        var walker = Walker(new(350, 2, 350));

        for (var frame = 0; frame < 200; frame++)
            walker.Move(new(0, FullFall, 0));
        AssertNear(new(350, 0, 350), walker.Transform.Position.Flat);
        for (var frame = 0; frame < 50; frame++)
            walker.Move(new(0.1f, FullFall, 0.1f));

        // 50 moves of 0.1 make 5 along x and z, so the slope costs no ground distance.
        AssertNear(new(355, 0, 355), walker.Transform.Position.Flat, 0.05f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void A_teleport_forgets_the_ground_until_the_next_move_finds_it_again()
    {
        using var host = new HeadlessHost(seed: 1);
        Ground();
        var walker = Walker(Vector3.Zero);
        walker.Move(new(0, FullFall, 0));
        Assert.True(walker.IsGrounded);

        walker.Transform.Position += Vector3.Up * 2;
        // Setting the position clears the contacts at once; the zero Move that follows finds no
        // floor, being 2 up.
        Assert.Equal(ContactSides.None, walker.Contacts);
        walker.Move(Vector3.Zero);
        Assert.False(walker.IsGrounded);

        walker.Transform.Position = new(0, 0.02f, 0);
        walker.Move(new(0, FullFall, 0));
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_row_of_walls_without_catching_on_the_seams()
    {
        using var host = new HeadlessHost(seed: 1);
        Ground();
        // Ten boxes of length 4 set end to end make one face at x = 301; the 20 metres walked
        // cross five of its seams, from z = 302 to 318.
        for (var i = 0; i < 10; i++)
            Box(new(302, 5, 300 + i * 4), new(2, 10, 4));
        var walker = Walker(new(300, 0, 300));

        for (var frame = 0; frame < 200; frame++)
            walker.Move(new(0.1f, FullFall, 0.1f));

        AssertNear(new(300.63f, 0.02f, 320), walker.Transform.Position, 0.05f);
    }

    [Fact]
    public void Characters_block_each_other_unless_told_not_to()
    {
        using var host = new HeadlessHost(seed: 1);
        Ground();
        var (walker, other) = (Walker(Vector3.Zero), Walker(new(0, 0, 2)));
        // A layer apart from the walker's 0, so that the layer switch below can single out this
        // pair.
        other.Owner.Layer = Layers.Index("Other");

        // Puts the walker back before every try, then sends it 4 ahead in a single move; the other
        // stands at 2, so passing 3.9 means it was not held up.
        bool GetsPast()
        {
            walker.Transform.Position = Vector3.Zero;
            walker.Move(new(0, FullFall, 4));
            Assert.True(walker.IsGrounded);
            return walker.Transform.Position.Z > 3.9f;
        }

        Assert.False(GetsPast());
        Action<bool>[] switches =
        [
            on => Physics.IgnoreCollision(other, walker, on),
            on => Physics.IgnoreLayerCollision(other.Owner.Layer, 0, on),
            on => other.DetectCollisions = !on,
        ];
        foreach (var ignore in switches)
        {
            ignore(true);
            Assert.True(GetsPast());
            ignore(false);
            Assert.False(GetsPast());
        }

        // Dropped onto the other's head, it must slide off and reach the floor; 30 moves of 0.5
        // are ample for 3 metres.
        walker.Transform.Position = new(0, 3, 2);
        for (var frame = 0; frame < 30; frame++)
            walker.Move(new(0, FullFall, 0));
        Assert.Equal(0.02f, walker.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Thrown_about_a_closed_yard_it_never_ends_inside_or_beyond_a_solid()
    {
        // Pitch, heading, speed and frames per second: up to 60 / 10 = 6 metres in one move,
        // against walls 0.05 thick, so a controller that tested its end position alone would jump
        // across.
        var throws = Gen.Select(Gen.Float[-90, 90], Gen.Float[0, 360], Gen.Float[0, 60], Gen.Int[10, 60]).Array[1, 12];
        // The samples stay on one thread, as they all go through the static Physics.
        throws.Sample(
            moves =>
            {
                using var host = new HeadlessHost(seed: 1);
                var middle = new Vector3(380, 0, -380);
                Ground();
                Box(middle + new Vector3(0, 12, 0), new(22, 0.05f, 22));
                foreach (var side in new[] { -10, 10 })
                {
                    Box(middle + new Vector3(side, 6, 0), new(0.05f, 13, 22));
                    Box(middle + new Vector3(0, 6, side), new(22, 13, 0.05f));
                }
                Box(middle + new Vector3(5, 2, 5), new(5, 4, 5));
                Box(middle + new Vector3(-7, 0.1f, 0), new(6, 0.2f, 20));
                Box(middle + new Vector3(8, 3, -5), new(0.3f, 6, 12), euler: new(0, 20, 0));
                Box(middle + new Vector3(0, 1, -7), new(5, 0.3f, 8), euler: new(25, 0, 0));
                Box(middle + new Vector3(-4, 2, 8), new(3, 0.3f, 7), euler: new(-60, 10, 0));
                Place(middle + new Vector3(-3, 2, 2)).Add(new CapsuleCollider { Radius = 0.15f, Height = 5 });
                var walker = Walker(middle + Vector3.Up);
                var found = new Collider[4];

                foreach (var (pitch, heading, speed, framesPerSecond) in moves)
                    for (var frame = 0; frame < 12; frame++)
                    {
                        walker.Move(Quaternion.Euler(pitch, heading, 0) * Vector3.Forward * (speed / framesPerSecond));
                        var feet = walker.Transform.Position;
                        Assert.InRange(feet.X - middle.X, -10, 10);
                        Assert.InRange(feet.Z - middle.Z, -10, 10);
                        Assert.InRange(feet.Y, 0, 12);
                        // Three balls cover the body from its feet to 1.8; the one hit allowed is
                        // the character's own collider, so a second means it is inside a solid.
                        foreach (var height in new[] { 0.35f, 0.9f, 1.45f })
                            Assert.Equal(
                                1,
                                Physics.OverlapSphere(feet + Vector3.Up * height, 0.35f, found, LayerMask.All)
                            );
                    }
            },
            iter: 1000,
            threads: 1
        );
    }
}
