/*
 * Fights dummies in the arena and reads what the screen shows of it: health bars, damage numbers
 * and the combo meter. One test follows a single fight from the first swing to the enemy's death,
 * each step building on the last; the other lands blows on two neighbours and compares the
 * rectangles of their numbers.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The numbers of the blows and the combo meter.</summary>
public sealed class CombatFeedbackTests : BattleTest
{
    [Fact]
    public void Bars_numbers_and_the_combo_meter_follow_a_fight()
    {
        var boss = Dummy(Foe.Boss);
        Host.Run(1);
        var bar = BarOf(boss);
        var meter = SceneObject.Find<ComboMeterView>()!;

        // The limit of 200 swings ends the loop if the meter never reads 3, and the next assertion
        // then reports it.
        for (var swings = 0; meter.HitCountText.Text != "3" && swings < 200; swings++)
            Tap(Key.MouseLeft, frames: 4);

        Assert.Equal(("3", "Hits"), (meter.HitCountText.Text, meter.HitsText.Text));
        Assert.Contains(SceneObject.FindAll<CombatMessageView>(), message =>
            int.TryParse(message.label!.Text, out var damage) && damage > 0
        );
        Game.Expect(() => meter.QualityText.Text == "Good", "the combo's rating");
        Assert.InRange(boss.Health.Normalize, 0.01f, 0.99f);
        Assert.Equal(boss.Health.Normalize, bar.healthView.HealthImpactFill, 0.001f);
        // Holds only because the wait for the rating above has given the earlier numbers time to
        // vanish.
        Assert.Empty(SceneObject.FindAll<CombatMessageView>());

        var head = Camera.Main!.WorldToScreen(boss.Animator.GetBone(HumanBone.Head).Position + bar.headOffset);
        Assert.Equal(head.X, bar.Transform.Position.X, 3f);

        Arena.Hit(boss, Hero, Blow(Hero.Health.MaxHp * 0.8f));
        Assert.Equal("", meter.HitCountText.Text);
        Assert.True(SceneObject.Find<HealthBarSetPopupView>()!.dangerousEffect.loop);

        Arena.Hit(Hero, boss, Blow(1e6f));
        Game.Expect(() => !bar.Exists(), "the fallen enemy's bar to go");
    }

    [Fact]
    public void Numbers_of_blows_that_land_together_stand_apart()
    {
        var (one, other) = (Dummy(at: new(0, 0, 6)), Dummy(at: new(0.6f, 0, 6)));
        Host.Run(1);
        for (var blow = 0; blow < 6; blow++)
        {
            Arena.Hit(Hero, blow % 2 == 0 ? one : other, Blow(38));
            Host.Step();
        }
        Host.Step(3);

        var shown = SceneObject
            .FindAll<CombatMessageView>()
            .Where(message => message.label is { Enabled: true })
            .Select(message => message.label!.Owner.Area().ScreenRect)
            .ToList();
        // Keeps the next check from passing on an almost empty screen: six blows were dealt, and
        // at least four numbers must still show.
        Assert.True(shown.Count >= 4, $"{shown.Count} numbers shown");
        // Each rectangle is compared with those before it, so every pair is tested once and none
        // with itself.
        Assert.All(shown.Index(), each => Assert.DoesNotContain(shown[..each.Index], each.Item.Overlaps));
    }
}
