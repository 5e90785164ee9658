using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Decides, hit by hit, whether the unit may answer with a counter. It only sets the attributes that counter rules test.</summary>
public sealed class CounterReactionPassiveSkillModel : PassiveSkillModel
{
    public required CounterReactionType ReactionType;

    /// <summary>Held for as long as the skill is active.</summary>
    public List<UnitAttribute> InstantAttributes = [];

    /// <summary>Held while the hit being taken may be countered.</summary>
    public List<UnitAttribute> TemporarryAttributes = [];
    public required CounterReactionLaunchCondition ConditionToTrigger;

    /// <summary>Hits of a higher priority are never countered.</summary>
    public int priority;
    public float cooldown;
    public int launchesForCooldown = 1;

    /// <summary>Counters in a lifetime; 0 for no limit.</summary>
    public int launchesLimit;

    /// <summary>Hits that must be taken before one is countered.</summary>
    public int attemptsQuantityForLaunch;

    /// <summary>Seconds without a hit after which those taken are forgotten; 0 for never.</summary>
    public float resetLaunchAttemptsDelay;

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new CounterReactionPassiveSkill(this, unit);
}

public sealed class CounterReactionPassiveSkill(CounterReactionPassiveSkillModel model, IUnit unit)
    : AbstractPassiveSkill<CounterReactionPassiveSkillModel>(model, unit)
{
    int _launchesQuantity;
    int _totalLaunches;
    int _launchAttemptsCount;
    float _availableToLaunchTime;
    float _lastLaunchAttemptTime;

    IUnitEventBus EventObserver => Unit.Events;

    bool IsReachLaunchesLimit => Model.launchesLimit > 0 && _totalLaunches >= Model.launchesLimit;

    bool CanEnableCounterReaction =>
        Time.Elapsed >= _availableToLaunchTime
        && !IsReachLaunchesLimit
        && _launchAttemptsCount >= Model.attemptsQuantityForLaunch;

    protected override void EnableOnUnit()
    {
        EventObserver.Subscribe<StartCounterReactionSignal>(OnCounter);
        EventObserver.Subscribe<TakeDamageSignal>(OnHit);
        Set(Model.InstantAttributes, true);
    }

    protected override void DisableOnUnit()
    {
        EventObserver.Unsubscribe<StartCounterReactionSignal>(OnCounter);
        EventObserver.Unsubscribe<TakeDamageSignal>(OnHit);
        Set(Model.TemporarryAttributes, false);
        Set(Model.InstantAttributes, false);
    }

    void OnHit(TakeDamageSignal hit)
    {
        var qualifies =
            Model.priority >= hit.Damage.TemporaryData.Priority
            && Model.ConditionToTrigger.CanRun(Unit, hit.Damage.data.Attributes);
        Set(Model.TemporarryAttributes, qualifies && CanEnableCounterReaction);
        if (!qualifies)
            return;
        if (
            Model.resetLaunchAttemptsDelay > 0
            && Time.Elapsed >= _lastLaunchAttemptTime + Model.resetLaunchAttemptsDelay
        )
            _launchAttemptsCount = 0;
        _lastLaunchAttemptTime = Time.Elapsed;
        _launchAttemptsCount++;
    }

    void OnCounter(StartCounterReactionSignal counter)
    {
        if (counter.ReactionType != Model.ReactionType)
            return;
        _totalLaunches++;
        _launchAttemptsCount = 0;
        if (++_launchesQuantity < Model.launchesForCooldown)
            return;
        _launchesQuantity = 0;
        _availableToLaunchTime = Time.Elapsed + Model.cooldown;
    }

    void Set(List<UnitAttribute> attributes, bool held) =>
        attributes.ForEach(held ? Unit.State.Attributes.TryApply : Unit.State.Attributes.TryRemove);
}
