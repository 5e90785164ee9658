/*
 * Launches an enemy either by a dash or by a strike on the spot, depending on how far away the
 * first target is. Only the strike branch registers for animator events; its hit event then picks
 * the nearest living target, sends the launching damage and sets off the bonus splash. Both
 * branches end in SkillComplete.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class AirLauncherSkillModel : ActiveSkillModel
{
    public required DashConfig dashConfig;

    /// <summary>From this distance between centres the dash does the launching.</summary>
    public float minDashDistance;

    /// <summary>Its first attack is the launching strike; that attack's reactions do the launching.</summary>
    public required ComboModel airLaunchCombo;

    // The splash on those standing around, once the hero has earned it.
    public float bonusAttackRadius;
    public DamageObject bonusAttack = new();
    public string bonusEffectUnderFeet = "";

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<AirLauncherSkill>(unit, this);
}

/// <summary>Knocks an enemy into the air, where <see cref="AirLauncherAttackSkill"/> can follow him.</summary>
public sealed class AirLauncherSkill(IUnit unit, AirLauncherSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<AirLauncherSkillModel>(unit, model, configs)
{
    /// <summary>
    /// The combo must hold at least one attack; this skill uses no other than the first.
    /// </summary>
    DamageObject LaunchStrike => Data.airLaunchCombo.attacks[0];

    protected override void OnUse()
    {
        TryInitTarget(FirstTarget);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        TurnTo(FirstTarget);
        // Without a target the strike is played where the hero stands. A distance equal to
        // minDashDistance already dashes.
        if (FirstTarget is { } target && Unit.DistanceBetweenCenters(target) >= Data.minDashDistance)
            yield return DashTo(target, Data.dashConfig);
        else
        {
            RegisterAnimatorEvents();
            yield return StartTrigger(LaunchStrike.attackTrigger);
        }
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT)
            return;
        IsTargetsFound();
        // The one struck is the nearest at the moment of the hit, who need not be the one the hero
        // turned to. With nobody left MinBy gives null and no blow is sent, but the splash below
        // still goes out.
        if (FoundTargets.Where(found => found.Exists()).MinBy(Unit.DistanceBetweenColliders) is { } nearest)
        {
            nearest.Movement.StopMove();
            Unit.SendDamageTo(nearest, ConstructDamage(LaunchStrike).With(DamageAttributesUtility.ComboFinished));
        }
        // Comes after the launching blow, so an enemy whom that blow has already put in the air is
        // left out by IsEnemyGrounded.
        AttackEnemiesAround();
        Unit.Movement.StopMove();
    }

    void AttackEnemiesAround() =>
        Unit.TrySplash(
            ConstructDamage(Data.bonusAttack),
            Data.bonusAttackRadius,
            Data.bonusEffectUnderFeet,
            IsEnemyGrounded
        );

    protected override void FinalizeSkill() => UnregisterAnimatorEvents();

    static bool IsEnemyGrounded(IUnit enemy) => !enemy.State.Attributes.HasAny(Dead, Laying, InAir, LaunchingUp);
}
