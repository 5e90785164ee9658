using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// Takes something into the hand, turns to the target and lets it go on the clip's "throw". What is still in the hand
/// when the skill ends is destroyed, so nothing flies after an interruption.
/// </summary>
public abstract class AbstractThrowSkill<TModel>(IUnit unit, TModel model, IConfigProviderService configs)
    : AbstractActiveSkill<TModel>(unit, model, configs)
    where TModel : AbstractThrowSkillModel
{
    protected AbstractThrowableContainer? Held;
    protected IUnit? _unitTarget;

    protected abstract float ThrowDistance { get; }

    protected override void OnUse()
    {
        _unitTarget = FirstTarget;
        TryInitTarget(_unitTarget);
        RegisterAnimatorEvents();
        DropHeld();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        // Throwing with no one to throw at goes straight ahead.
        if (_unitTarget.Exists())
            Unit.Movement.LookAtTarget(_unitTarget.Body.Position, ignoreState: true);
        TakeInHand();
        if (Data.throwDelay > 0)
            yield return Wait.Seconds(Data.throwDelay);
        yield return StartTrigger(Data.throwTrigger);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.THROW)
            return;
        if (!Held.Exists())
            TakeInHand();
        if (!Held.Exists())
            return;
        var point = _unitTarget.Exists() ? _unitTarget.Body.Position : Body.Position + Body.Forward * ThrowDistance;
        var thrown = Held;
        Held = null;
        thrown.Throw(point);
    }

    protected override void FinalizeSkill()
    {
        StopRoutine();
        DropHeld();
        UnregisterAnimatorEvents();
    }

    /// <summary>The bone that holds the thing.</summary>
    protected abstract Transform? Hand();

    protected virtual void Arm(AbstractThrowableContainer container) { }

    void TakeInHand()
    {
        if (Held.Exists() || Hand() is not { } hand)
            return;
        Held = Unit.Weapons.InstanceEmptyTemplateInHand(hand, Data.throwObject)?.Get<AbstractThrowableContainer>();
        if (Held is null)
            return;
        Arm(Held);
        var distance = _unitTarget.Exists() ? Vector3.Distance(Body.Position, _unitTarget.Body.Position) : 0;
        Held.Init(Data, Unit, distance);
    }

    void DropHeld()
    {
        if (Held.Exists())
            Unit.Weapons.DestroyObject(Held.Owner);
        Held = null;
    }
}
