/*
 * Measures in a quiet arena how two passive skills of Mercblade alter the active ones: how long a
 * stun lasts and how long cooldowns are. Each test first fills the list of skills to learn and
 * then uses the arena, which is set up from that list.
 */
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Heroes;

/// <summary>What his passive skills change in the skills that he uses.</summary>
public sealed class MercbladeSkillTests : ArenaTest
{
    /// <summary>
    /// Read when the arena is created, so a test must add its skills before it first touches the
    /// hero, the input or the game.
    /// </summary>
    readonly List<SkillId> learned = [MercbladeTree.ShockingGrenade];

    protected override Arena CreateArena() => new(GameSession.Play(GameSession.SaveAt(Arena.QuietLevel, game =>
                {
                    game.Get<IOfferService>().Buy(Shop.MercbladeOffer);
                    // The purchase above has to come first, as a hero who is not yet in the squad
                    // cannot be selected.
                    game.Get<IHeroesSquadService>().TrySelect(Roster.Mercblade);
                    foreach (var skill in learned)
                        game.Get<ICheatService>().UnlockSkill(skill);
                })));

    [Theory]
    [InlineData(false, Shock.Short)]
    [InlineData(true, Shock.Long)]
    public void A_stun_charge_holds_the_enemy_it_bursts_on_as_long_as_his_shock_lasts(bool longer, float seconds)
    {
        if (longer)
            learned.Add(MercbladeTree.ExtraShockTime);
        Assert.InRange(SecondsStunnedByACharge(), seconds - 0.3f, seconds + 0.3f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.7f)]
    public void Quick_hands_shorten_the_cooldown_of_every_skill_he_has(bool learned, float share)
    {
        // The parameter hides the field of the same name, hence the qualifier.
        this.learned.Add(MercbladeTree.DashStrike);
        if (learned)
            this.learned.Add(MercbladeTree.FastRecharge);
        foreach (
            var (key, cooldown) in new[]
            {
                ("Mercblade_DashStrike", DashStrike.Model.cooldown),
                ($"{MercbladeTree.ShockingGrenade}", 5f),
            }
        )
        {
            var skill = Hero.CombatManager.ActiveSkills.AllSkills.Single(skill =>
                skill.Key.StartsWith($"{key}_skill_")
            );
            // With the passive skill learned, the grenade's 5 seconds become 3.5.
            Assert.Equal(cooldown * share, skill.CooldownDuration, 0.001f);
        }
    }

    float SecondsStunnedByACharge()
    {
        // Both sides get a large health limit, so that neither dies before the stun has run out.
        Hero.State.InitHealthLimit(100_000);
        var enemy = Dummy(Foe.Green, new(0, 0, 8));
        enemy.State.InitHealthLimit(100_000);
        Input.Tap(Key.X);
        Game.Expect(() => enemy.State.Attributes.Has(Stunned), "the charge to stun the enemy", seconds: 4);
        var from = Time.Elapsed;
        Game.Expect(() => !enemy.State.Attributes.Has(Stunned), "the enemy to shake it off", seconds: 5);
        return Time.Elapsed - from;
    }
}
