/*
 * Decides what a button event does to the player's skills. HandleEvent starts a skill when the
 * unit is idle or its skill can be interrupted, and otherwise offers the event to the running
 * skill, the follow-up rules and the interruption rules in turn. StartSkill follows the status of
 * what it starts, and SetStatus uses that to launch the queued skill or drop it. Each start and
 * each change of attack power is answered with a signal on the unit's events.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Turns each button event into the start of a skill, a continuation, a queued follow-up or an interruption.</summary>
public sealed class PlayerSkillTaskManager : AbstractSkillTaskManager
{
    public const string FatalityFamilyName = "Ultimate";

    readonly ActiveSkillsUsageSequence _usageSequence;
    readonly IAttackPowerConfiguration _attackPowerConfiguration;
    /// <summary>
    /// The one skill whose status is subscribed to; changed only through Follow, which keeps the
    /// subscription in step.
    /// </summary>
    IActiveSkill? runningSkill;
    /// <summary>
    /// The queued follow-up. While it is set, HandleEvent ignores every button.
    /// </summary>
    IActiveSkill? continueSkill;

    public PlayerSkillTaskManager(
        IUnit unit,
        IActiveSkillsManager skills,
        IEnumerable<ActiveSkillModel> baseSkills,
        ActiveSkillsUsageSequence usageSequence,
        IAttackPowerConfiguration attackPowerConfiguration
    )
        : base(unit, skills, baseSkills)
    {
        _usageSequence = usageSequence;
        _attackPowerConfiguration = attackPowerConfiguration;
        var watch = Observable
            .EveryValueChanged(unit.State.AttackPower, static power => power.CurrentValue)
            .Subscribe(AttackPowerChanged);
        // Ends the watch on the attack power together with the unit's body.
        unit.Body.OnUnitDestroyed += _ => watch.Dispose();
    }

    /// <summary>
    /// Announces the present state of the ultimate without waiting for the power to change.
    /// </summary>
    public override void Initialize() => AttackPowerChanged(Unit.State.AttackPower.CurrentValue);

    public override void HandleEvent(string familyName, ButtonState state)
    {
        if (
            continueSkill is not null
            || Unit.State.Attributes.HasAny(UnitAttributesUtility.Dead, UnitAttributesUtility.Dying)
        )
            return;
        var running = SkillsManager.ActiveSkill;
        // The cooldown test applies to both patterns. An idle unit with the family cooling down
        // does nothing, while an interruptible skill then goes on to the continuation, queue and
        // interruption checks below.
        if (running is null or { CanBeInterrupted: true } && !IsActiveCooldown(familyName))
        {
            running?.Interrupt();
            if (Unit.CanUseSkill || CanStartFamily(familyName))
                TryStart(familyName, state);
        }
        else if (
            running is not null
            && !TryContinue(familyName, state, running)
            && !TryStartNext(familyName, running, state)
        )
            TryInterrupt(familyName, running, state);
    }

    public override IActiveSkill GetPreparedSkill() =>
        Array.Find(SkillsManager.AllSkills, static skill => IsReady(skill, skill.Family)) ?? EmptySkill.Instance;

    /// <summary>
    /// Follows the order of the family's usage sequence, not that of the skills manager.
    /// </summary>
    public override IActiveSkill GetPreparedSkill(string familyName)
    {
        foreach (var model in _usageSequence.GetSequence(familyName).Sequence)
            if (SkillsManager.Get(model) is var skill && IsReady(skill, familyName))
                return skill;
        return EmptySkill.Instance;
    }

    public override SkillResponseType StartSkill(IActiveSkill skill, object[]? args = null)
    {
        var started = skill.IsAvailable(skill.Family);
        if (started)
        {
            // Comes before Use so that a status set during Use already reaches SetStatus.
            Follow(skill);
            skill.Use(args);
        }
        // Cleared even when the start fails; otherwise HandleEvent would go on ignoring buttons.
        continueSkill = null;
        // Use returns no result here, so a skill that gave up at once is recognised by its Failed
        // status.
        var response =
            started && skill.Status != SkillStatus.Failed
                ? SkillResponseType.SuccessUsage
                : SkillResponseType.StartFailure;
        Respond(skill, response);
        return response;
    }

    /// <summary>Asks what <see cref="HandleEvent"/> would, for a press, without starting or interrupting anything.</summary>
    public override bool WouldStart(IActiveSkill skill)
    {
        var familyName = skill.Family;
        // The same gates as in HandleEvent and TryStart; a change to those has to be repeated
        // here.
        if (
            continueSkill is not null
            || Unit.State.Attributes.HasAny(UnitAttributesUtility.Dead, UnitAttributesUtility.Dying)
            || SkillsManager.ActiveSkill is not (null or { CanBeInterrupted: true })
            || IsActiveCooldown(familyName)
            || !(Unit.CanUseSkill || CanStartFamily(familyName))
        )
            return false;
        foreach (var model in _usageSequence.GetSequence(familyName).Sequence)
        {
            var first = SkillsManager.Get(model);
            // Only the first skill able to take the press counts, as in TryStart, so one further
            // down the sequence gets false even when it is ready.
            if (first.UseTrigger == ButtonState.PRESS && first.Enabled && first.IsAvailable(familyName))
                return first == skill && first.Status != SkillStatus.Running;
        }
        return false;
    }

    bool IsActiveCooldown(string familyName)
    {
        // One skill still cooling down blocks the whole family.
        foreach (var model in _usageSequence.GetSequence(familyName).Sequence)
            if (SkillsManager.Get(model).Cooldown > 0)
                return true;
        return false;
    }

    /// <summary>
    /// Lets a family start although the unit can't use skills in general; one availability that
    /// agrees is enough.
    /// </summary>
    bool CanStartFamily(string familyName)
    {
        foreach (var availability in Unit.Settings.SkillFamilyAvailabilitySet)
            if (availability.CanLaunch(Unit, familyName))
                return true;
        return false;
    }

    void TryStart(string familyName, ButtonState state)
    {
        // The skill just interrupted may have started its cooldown.
        if (IsActiveCooldown(familyName))
            return;
        var sequence = _usageSequence.GetSequence(familyName);
        foreach (var model in sequence.Sequence)
        {
            var skill = SkillsManager.Get(model);
            if (skill.UseTrigger != state || !skill.Enabled || !skill.IsAvailable(familyName))
                continue;
            // The sequence moves on only after a successful start, so a failed one leaves the
            // random order as it was.
            if (skill.Status != SkillStatus.Running && StartSkill(skill) == SkillResponseType.SuccessUsage)
                sequence.SkillExecuted(model);
            // The first match ends the search even if it didn't start; later skills are no
            // fallback.
            return;
        }
    }

    bool TryContinue(string familyName, ButtonState state, IActiveSkill running)
    {
        // A button of another family never reaches the running skill's TryContinue.
        if (running.Family != familyName || !running.TryContinue(state))
            return false;
        Respond(running, SkillResponseType.SuccessUsage);
        return true;
    }

    bool TryStartNext(string familyName, IActiveSkill running, ButtonState state)
    {
        foreach (var model in _usageSequence.GetAvailableSkillsForSequence(running.Key))
        {
            // Only Enabled is checked when queueing; StartSkill tests availability when the turn
            // comes.
            if (!Answers(model, familyName, state) || SkillsManager.Get(model) is not { Enabled: true } next)
                continue;
            // Someone else may have started the running skill, and only its end clears the queue.
            Follow(running);
            continueSkill = next;
            return true;
        }
        return false;
    }

    void TryInterrupt(string familyName, IActiveSkill running, ButtonState state)
    {
        foreach (var model in _usageSequence.GetAvailableSkillsForInterruption(running.Key))
        {
            if (
                !Answers(model, familyName, state)
                || SkillsManager.Get(model) is var next && !IsReady(next, familyName)
            )
                continue;
            // Starting first moves the subscription to the new skill, so while that one is
            // followed, the ending of the old skill doesn't reach SetStatus and can't drop it.
            StartSkill(next);
            running.Interrupt();
            if (SkillsManager.ActiveSkill is { } started)
                RestoreAttributes(started);
            return;
        }
    }

    // The old skill ends after the new one has begun, and takes the attributes they share with it.
    void RestoreAttributes(IActiveSkill skill)
    {
        Unit.State.Attributes.TryApply(UnitAttributesUtility.UsingSkill);
        if (skill.AllowRun)
            Unit.State.Attributes.TryApply(UnitAttributesUtility.ForceMoving);
    }

    static bool Answers(ActiveSkillModel model, string familyName, ButtonState state) =>
        model.useButtonTrigger == state && model.skillFamily == familyName;

    void Follow(IActiveSkill? skill)
    {
        // Unsubscribing first keeps a skill that is followed again from reporting twice; null just
        // ends the following.
        runningSkill?.UnSubscribeOnSetStatus(SetStatus);
        runningSkill = skill;
        skill?.SubscribeOnSetStatus(SetStatus);
    }

    void SetStatus(SkillStatus status)
    {
        // A failure discards the queued skill, while a success lets it start.
        if (status == SkillStatus.Failed)
        {
            Follow(null);
            continueSkill = null;
        }
        else if (status == SkillStatus.Success)
        {
            // Another skill may be active by now. It is then followed instead, and the queued one
            // waits for its success.
            Follow(SkillsManager.ActiveSkill);
            if (runningSkill is null && continueSkill is not null)
                StartSkill(continueSkill);
        }
    }

    /// <summary>
    /// The cooldown goes out as a function, so a receiver reads its value at the time of the call;
    /// the duration is fixed here.
    /// </summary>
    void Respond(IActiveSkill skill, SkillResponseType response) =>
        Unit.Events.Fire(
            new SkillLaunchResponseSignal(skill.Family, () => skill.Cooldown, skill.CooldownDuration, response)
        );

    void AttackPowerChanged(float power)
    {
        // The threshold itself is enough: if it were 100, 99 would give ErrorCondition and 100
        // Available.
        var response =
            power >= _attackPowerConfiguration.AttackPowerForUltimate
                ? SkillResponseType.Available
                : SkillResponseType.ErrorCondition;
        Unit.Events.Fire(new SkillLaunchResponseSignal(FatalityFamilyName, static () => 0, 0, response));
    }
}
