using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>The heavy's charge at a target that neither falls to it nor lets it past.</summary>
public sealed class PushedChargeTests : ArenaTest
{
    protected override Arena CreateArena() => new(GameSession.Play(GameSession.SaveAt(Arena.QuietLevel, game =>
                {
                    game.Get<IOfferService>().Buy(Shop.BrutorOffer);
                    game.Get<IHeroesSquadService>().TrySelect(Roster.Brutor);
                    game.Get<ICheatService>().UnlockAllSkills();
                })));

    // A boss pushed ahead of the charge once kept the heavy running across the city for good, and the player never
    // had the hero back. Here the boss is kept a few steps ahead, where the charge neither reaches nor passes him.
    [Fact]
    public void A_charge_whose_target_stays_ahead_of_it_ends_all_the_same()
    {
        Hero.State.InitHealthLimit(100_000);
        Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
        Host.Run(0.3f);
        var boss = Dummy(Foe.Boss, new(0, 0, 6));
        boss.State.InitHealthLimit(100_000);
        Input.Tap(Key.X);
        Game.Expect(() => Hero.CombatManager.ActiveSkills.ActiveSkill is RageRunSkill, "the charge", seconds: 2);
        var (from, seconds) = (Hero.Body.Position, 0f);
        for (; Hero.CombatManager.ActiveSkills.HasActive && seconds < 30; seconds += 1 / 60f)
        {
            var ahead = Hero.Body.Position + Hero.Body.Forward.WithY(0).Normalized * 3;
            boss.Body.Transform.Position = ahead.WithY(boss.Body.Position.Y);
            Host.Step();
        }
        Assert.True(Vector3.Distance(from, Hero.Body.Position) > 5, "the charge never ran");
        Assert.InRange(seconds, 1, RageRunSkill.LongestRun + 3);
    }
}
