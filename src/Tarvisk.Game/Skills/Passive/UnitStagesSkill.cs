/*
 * Ties a unit's skills, passives, counter reactions and animation style to its share of health.
 * FollowHealth runs when the skill is enabled and on each health change; it finds the band, clears
 * the old stage through LeaveStage and starts SetStage as a routine. The current index is set
 * before that routine runs, so it already names the new stage while the swap is under way.
 * DisableOnUnit stops a running swap and then leaves the stage.
 */
using Newtonsoft.Json;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>Made for every preset that has stages; never authored.</summary>
public sealed class UnitStagesModel : PassiveSkillModel
{
    public List<UnitStage> stages = [];

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) => new UnitStagesSkill(this, unit);
}

/// <summary>Swaps a unit's skills and bearing as its health passes from band to band. It can't be hurt during the swap.</summary>
public sealed class UnitStagesSkill(UnitStagesModel model, IUnit unit)
    : AbstractPassiveSkill<UnitStagesModel>(model, unit)
{
    const float ChangeStateTimeout = 3;
    const int NoStage = -1;

    readonly ICoroutineContainer _setStageRoutine = new CoroutineContainer();
    int _currentStageIndex = NoStage;

    UnitStage? CurrentStage => _currentStageIndex == NoStage ? null : Model.stages[_currentStageIndex];
    ICombatManager Combat => Unit.CombatManager;
    bool IsUnitFree =>
        Unit is { CanUseSkill: true, CanMove: true, State.IsOnGround: true } && !Combat.ActiveSkills.HasActive;

    public override void HandleEvent(UnitEvent unitEvent)
    {
        if (IsActive && unitEvent == UnitEvent.HealthChanged)
            FollowHealth();
    }

    protected override void EnableOnUnit()
    {
        FollowHealth();
        Unit.Weapons.Dropped += OnWeaponDropped;
    }

    protected override void DisableOnUnit()
    {
        // A swap cut short never reaches its own lines that lift invulnerability and stun, so both
        // are lifted here.
        if (_setStageRoutine.IsPlaying)
        {
            Unit.MadeNonInvulnerable();
            Unit.State.Attributes.TryRemove(Stunned);
            _setStageRoutine.Stop();
        }
        Unit.Weapons.Dropped -= OnWeaponDropped;
        LeaveStage();
    }

    void FollowHealth()
    {
        // A swap under way is not restarted: health changes that come during it are passed over.
        if (_setStageRoutine.IsPlaying)
            return;
        var health = Unit.Health.Normalize;
        // The first match wins on a shared border: with bands (1, 0.5) and (0.5, 0), health 0.5
        // picks index 0. Health in a gap between bands gives -1, which equals NoStage, and the
        // unit keeps its present stage.
        var index = Model.stages.FindIndex(stage => health >= stage.healthBorders.Y && health <= stage.healthBorders.X);
        if (index == NoStage || index == _currentStageIndex)
            return;
        LeaveStage();
        _currentStageIndex = index;
        // Stage 0 comes in without its animation, both at the start and when healing leads back to
        // it.
        _setStageRoutine.Start(SetStage(Model.stages[index], animated: index > 0));
    }

    void LeaveStage()
    {
        if (CurrentStage is not { } stage)
            return;
        _currentStageIndex = NoStage;
        stage.skillsOnStage.ForEach(entry => Combat.ActiveSkills.Remove(entry.skillModel));
        stage.passiveSkills.ForEach(Combat.PassiveSkills.Remove);
        stage.counterReactions?.CounterReactions.ForEach(Combat.CounterReactions.Remove);
    }

    Routine SetStage(UnitStage stage, bool animated)
    {
        Unit.MadeInvulnerable();
        // The unit is already invulnerable while it waits to land or finish a skill.
        yield return WaitUntilFree();
        if (animated && stage is { withoutAnimation: false, EnableStageAnimation.IsEmpty: false })
        {
            Unit.State.Attributes.TryApply(Stunned);
            yield return Wait.Seconds(Unit.Animator.SetTrigger(stage.EnableStageAnimation));
            Unit.State.Attributes.TryRemove(Stunned);
        }
        // The waits above take time, and the animator may be gone by now.
        if (!Unit.Animator.IsExist)
            yield break;
        SetStyle(stage);
        stage.skillsOnStage.ForEach(entry => Combat.ActiveSkills.Add(entry.skillModel));
        stage.passiveSkills.ForEach(Combat.PassiveSkills.Add);
        stage.counterReactions?.CounterReactions.ForEach(Combat.CounterReactions.Add);
        Unit.MadeNonInvulnerable();
        Unit.Movement.StopMove();
        // Comes last, once the stage's skills are added and the unit has stopped.
        if (stage.transitionSkill is { } skill)
            Combat.ActiveSkills.Use(skill);
    }

    Routine WaitUntilFree()
    {
        // After three seconds the wait gives up, logs the unit's state and lets the swap go on, so
        // a unit that never gets free still changes stage.
        var deadline = Time.Elapsed + ChangeStateTimeout;
        while (!IsUnitFree && Time.Elapsed <= deadline)
            yield return null;
        if (!IsUnitFree)
            DevLogs.LogError(JsonConvert.SerializeObject(Unit.GetInfo()));
    }

    void OnWeaponDropped(WeaponController weapon)
    {
        // Sets the stage's style again after a weapon is dropped; between stages there is none to
        // set.
        if (CurrentStage is { } stage)
            SetStyle(stage);
    }

    void SetStyle(UnitStage stage) =>
        Unit.Animator.SetStyles(
            stage.CustomMovement is { Enabled: true } custom
                ? new(custom.IdleDefault, custom.IdleSpecial, custom.MoveStyle, UnitAnimationStyleType.Battle)
                : Unit.Stats.Preset.BattleStyle,
            startTrigger: false
        );
}
