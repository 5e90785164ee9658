/*
 * Follows the hero on foot through running, stepping up, falling, dying in the air and a failed
 * wall run. Each test sets up a situation by keys, by moving his body or by applying an attribute,
 * then advances the host and reads the movement machine, the clip and the speed through three
 * small properties. Where the order of states matters, the tests sample at each frame and note
 * only changes, so that a state lasting a single frame still shows in the list.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Units;

namespace Tarvisk.Tests.Player;

/// <summary>The hero on foot through the keys, watched by the state of his movement machine and the clip he plays.</summary>
public sealed class LocomotionTests : ArenaTest
{
    string Clip => ((Component)Hero.Animator).Require<Animator>().State!.Name;
    string Machine => Hero.Movement.CurrentMoveTactic ?? "";
    /// <summary>
    /// Only horizontal speed counts, so a fall straight down reads as zero.
    /// </summary>
    float Speed => Hero.Body.Velocity.Flat.Length;

    [Fact]
    public void The_hero_starts_runs_turns_and_stops_with_the_clip_of_each()
    {
        Input.Press(Key.W);
        Host.Step(2);
        Assert.Equal(("GroundedMovementState", "AtEaseMoving"), (Machine, Clip));
        Host.Step(13);
        var top = Speed;
        Assert.InRange(top, 9, 10);

        // W is still down, so the two keys make a diagonal: a heading of 45 degrees at the same
        // top speed, not faster for having two keys.
        Input.Press(Key.D);
        Host.Run(0.6f);
        Assert.Equal(45, Hero.Body.Forward.Heading, tolerance: 3);
        Assert.Equal(top, Speed, tolerance: 0.1f);

        Input.ReleaseAll();
        Host.Run(0.6f);
        Assert.Equal(("GroundedMovementState", "AtEaseIdle", 0f), (Machine, Clip, Speed));
    }

    [Fact]
    public void A_kerb_is_stepped_up_without_leaving_the_ground()
    {
        var street = Hero.Body.Position;
        var kerb = new SceneObject("Kerb");
        // The box is 0.2 high with its centre 0.1 up, so its top lies 0.2 above the street. It is
        // 20 long and centred 12 ahead, which puts its near edge 2 m in front of the hero.
        kerb.Transform.Position = Hero.Body.Position + new Vector3(0, 0.1f, 12);
        kerb.Layer = Layers.Index(CityLayers.Ground);
        kerb.Add(new BoxCollider { Size = new(6, 0.2f, 20) });
        var states = new HashSet<string>();

        Input.Press(Key.W);
        for (var frame = 0; frame < 48; frame++)
        {
            Host.Step();
            states.Add(Machine);
        }

        Assert.Equal(["GroundedMovementState"], states);
        Assert.True(Hero.Body.Position.Z > street.Z + 4, "the hero got onto the pavement");
        Assert.Equal(0.2f, Hero.Body.Position.Y - street.Y, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(12, false, "CommonMoves.LandHard")]
    [InlineData(12, true, "CommonMoves.LandRoll")]
    [InlineData(2.5f, false, "CommonMoves.LandSoft")]
    [InlineData(2.5f, true, "CommonMoves.LandRunning")]
    public void A_fall_is_played_as_a_fall_and_ends_in_the_landing_that_suits_it(
        float height,
        bool running,
        string landing
    )
    {
        if (running)
        {
            // The key is not released, so the hero has speed when he is lifted and still holds the
            // direction when he lands.
            Input.Press(Key.W);
            Host.Run(0.4f);
        }
        Hero.Body.Transform.SetPose(Hero.Body.Position + Vector3.Up * height, Hero.Body.Transform.Rotation);
        var (clips, machines) = (new List<string>(), new List<string>());
        // The condition serves as a recorder: it adds a clip or machine only when it differs from
        // the last one. It ends the run at the fourth machine, or time does after 5 seconds.
        Host.RunUntil(
            () =>
            {
                if (clips.Count == 0 || clips[^1] != Clip)
                    clips.Add(Clip);
                if (machines.Count == 0 || machines[^1] != Machine)
                    machines.Add(Machine);
                return machines.Count > 3;
            },
            5
        );

        var trace = string.Join(", ", clips);
        // A missing clip gives -1, which the lower bound rejects; the upper bound demands that
        // falling shows among the first three clips.
        Assert.True(clips.IndexOf("Falling") is >= 0 and < 3, trace);
        Assert.Equal(["GroundedMovementState", "FreeFallMovementState", "FreeFallLandingMovementState"], machines[..3]);
        // A hard landing crouches as it touches down, which may show for the one frame before its clip starts.
        Assert.Contains(landing, clips.Skip(clips.IndexOf("Falling") + 1).Take(2));
        // The standing cases have no key down yet, and need this one to run on.
        Input.Press(Key.W);
        Game.Expect(() => Machine == "GroundedMovementState" && Speed > 3, "running on after the landing");
    }

    [Fact]
    public void A_hero_killed_in_the_air_stops_short_of_the_ground_and_revived_stands_on_it()
    {
        var (thug, floor) = (Dummy(), Hero.Body.Position.Y);
        Hero.Body.Transform.SetPose(Hero.Body.Position + Vector3.Up * 3, Hero.Body.Transform.Rotation);
        // Twenty frames, a third of a second, let the fall begin before the deadly blow lands.
        Host.Step(20);
        Arena.Hit(thug, Hero, Blow(float.MaxValue));
        Host.Run(2);
        var lay = Hero.Body.Position.Y - floor;
        Assert.Equal(("DeadMovementState", true), (Machine, lay > 0.3f));

        Hero.DeathHandler.Revive();

        Game.Expect(() => Machine == "GroundedMovementState", "the revived hero back on his feet", seconds: 4);
        Host.Run(1);
        Assert.Equal(floor, Hero.Body.Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void A_wall_run_begun_where_there_is_no_wall_gives_the_hero_and_the_view_back()
    {
        var machines = new List<string>();
        // The attribute is applied directly, with no wall set up, so the machine has to find its
        // own way back to the ground state.
        Hero.State.Attributes.TryApply(UnitAttributesUtility.BeginWallRunning);
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            if (machines.Count == 0 || machines[^1] != Machine)
                machines.Add(Machine);
        }

        Assert.Equal(["BeginWallRunningMovementState", "EmptyMovementState", "GroundedMovementState"], machines);
        // Both places are noted before the run. The camera must then cover more than half the
        // hero's distance, which a view left behind by the wall run would not.
        var (view, feet) = (Camera.Main!.Transform.Position, Hero.Body.Position);
        Input.Press(Key.W);
        Host.Run(0.5f);
        Assert.True(Speed > 5, "the hero runs again");
        Assert.True(
            Vector3.Distance(Camera.Main.Transform.Position, view) > Vector3.Distance(Hero.Body.Position, feet) / 2,
            "the view follows him"
        );
    }
}
