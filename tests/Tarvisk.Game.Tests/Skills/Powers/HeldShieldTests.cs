/*
 * Plays a save in which Bulwarden is bought and selected with his skills unlocked, then throws his
 * shield with the right mouse button. The test watches one scene object, the mesh at the skill's
 * own shieldPath on his skeleton. It must be switched off while an ObjectLongAttack is in the
 * scene, and on again once the skill has stopped running.
 */
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>The knight's own shield, on his own model: it leaves his arm while it flies and is back there after.</summary>
public sealed class HeldShieldTests : ArenaTest
{
    protected override Arena CreateArena() => new(GameSession.Play(GameSession.SaveAt(Arena.QuietLevel, game =>
                {
                    game.Get<IOfferService>().Buy(Shop.BulwardenOffer);
                    game.Get<IHeroesSquadService>().TrySelect(Roster.Bulwarden);
                    game.Get<ICheatService>().UnlockAllSkills();
                })));

    [Fact]
    public void The_knights_shield_leaves_his_arm_for_a_bounce_and_is_back_on_it_after()
    {
        Assert.Equal(Roster.Bulwarden, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var throws = Hero.CombatManager.ActiveSkills.AllSkills.OfType<ShieldBounceSkill>().Single();
        var held = Hero.Animator.GetBone(Shields.Bounce.shieldPath);
        Assert.NotNull(held?.Owner.Get<MeshRenderer>());
        Assert.True(held.Owner.ActiveInHierarchy);
        Dummy(Foe.Green, new(0, 0, 8)).State.InitHealthLimit(100_000);

        Input.Tap(Key.MouseRight);
        Game.Expect(() => !held.Owner.ActiveSelf, "the shield to leave his arm");
        Assert.NotNull(SceneObject.Find<ObjectLongAttack>());
        Game.Expect(() => throws.Status != SkillStatus.Running, "the shield back");
        // The wait above ends on any status but Running, so a failed throw must be ruled out here.
        Assert.Equal(SkillStatus.Success, throws.Status);
        Assert.True(held.Owner.ActiveInHierarchy);
    }
}
