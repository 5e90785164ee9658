using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>One kind of reaction on one unit. The same object serves every play.</summary>
public abstract class UnitReaction<TData>(IUnit unit) : IUnitReaction
    where TData : UnitReactionData
{
    readonly ICoroutineContainer _routine = new CoroutineContainer();
    int plays;

    public event Action<SkillStatus>? SetState;

    public SkillStatus Status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            SetState?.Invoke(value);
        }
    }

    public virtual bool HasDeathValidator => false;

    protected IUnit Unit => unit;
    protected IUnitBody Body => unit.Body;
    protected IUnitAnimator Animator => unit.Animator;
    protected IUnitAttributesState Attributes => unit.State.Attributes;

    /// <summary>The record that plays, or played last; absent before the first play.</summary>
    protected TData Data { get; private set; } = null!;

    public void Begin(UnitReactionData data)
    {
        var record = (TData)data;
        // The play that is cut short must clean up after its own record.
        if (Status == SkillStatus.Running)
            Interrupt();
        Data = record;
        plays++;
        StopRoutine();
        PreStart();
        Status = SkillStatus.Running;
        Apply([.. Data.temporaryAttributes]);
        Start();
    }

    public void Interrupt()
    {
        StopRoutine();
        UnitUtils.ResetSkinLookDirection(unit);
        RemoveAttributes();
        OnInterrupt();
        Status = SkillStatus.Failed;
    }

    public void HideProcess() => Status = SkillStatus.Inactive;

    public override string ToString() => $"Reaction: {GetType().Name} State: {Status}";

    protected void Complete()
    {
        OnComplete();
        RemoveAttributes();
        StopRoutine();
        Status = SkillStatus.Success;
    }

    protected virtual void PreStart() { }

    /// <summary>The kind's own work. It may complete at once.</summary>
    protected abstract void Start();

    /// <summary>A follow-up started here begins while this reaction still reports that it runs.</summary>
    protected virtual void OnComplete() => End();

    protected virtual void OnInterrupt() => End();

    /// <summary>What both ends undo.</summary>
    protected virtual void End() { }

    protected virtual void StopRoutine() => _routine.Stop();

    protected void Run(Routine routine) => _routine.Start(routine);

    protected void After(float seconds, Action action) => Run(CoroutineUtility.WaitAndStartCoroutine(action, seconds));

    protected void Apply(params ReadOnlySpan<UnitAttribute> attributes)
    {
        foreach (var attribute in attributes)
            Attributes.TryApply(attribute);
    }

    protected void Remove(params ReadOnlySpan<UnitAttribute> attributes)
    {
        foreach (var attribute in attributes)
            Attributes.TryRemove(attribute);
    }

    protected void RestoreLayer() => UnitUtils.RestoreLayer(Body, unit.Team);

    /// <summary>Pulls on the body in every physics step of this play; a later play brings its own pull.</summary>
    protected void ApplyGravityWhile(Func<bool> condition)
    {
        var play = plays;
        AsyncTaskExtensions
            .ApplyGravityUntil(unit, () => play == plays && Status == SkillStatus.Running && condition())
            .Forget();
    }

    void RemoveAttributes()
    {
        if (Data is not null)
            Remove([.. Data.temporaryAttributes]);
    }
}
