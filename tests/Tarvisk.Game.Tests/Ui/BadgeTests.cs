/*
 * Checks the badge that shows a hero's pending upgrades and skills against a counter service. The
 * constructor hangs a count label under the badge object and starts it as "!", so that a test can
 * tell a label left alone from a rewritten one. Tests drive the badge through SetUnit alone.
 */
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ui;

public sealed class BadgeTests : IDisposable
{
    readonly HeadlessHost host = new();

    // The badge reads no more of the hero than his id.
    readonly UnitPreset hero = new() { id = "Armorjet", skin = null! };
    readonly VisualNotificationUnitUpgradesView badge;

    public BadgeTests()
    {
        var dot = new SceneObject("Badge");
        var count = new SceneObject("Count", dot.Transform).Add<TextLabel>();
        count.Text = "!";
        badge = dot.Add(new VisualNotificationUnitUpgradesView { countLabel = count });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_hero_badge_given_no_counters_keeps_what_it_was_made_with()
    {
        badge.SetUnit(null, hero);
        host.Step();

        Assert.True(badge.Owner.ActiveSelf);
        Assert.Equal("!", badge.countLabel!.Text);
    }

    [Fact]
    public void A_hero_badge_shows_the_sum_of_his_upgrades_and_skills_and_hides_at_none()
    {
        var counters = new VisualNotificationsService();
        badge.SetUnit(counters, hero);
        Assert.False(badge.Owner.ActiveSelf);

        // Skills are counted under the hero's id with "_skills" added, so 2 + 1 gives the "3" read
        // below, without a step.
        counters.SetAmount("Armorjet_skills", 2);
        counters.SetAmount("Armorjet", 1);

        Assert.True(badge.Owner.ActiveSelf);
        Assert.Equal("3", badge.countLabel!.Text);
    }
}
