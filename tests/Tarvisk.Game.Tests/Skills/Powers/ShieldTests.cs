using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills.Powers;

public sealed class ShieldTests : ArenaTest
{
    [Fact]
    public void A_shield_that_comes_back_leaves_the_one_thrown_after_it_still_cutting()
    {
        var (far, farther) = (Dummy(Foe.Green, new(0, 0, 12)), Dummy(Foe.Green, new(1, 0, 15)));
        foreach (var target in new[] { far, farther })
            target.State.InitHealthLimit(100_000);
        // A shield on the forearm, as the heroes who throw one carry it.
        var held = new SceneObject("HeldShield", Hero.Animator.GetBone(HumanBone.LeftLowerArm));
        var model = Shields.Rain;
        model.shieldPath = $"{Skeleton.PathOf(HumanBone.LeftLowerArm)}/HeldShield";
        var rain = Hero.CombatManager.ActiveSkills.Add(model);
        Assert.True(rain.IsAvailable(rain.Family));
        Assert.Equal([far, farther], ((AbstractActiveSkill<ShieldRainSkillModel>)rain).FoundTargets);
        rain.Use();
        // Pressed for a second throw, at the farther one, and a third, at the far one again, which keeps the use, and
        // the second shield with it, going until that shield has struck.
        var thrown = new HashSet<ObjectLongAttack>();
        var taken = 0;
        bool Pressing(Func<bool> until)
        {
            thrown.UnionWith(SceneObject.FindAll<ObjectLongAttack>());
            // One press for each throw, once that throw's shield is out.
            if (taken < 2 && taken < thrown.Count && rain.TryContinue(ButtonState.Tap))
                taken++;
            return until();
        }
        Game.Expect(() => Pressing(() => SceneObject.FindAll<ObjectLongAttack>().Count == 2), "two shields in the air");
        Assert.False(held.ActiveSelf);
        Game.Expect(() => Pressing(() => SceneObject.FindAll<ObjectLongAttack>().Count == 1), "the first one back");
        Game.Expect(() => Pressing(() => farther.Health.Normalize < 1), "the second one to strike", seconds: 2);
        Game.Expect(() => rain.Status != SkillStatus.Running, "the rain to end");
        Assert.True(held.ActiveSelf);
        Game.Expect(() => farther.Health.Normalize < 1, "the second one to strike", seconds: 3);
    }

    [Fact]
    public void A_thrown_shield_stands_still_while_the_game_is_paused()
    {
        Dummy(Foe.Green, new(0, 0, 10)).State.InitHealthLimit(100_000);
        var rain = Hero.CombatManager.ActiveSkills.Add(Shields.Rain);
        Assert.True(rain.IsAvailable(rain.Family));
        rain.Use();
        ObjectLongAttack? shield = null;
        Game.Expect(() => (shield = SceneObject.Find<ObjectLongAttack>()) is not null, "the shield");
        Host.Step(4);
        var before = shield!.Transform.Position;
        Time.Scale = 0;
        Host.Step(30);
        var paused = shield.Transform.Position;
        Time.Scale = 1;
        Assert.Equal(before, paused);
        Game.Expect(() => !shield.Exists(), "the shield to come back");
    }
}
