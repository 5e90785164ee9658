/*
 * Runs the life of an active skill from availability check to cooldown. Use moves it to Running
 * and hands over to OnUse; SkillComplete or Interrupt then moves it to Success or Failed, releases
 * the unit and reaches FinalizeSkill through its own hook. The Status setter keeps the unit's
 * UsingSkill attribute in step and tells subscribers. One coroutine container carries the routine,
 * and the cooldown is held as a point in time, so nothing has to count it down.
 */
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>
/// What all active skills share: status, cooldown, targets and one routine. A kind starts its
/// <see cref="SkillSequence"/> from <see cref="OnUse"/>, ends it with <see cref="SkillComplete"/> and undoes
/// whatever it did to the unit in <see cref="FinalizeSkill"/>, which runs however the skill ends.
/// </summary>
public abstract partial class AbstractActiveSkill<T> : IActiveSkill
    where T : ActiveSkillModel
{
    readonly ICoroutineContainer _skillCoroutine = new CoroutineContainer();
    /// <summary>
    /// Created once and handed out with each cooldown signal, so the receiver can keep reading the
    /// time left.
    /// </summary>
    readonly Func<float> cooldownLeft;
    /// <summary>
    /// The lowest float puts the next use far in the past, so a new skill starts with no cooldown.
    /// </summary>
    float _nextUsageTime = float.MinValue;

    protected AbstractActiveSkill(IUnit unit, T data, IConfigProviderService configProviderService)
    {
        Unit = unit;
        Body = unit.Body;
        // Data must be set before Priority and InitBaseCooldown, which both read it.
        Data = data;
        ConfigProvider = configProviderService;
        Priority = BreakPriority;
        cooldownLeft = () => Cooldown;
        InitBaseCooldown();
    }

    event Action<SkillStatus>? OnSetStatus;

    public string Key => Data.SkillKey;
    public bool IsRange => Data.isRange;
    public bool AllowRun => Data.allowRun;
    public string Family => Data.skillFamily;
    public ButtonState UseTrigger => Data.useButtonTrigger;
    public virtual Vector2 UsageRange => Data.usageRange;
    public IUnit Owner => Unit;
    public IConfigProviderService ConfigProvider { get; }
    public StatsStorage StatsStorage { get; } = new();
    public bool Enabled { get; set; }
    public bool CanBeInterrupted { get; protected set; }
    public int Priority { get; protected set; }
    public ISkillTarget? Target { get; protected set; }
    public virtual bool IsUsed => IsRunning;
    /// <summary>
    /// Read from the stats at each call, so a changed modifier affects the next cooldown and leaves
    /// a running one alone.
    /// </summary>
    public float CooldownDuration => StatsStorage.GetStat(SkillStats.Cooldown);

    public float Cooldown
    {
        // Clamped at 0, which is what lets IsAvailable compare with exactly 0. Set to 5 at time
        // 10, it gives 3 at time 12 and 0 from 15 on.
        get => MathF.Max(_nextUsageTime - Time.Elapsed, 0);
        protected set => _nextUsageTime = Time.Elapsed + value;
    }

    public SkillStatus Status
    {
        get;
        protected set
        {
            field = value;
            if (value == SkillStatus.Running)
                Attributes.TryApply(UsingSkill);
            else if (value != SkillStatus.Inactive)
            {
                Attributes.TryRemove(UsingSkill);
                // A unit whose health ran out during the skill has its death requested here, once
                // the skill has ended either way.
                if (Unit.Health.Normalize <= 0)
                    Unit.DeathHandler.RequestDeath(false);
            }
            // Subscribers hear of the status after the attribute and any death request have been
            // handled.
            OnSetStatus?.Invoke(value);
        }
    }

    protected T Data { get; }
    protected IUnit Unit { get; }
    protected IUnitBody Body { get; }
    protected IUnitAnimator Animator => Unit.Animator;
    protected IUnitAttributesState Attributes => Unit.State.Attributes;
    protected SkillStateMachine States { get; } = new();
    protected int BreakPriority => Data.breakPriority;
    protected bool IsRunning => Status == SkillStatus.Running;

    /// <summary>
    /// The target search comes last and refreshes FoundTargets, so asking has a side effect once
    /// the first two checks pass.
    /// </summary>
    public virtual bool IsAvailable(string family) => Cooldown == 0 && IsUnitSearcherCanSearch() && IsTargetsFound();

    public void Use(object[]? args)
    {
        // Checked before InitializeParameters so that a second call cannot overwrite the
        // parameters of the run in progress.
        if (IsRunning)
            return;
        InitializeParameters(args);
        Use();
    }

    public void Use()
    {
        Attributes.TryRemove(JustSpawned);
        if (IsRunning)
            return;
        OnBeforeUse();
        // The result is ignored: the call is there to fill FoundTargets, and the skill starts even
        // when nothing is found.
        IsTargetsFound();
        StopRoutine();
        Animator.HandleAction("UseSkill");
        // Running must be set before OnUse, since SkillComplete returns at once for a skill that
        // is not running.
        Status = SkillStatus.Running;
        if (!Data.startCooldownOnComplete)
            StartCooldown();
        if (AllowRun)
            Attributes.TryApply(ForceMoving);
        else
            Unit.Movement.StopMove();
        OnUse();
        if (Unit.Team == UnitType.Player)
            Unit.Events.Fire(new SkillStartSignal(this));
    }

    public virtual bool TryContinue(ButtonState btnState) => false;

    public virtual bool TryInterrupt(int priority)
    {
        if (!IsRunning || priority < BreakPriority)
            return false;
        Interrupt();
        return true;
    }

    public virtual void Interrupt()
    {
        if (!IsRunning)
            return;
        // Releasing the unit also starts the cooldown when startCooldownOnComplete is set, so an
        // interrupted skill pays for it too.
        ReleaseUnit();
        StopRoutine();
        Status = SkillStatus.Failed;
        OnInterrupt();
    }

    public virtual void Reset()
    {
        // Interrupting comes first because it removes UsingSkill, which the Inactive status does
        // not touch, and because it may start a cooldown that the last line then clears.
        if (IsRunning)
            Interrupt();
        Status = SkillStatus.Inactive;
        Cooldown = 0;
    }

    public void SubscribeOnSetStatus(Action<SkillStatus> action) => OnSetStatus += action;

    public void UnSubscribeOnSetStatus(Action<SkillStatus> action) => OnSetStatus -= action;

    protected virtual void InitializeParameters(object[]? args) { }

    protected virtual void OnBeforeUse() { }

    protected abstract void OnUse();

    protected abstract Routine SkillSequence();

    /// <summary>
    /// An override that leaves out the base call must itself end the state machine and call
    /// FinalizeSkill.
    /// </summary>
    protected virtual void OnSkillComplete()
    {
        States.Exit();
        FinalizeSkill();
    }

    protected virtual void OnInterrupt()
    {
        States.Interrupt();
        FinalizeSkill();
    }

    protected virtual void FinalizeSkill() { }

    protected void SkillComplete()
    {
        if (!IsRunning)
            return;
        // Leaving Running first makes a repeated call return at the guard above. The routine is
        // stopped last, after the hooks have run.
        Status = SkillStatus.Success;
        ReleaseUnit();
        OnSkillComplete();
        StopRoutine();
    }

    protected void StartCooldown()
    {
        Cooldown = CooldownDuration;
        Unit.Events.Fire(
            new SkillLaunchResponseSignal(Family, cooldownLeft, CooldownDuration, SkillResponseType.SuccessUsage)
        );
    }

    protected void SpendAttackPower()
    {
        // A missing search config compares as false, so nothing is spent. Otherwise all the stored
        // power goes, not just the required amount.
        if (Data.searchConfig?.requiredEnergy > 0 && Unit.State.AttackPowerForUltimate > 0)
            Unit.State.SpendAttackPower(Unit.State.AttackPowerForUltimate);
    }

    protected void StartSkillSequence() => RunSkillRoutine(SkillSequence());

    protected void RunSkillRoutine(Routine routine) => _skillCoroutine.Start(routine);

    protected virtual void StopRoutine() => _skillCoroutine.Stop();

    /// <summary>Plays the animation and waits out its length.</summary>
    protected Routine StartTrigger(AnimatorTriggerInfo trigger) => Unit.StartTrigger(trigger);

    /// <summary>Like <see cref="StartTrigger"/>, but as a state: it ends the state before it.</summary>
    protected Routine Play(AnimatorTriggerInfo trigger) => States.Play(new PlayAnimation(Unit, trigger));

    protected void TurnTo(IUnit? target) => States.Enter(new TurnToTarget(Unit, target?.Body.Transform));

    protected Routine DashTo(IUnit target, DashConfig dash) =>
        States.Play(new DashState(Unit, dash, ConstructDamage(dash.Damage), target));

    protected virtual void RegisterAnimatorEvents() => Animator.RegisterAnimatorEvent(AnimatorEventsListener);

    protected virtual void UnregisterAnimatorEvents() => Animator.UnregisterAnimatorEvent(AnimatorEventsListener);

    protected virtual void AnimatorEventsListener(string eventName) { }

    // The authored cooldown is the first addition to a stat that starts at 0, so passive skills can add or scale around it.
    void InitBaseCooldown() =>
        StatsStorage.AddFirstModificator(
            new UpdateStatsDecorator(new StatOperationModel { name = SkillStats.Cooldown, value = Data.cooldown })
        );

    /// <summary>
    /// Shared by both endings and run before their hooks, so FoundTargets is already empty in
    /// OnSkillComplete, OnInterrupt and FinalizeSkill. Target is left as it was.
    /// </summary>
    void ReleaseUnit()
    {
        Unit.ResetSkinLookDirection();
        FoundTargets = [];
        if (Data.startCooldownOnComplete)
            StartCooldown();
        if (AllowRun)
            Attributes.TryRemove(ForceMoving);
    }
}

/// <summary>The stats of a skill that passive skills can change.</summary>
public static class SkillStats
{
    /// <summary>
    /// InitBaseCooldown adds the authored value under this name and CooldownDuration reads the
    /// total by it, so modifiers must use the same one.
    /// </summary>
    public const string Cooldown = "Cooldown";
}
