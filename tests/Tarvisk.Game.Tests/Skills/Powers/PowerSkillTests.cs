using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Missions;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>
/// Every power, given to the hero and ended early in every way a fight can end it: it leaves nothing on the hero, and
/// it allocates nothing from frame to frame while it runs.
/// </summary>
public sealed class PowerSkillTests : ArenaTest
{
    /// <summary>Whose power it is, how far off its target stands, and whether it comes with the enemy's weapon.</summary>
    static readonly Dictionary<string, (string Kind, float Distance, bool Armed, Type Skill)> Cases = new()
    {
        ["grenade"] = ("Arena_Grenadier", 7, false, typeof(ThrowGrenadeSkill)),
        ["poison"] = ("Arena_Poisoner", 6, false, typeof(ThrowPoisonSkill)),
        ["flame strike"] = ("Arena_Flamer", 9, true, typeof(FlameStrikeSkill)),
        ["magic jump"] = ("Arena_Leaper", 7, false, typeof(MagicJumpSkill)),
        ["rage run"] = ("Arena_Charger", 8, false, typeof(RageRunSkill)),
        ["splash"] = ("Arena_Slammer", 1.5f, false, typeof(SplashSkill)),
        ["teleport"] = ("Arena_Blinker", 6, false, typeof(TeleportationSkill)),
    };

    /// <summary>The heroes' powers, as authored for whoever is given them.</summary>
    static readonly Dictionary<string, (Func<ActiveSkillModel> Model, float Distance, Type Skill)> HeroPowers = new()
    {
        ["lightning storm"] = (() => Lightning.Storm, 5, typeof(LightningStormSkill)),
        ["lightning hammer"] = (() => Lightning.Hammer, 6, typeof(LightningHammerSkill)),
        ["rockets"] = (() => Rockets.Salvo, 9, typeof(RocketShootSkill)),
        ["quick draw"] = (() => Sidearms.QuickDraw, 8, typeof(EquipAndShootSkill)),
        ["snap shots"] = (() => Sidearms.SnapShots, 8, typeof(MultipleShootSkill)),
        ["bike burst"] = (() => Motorbikes.RamAndBurst, 10, typeof(MotorbikeSkill)),
        ["bike cut across"] = (() => Motorbikes.CutAcross, 5, typeof(MotorbikeCloseSkill)),
        ["leave water"] = (() => Ashore.Leap, 5, typeof(LeaveWaterSkill)),
        ["shadow strike"] = (() => ShadowStrike.Chain, 5, typeof(ShadowStrikeSkill)),
        ["shield rain"] = (() => Shields.Rain, 6, typeof(ShieldRainSkill)),
        ["shield bounce"] = (() => Shields.Bounce, 6, typeof(ShieldBounceSkill)),
    };

    /// <summary>These take the user somewhere and strike no one.</summary>
    static readonly string[] Harmless = ["teleport", "leave water"];

    enum End
    {
        InterruptTheUser,
        KillTheTarget,
        DestroyTheTarget,
    }

    public static TheoryData<string> Names => [.. Cases.Keys, .. HeroPowers.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_power_ended_early_at_any_moment_leaves_nothing_behind(string name)
    {
        var (power, distance) = HeroPowers.TryGetValue(name, out var own)
            ? (GivePower(own.Model(), own.Skill), own.Distance)
            : (GivePower(Cases[name].Kind, Cases[name].Armed, Cases[name].Skill), Cases[name].Distance);
        Hero.State.InitHealthLimit(100_000);
        var calm = HeroState();
        var (cut, ran, hurt) = (0, false, false);
        for (var cutAt = 0f; cutAt < 3.5f; cutAt = cutAt * 1.6f + 0.05f)
            foreach (var end in Enum.GetValues<End>())
            {
                Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
                Host.Run(0.3f);
                var target = Dummy(Foe.Green, new(0, 0, distance));
                target.State.InitHealthLimit(100_000);
                var quiet = Allocated.Quiet(30);
                power.Reset();
                Assert.True(power.IsAvailable(power.Family), $"{name} is not offered against a thug {distance} m off");
                // A victim who falls allocates as he falls; what is counted is the power's own, before its first blow.
                var struck = false;
                target.Events.Subscribe<TakeDamageSignal>(_ => struck = hurt = true);
                power.Use();
                for (var frame = 0; frame < cutAt * 60; frame++)
                {
                    // The first frames of a use start its routines; after that it should live on what it has.
                    var bytes = Allocated.Step();
                    if (frame >= 5 && power.Status == SkillStatus.Running && !struck)
                        Allocated.Add(bytes);
                    ran |= power.Status == SkillStatus.Running;
                }
                var what = $"{end} after {cutAt:0.00} s (cut {++cut})";
                if (Allocated.Count > 10)
                    Assert.True(
                        Allocated.Median() <= quiet + FrameAllocations.FrameworkBytes,
                        $"{Allocated.Median()} bytes a frame against {quiet}, {what}"
                    );
                switch (end)
                {
                    case End.InterruptTheUser:
                        Hero.CombatManager.InterruptAll();
                        break;
                    case End.KillTheTarget:
                        target.TakeHit(
                            Blow(1e7f, new CheckDeathReactionData())
                                .With(DamageAttributesUtility.CanAttackLayingTargets)
                        );
                        break;
                    case End.DestroyTheTarget:
                        target.Body.Destroy();
                        break;
                }
                Game.Expect(() => power.Status != SkillStatus.Running, $"the {name} to end, {what}");
                Host.Run(4);
                Game.Expect(() => HeroState() == calm, $"the hero to be as before, not {HeroState()}, {what}");
                Assert.Equal(1, Time.Scale);
                Assert.True(Hero.Shadow.Owner.ActiveSelf, $"the hero's shadow is hidden, {what}");
                Assert.Empty(SceneObject.FindAll<AbstractThrowableContainer>());
                // Nothing is left of a shadow's trail and spirits, which are skins of no unit.
                Assert.DoesNotContain(SceneObject.FindAll<UnitAnimator>(), skin => skin.GetInParents<IUnit>() is null);
                if (target.Body.IsExist)
                    target.Body.Destroy();
                Host.Run(0.5f);
            }
        Assert.True(ran, $"{name} never ran");
        Assert.True(hurt || Harmless.Contains(name), $"{name} never hurt its target");
    }

    FrameAllocations? frames;

    FrameAllocations Allocated => frames ??= new(Host);

    IActiveSkill GivePower(ActiveSkillModel model, Type type)
    {
        Hero.CombatManager.ActiveSkills.Add(model);
        Host.Step();
        return Hero.CombatManager.ActiveSkills.AllSkills.Single(skill => skill.GetType() == type);
    }

    IActiveSkill GivePower(string kind, bool armed, Type type)
    {
        var preset = Game.Get<IUnitsDatabase>().Find(new(kind))!;
        if (armed)
            Hero.Weapons.EquipWeapon(preset.weapons[0]);
        else
            Hero.CombatManager.ActiveSkills.Add(
                preset.skills.activeSkills.First(skill => skill.skillModel.CreatesSkillOf(type)).skillModel
            );
        Host.Step();
        return Hero.CombatManager.ActiveSkills.AllSkills.Single(skill => skill.GetType() == type);
    }

    // Being near an enemy, or having fought one, is no trace of the skill; a weapon given for the test is not either,
    // nor the crouch of a hero who has come down from a leap.
    string HeroState() =>
        $"{string.Concat(Hero.State.Attributes.Attributes.Where(held => held != InBattle && held != EquippedWeapon && held != EquippedRangeWeapon && held != Crouch).Select(held => $"|{held}"))} layer {Hero.Body.Transform.Owner.Layer} gravity {Hero.Body.Gravity} "
        + $"trigger {Hero.Body.IsTrigger} root motion {!Hero.Movement.DisableRootMotion}";
}

static class ModelKinds
{
    /// <summary>Whether the model's skill is of that type, known from the model's own name.</summary>
    public static bool CreatesSkillOf(this ActiveSkillModel model, Type skill) =>
        model.GetType().Name == skill.Name + "Model";
}
