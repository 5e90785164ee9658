/*
 * Runs three powers on the hero and counts what each one does to dummies standing before him. Each
 * power is added to his active skills, asked whether it is available, used, and then stepped until
 * its status is no longer Running. Presses reach a running power through TryContinue, which
 * answers whether the press was taken. Hits are counted from damage signals, rockets from
 * projectiles that start to fly, and the storm's reach from lost health.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>Powers that fire again for each press the player gives them in time, and only then.</summary>
public sealed class SeriesTests : ArenaTest
{
    public enum Presses
    {
        None,
        TooEarly,
        InTime,
    }

    [Theory]
    [InlineData(Presses.None, 1)]
    [InlineData(Presses.TooEarly, 1)]
    [InlineData(Presses.InTime, 3)]
    public void Snap_shots_fire_once_and_again_for_each_press_after_the_window_opens(Presses presses, int shots)
    {
        var target = Dummy(Foe.Green, new(0, 0, 6));
        target.State.InitHealthLimit(100_000);
        var hits = 0;
        target.Events.Subscribe<TakeDamageSignal>(_ => hits++);
        var series = Hero.CombatManager.ActiveSkills.Add(Sidearms.SnapShots);
        Assert.True(series.IsAvailable(series.Family));
        series.Use();
        var taken = 0;
        // The limit of 400 frames keeps a series that does not end from hanging the test.
        for (var frame = 0; series.Status == SkillStatus.Running && frame < 400; frame++)
        {
            // Too early is once the shot has begun, before a third of its clip.
            if (presses == Presses.TooEarly && frame is >= 3 and < 9)
                Assert.False(series.TryContinue(ButtonState.Tap));
            // Asked on each frame, so a press is taken as soon as the window opens; the first shot
            // and two taken presses make the three expected.
            if (presses == Presses.InTime && series.TryContinue(ButtonState.Tap))
                taken++;
            Host.Step();
        }
        Host.Run(1);
        Assert.Equal(shots, hits);
        Assert.True(presses != Presses.InTime || taken >= 2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 3)]
    public void A_rocket_salvo_plays_a_shot_more_for_each_press_and_release_and_stops_at_its_length(
        int pairs,
        int shots
    )
    {
        var target = Dummy(Foe.Green, new(0, 0, 9));
        target.State.InitHealthLimit(100_000);
        var salvo = Hero.CombatManager.ActiveSkills.Add(Rockets.Salvo);
        Assert.True(salvo.IsAvailable(salvo.Family));
        var rockets = 0;
        salvo.Use();
        // Each pair spans one frame, and five pairs still give three shots, since the salvo stops
        // at its length.
        for (var pair = 0; pair < pairs; pair++)
        {
            salvo.TryContinue(ButtonState.PRESS);
            Host.Step();
            salvo.TryContinue(ButtonState.RELEASE);
        }
        // Rockets come from a pool, so a rocket is counted each time it sets off.
        HashSet<Projectile> flying = [];
        // The set starts empty, so a rocket already in flight when the loop begins counts as
        // setting off.
        while (salvo.Status == SkillStatus.Running)
        {
            HashSet<Projectile> now = [.. SceneObject.FindAll<Projectile>().Where(rocket => rocket.IsRunning)];
            rockets += now.Count(rocket => !flying.Contains(rocket));
            flying = now;
            Host.Step();
        }
        // Two rockets to a shot, one from each shoulder.
        Assert.Equal(2 * shots, rockets);
    }

    [Theory]
    [InlineData(6.9f, true)]
    [InlineData(7.4f, false)]
    public void A_storm_strikes_all_within_its_range_and_no_one_beyond(float distance, bool struck)
    {
        // The near dummy, about 3.4 m off, must be hit in both cases; the far one shows that the
        // reach ends between 6.9 and 7.4 m.
        var (near, far) = (Dummy(Foe.Green, new(1.5f, 0, 3)), Dummy(Foe.Green, new(0, 0, distance)));
        var storm = Hero.CombatManager.ActiveSkills.Add(Lightning.Storm);
        Assert.True(storm.IsAvailable(storm.Family));
        storm.Use();
        Game.Expect(() => storm.Status != SkillStatus.Running, "the storm");
        Host.Run(0.5f);
        Assert.Equal((true, struck), (near.Health.Normalize < 1, far.Health.Normalize < 1));
    }
}
