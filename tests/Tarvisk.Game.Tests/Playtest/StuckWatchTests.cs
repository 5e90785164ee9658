/*
 * Puts the hero or the game into one stuck state at a time and polls StuckWatch.Check at each step
 * until it names a fault or the time runs out. Cause sets the state up and Watch does the polling.
 * The time limits come from StuckWatch's own constants where it has them, so the cases follow a
 * change there. A separate test holds the opposite rule, that a lesson which stops time is not a
 * fault.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Playtest;

public sealed class StuckWatchTests : ArenaTest
{
    [Theory]
    [InlineData("under the ground", 1)]
    [InlineData("inside a building", 4)]
    [InlineData("never ends Endless", StuckWatch.LongestSkill)]
    [InlineData("never ends WaitForSeconds", StuckWatch.LongestReaction)]
    [InlineData("the time scale stays at 0.5", StuckWatch.LongestSlowing)]
    [InlineData("no way back to play", StuckWatch.LongestMenu)]
    public void Each_kind_of_stuck_is_told_once_it_has_lasted_too_long_and_not_before(string told, float seconds)
    {
        var watch = new StuckWatch(Game);
        Cause(told);

        // Both calls share one watch, so their times add up. For a limit of 4 seconds it must stay
        // silent for 3.6 and speak within the next 1.3, that is by 4.9.
        Assert.Null(Watch(watch, seconds * 0.9f));
        Assert.Contains(told, Watch(watch, seconds * 0.2f + 0.5f));
    }

    [Fact]
    public void The_swing_lesson_may_hold_time_for_as_long_as_the_player_waits()
    {
        using var game = GameSession.Play();
        var watch = new StuckWatch(game);
        game.Expect(() => Time.Scale < 0.01f, "the lesson to stop time");

        var told = (string?)null;
        // Arguments are evaluated from left to right, so told is read after the run and a failure
        // shows the fault that was named.
        Assert.False(game.Host.RunUntil(() => (told = watch.Check()) is not null, seconds: 30), told);
    }

    void Cause(string fault)
    {
        var combat = Hero.CombatManager;
        switch (fault)
        {
            // Inside the ground's slab the mover lifts the hero out again; below it, nothing does.
            case "under the ground":
                Hero.Body.Transform.SetPose(Arena.Center + Vector3.Down * 25, Quaternion.Identity);
                break;
            case "inside a building":
                var building = NearestBuilding().Bounds.Center;
                // The centre of the bounds lies halfway up the building, so only its X and Z are
                // used and the hero is put near the ground.
                Hero.Body.Transform.SetPose(new(building.X, 0.1f, building.Z), Quaternion.Identity);
                break;
            case "never ends Endless":
                combat.ActiveSkills.Add(new EndlessSkillModel { key = "Endless" }).Use();
                break;
            case "never ends WaitForSeconds":
                // The duration only has to outlast the time watched, so that the reaction cannot
                // end by itself first.
                combat.ReactionManager.TryStart(new WaitForSecondsReactionData { Duration = 1000 });
                break;
            case "the time scale stays at 0.5":
                Time.Scale = 0.5f;
                break;
            default:
                // The menu case lands here. Nothing later in the test presses another key, so the
                // state lasts until the watch tells it.
                Input.Tap(Key.Tab);
                break;
        }
    }

    /// <summary>Steps the game for that long, and gives the first fault told.</summary>
    string? Watch(StuckWatch watch, float seconds)
    {
        string? told = null;
        // The lambda keeps the message as it stops the run. If the time passes without a fault,
        // the last check has left told null.
        Host.RunUntil(() => (told = watch.Check()) is not null, seconds);
        return told;
    }

    static Collider NearestBuilding()
    {
        var near = new Collider[64];
        var count = Physics.OverlapSphere(Arena.Center, 60, near, LayerMask.Of(CityLayers.Wall), triggers: false);
        // Only the first count slots of the buffer are filled, so the rest must be cut off before
        // the bounds are read. The choice goes by height, not distance: the lowest wall above 6.
        // With no such wall the result is null and the caller fails on it.
        return near.AsSpan(0, count).ToArray().Where(wall => wall.Bounds.Size.Y > 6).MinBy(wall => wall.Bounds.Size.Y)!;
    }

    sealed class EndlessSkillModel : ActiveSkillModel
    {
        public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
            new EndlessSkill(unit, this, container.Resolve<IConfigProviderService>());
    }

    /// <summary>A skill that forgets to end.</summary>
    sealed class EndlessSkill(IUnit unit, EndlessSkillModel model, IConfigProviderService configs)
        : AbstractActiveSkill<EndlessSkillModel>(unit, model, configs)
    {
        protected override void OnUse() => StartSkillSequence();

        protected override Routine SkillSequence()
        {
            // Each null hands control back to the game for a frame, so the skill stays in use
            // without blocking the steps that the watch needs.
            while (true)
                yield return null;
        }
    }
}
