using Tarvisk.Content;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>A power that draws a weapon for one move leaves alone the weapon that the hero already held.</summary>
public sealed class SidearmTests : ArenaTest
{
    public enum Draws
    {
        Nothing,
        TheHeldKind,
    }

    [Theory]
    [InlineData(true, Draws.Nothing)]
    [InlineData(true, Draws.TheHeldKind)]
    [InlineData(false, Draws.Nothing)]
    public void A_quick_draw_that_draws_nothing_shoots_with_the_held_weapon_and_keeps_it(bool holds, Draws draws)
    {
        var pistol = Sidearms.Pistol;
        if (holds)
            Hero.Weapons.EquipWeapon(pistol);
        var held = Hero.Weapons.CurrentWeapon;
        var model = Sidearms.QuickDraw;
        model.weaponForEquip = draws == Draws.TheHeldKind ? pistol : null;
        var target = Dummy(Foe.Green, new(0, 0, 4));
        target.State.InitHealthLimit(100_000);
        var hits = 0;
        target.Events.Subscribe<TakeDamageSignal>(_ => hits++);

        var power = Hero.CombatManager.ActiveSkills.Add(model);
        power.Use();
        Game.Expect(() => power.Status != SkillStatus.Running, "the quick draw");
        Host.Run(1);

        Assert.Equal(SkillStatus.Success, power.Status);
        Assert.Same(held, Hero.Weapons.CurrentWeapon);
        Assert.True(held is null || held.Exists());
        // Two shots and the blow with the grip with a weapon in the hand; the blow alone without.
        Assert.Equal(holds ? 3 : 1, hits);
    }
}
