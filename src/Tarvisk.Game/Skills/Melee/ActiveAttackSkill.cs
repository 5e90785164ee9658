/*
 * Runs a melee combo as a loop of strikes, from a model that builds the player's skill or the
 * bot's according to the unit's team. OnUse selects the combo and starts SkillSequence, which
 * plays the strike at CurrentAttackIndex. Hit events raised meanwhile send the damage and advance
 * that index, and the loop then reads it together with ContinueAttack to go on or stop. A kill
 * either queues a finisher in _finalAttack, played after the loop, or goes straight to the closing
 * wait.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>An attack of one combo, whose strikes hit whoever stands in their hit boxes.</summary>
public class AttackSkillModel : ActiveSkillModel
{
    /// <summary>A power strike with this set is never used without a target.</summary>
    public bool disableOutOfRangeAttack;

    /// <summary>A hero's second strike follows the first without a press.</summary>
    public bool continueFirstAttack;

    /// <summary>Seconds the skill lingers after a kill.</summary>
    public float finalAttackDuration;
    public required ComboModel combo;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        unit.Team == UnitType.Player
            ? container.Create<ActiveAttackSkill>(unit, this)
            : container.Create<BotActiveAttackSkill>(unit, this);
}

/// <summary>It is the hit events, not the animations, that move the combo on to its next strike.</summary>
public class ActiveAttackSkill(IUnit unit, AttackSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<AttackSkillModel>(unit, model, configs)
{
    const float LateHitGrace = 0.15f;
    const float CooldownAfterKill = 0.6f;

    AbstractLongAttack? _longAttack;
    DamageObject? _finalAttack;
    bool _isDamageSent;

    /// <summary>
    /// The range may be asked for before the first use, so the combo is filled in here if none is
    /// selected yet.
    /// </summary>
    public override Vector2 UsageRange => (SelectedCombo ??= Data.combo).optimalUsageDistance;

    protected ComboModel? SelectedCombo { get; private set; }
    protected int CurrentAttackIndex { get; private set; }
    protected bool ContinueAttack { get; set; }
    protected bool IsAttackPrepared => SelectedCombo is not null && CurrentAttackIndex < Attacks.Count;

    List<DamageObject> Attacks => SelectedCombo!.attacks;

    public override bool TryContinue(ButtonState btnState)
    {
        // The press is only stored, and a later event of another kind does not erase it. For a
        // hero BeginStrike clears it, so a press lasts only until the next strike begins.
        ContinueAttack |= btnState == UseTrigger;
        return false;
    }

    protected override void OnUse()
    {
        TryInitTarget(null);
        _longAttack = Body.Transform.Owner.GetInChildren<AbstractLongAttack>();
        RegisterAnimatorEvents();
        _longAttack?.DamageSending += CheckIsDamageSent;
        // Must come before StartAttack, which checks the combo and the index set here; an index
        // left from the last use could be past the end.
        SelectCombo();
        StartAttack();
    }

    protected virtual void StartAttack()
    {
        if (IsAttackPrepared)
            StartSkillSequence();
        else
        {
            DevLogs.LogError($"error while use attack index:{CurrentAttackIndex} attacks count:{Attacks.Count}");
            Interrupt();
        }
    }

    /// <summary>Whether the next strike follows without a press; a hero's strikes wait for one.</summary>
    protected virtual void TryAutoContinueAttack() => ContinueAttack = false;

    protected override Routine SkillSequence()
    {
        do
        {
            _isDamageSent = false;
            BeginStrike();
            yield return StartTrigger(Attacks[CurrentAttackIndex].attackTrigger);
            // A hit by the first strike has moved the index from 0 to 1 by now, so the second
            // follows at once. After the second the index is 2, and a hero needs a press again.
            if (Data.continueFirstAttack && CurrentAttackIndex <= 1)
                ContinueAttack = true;
            else
                for (var waited = 0f; !_isDamageSent && waited <= LateHitGrace; waited += Time.Delta)
                    yield return null;
        } while (IsAttackPrepared && ContinueAttack);

        if (_finalAttack is not null)
        {
            BeginStrike();
            yield return StartTrigger(_finalAttack.attackTrigger);
            yield return WaitFinalAttack();
        }
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        switch (eventName)
        {
            // Needs a case of its own: a queued finisher puts the index at Attacks.Count, which
            // makes IsAttackPrepared false. Its hits leave the index alone.
            case AnimatorEventsConfig.CHECK_FOR_HIT when _finalAttack is not null:
                Unit.CombatManager.TrySendDamage(
                    ConstructDamage(_finalAttack).With(DamageAttributesUtility.ComboFinished)
                );
                break;
            case AnimatorEventsConfig.CHECK_FOR_HIT when IsAttackPrepared:
                CheckIsDamageSent(Unit.CombatManager.TrySendDamage(BuildDamage(CurrentAttackIndex)));
                break;
            case AnimatorEventsConfig.CHECK_FOR_HIT_START when IsAttackPrepared:
                _longAttack?.StartCheckHit(BuildDamage(CurrentAttackIndex));
                break;
            case AnimatorEventsConfig.CHECK_FOR_HIT_END:
                _longAttack?.StopCheckHit();
                // A sweep that hit nobody has not advanced the index, so it is done here;
                // otherwise the same strike would be repeated.
                if (!_isDamageSent)
                    CurrentAttackIndex++;
                break;
        }
    }

    /// <summary>
    /// With three strikes, a kill by strike 0 queues the finisher chosen for it, while a kill by
    /// strike 2, or by a knock-down strike, only waits out the final duration. The count is tested
    /// first, which keeps the indexing after it in range.
    /// </summary>
    protected override void TargetUnitDead()
    {
        // One sweep may hit, and count, more victims than there are strikes.
        if (
            CurrentAttackIndex >= Attacks.Count - 1
            || Attacks[CurrentAttackIndex].HasAttributes(DamageAttributesUtility.KnockDown)
        )
            RunSkillRoutine(WaitFinalAttack());
        else
            _finalAttack = Attacks[SelectedCombo!.FinisherAfter(CurrentAttackIndex)];
    }

    protected override void FinalizeSkill()
    {
        UnregisterAnimatorEvents();
        _longAttack?.DamageSending -= CheckIsDamageSent;
        _longAttack?.StopCheckHit();
    }

    void SelectCombo()
    {
        SelectedCombo = Data.combo;
        CurrentAttackIndex = 0;
        _finalAttack = null;
    }

    // An enemy keeps facing the way he aimed; a hero turns to whoever is closest at each strike.
    void BeginStrike()
    {
        TryAutoContinueAttack();
        if (Unit.Team == UnitType.Player)
            Unit.TryTurnToClosestEnemy(Data.usageRange, false);
    }

    DamageObject BuildDamage(int index) =>
        index == Attacks.Count - 1
            ? ConstructDamage(Attacks[index]).With(DamageAttributesUtility.ComboFinished)
            : ConstructDamage(Attacks[index]);

    void CheckIsDamageSent(List<IUnit> hitUnits)
    {
        _isDamageSent = true;

        // The victim's answer may have interrupted the attack.
        if (!IsRunning || _finalAttack is not null)
            return;
        CheckIsTargetDead(hitUnits);
        // Attacks.Count makes IsAttackPrepared false, so the loop ends and the queued finisher is
        // played next.
        CurrentAttackIndex = _finalAttack is null ? CurrentAttackIndex + 1 : Attacks.Count;
    }

    Routine WaitFinalAttack()
    {
        yield return Wait.Seconds(Data.finalAttackDuration);
        FinalizeAttackComplete();
    }

    void FinalizeAttackComplete()
    {
        SkillComplete();
        // Set after SkillComplete, so that this call cannot overwrite it.
        Cooldown = CooldownAfterKill;
    }
}
