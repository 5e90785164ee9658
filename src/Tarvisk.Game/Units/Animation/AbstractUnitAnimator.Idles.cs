/*
 * Chooses between a relaxed and a battle style and plays a special idle after a quiet spell.
 * WatchForIdleness polls each frame and starts PlaySpecialIdle once CanStartSpecialIdleAnimation
 * holds, while HandleAction pushes the wait back and cancels a special idle in progress. Both
 * sides share lastActionTime and the handle of the running special idle.
 */
using Tarvisk.Combat;
using Tarvisk.Skills;
using static Tarvisk.Units.UnitAnimatorUtility;

namespace Tarvisk.Units;

// Styles, and the special idles of a unit that has done nothing for a while.
public abstract partial class AbstractUnitAnimator
{
    /// <summary>Seconds without an action before a special idle.</summary>
    public float switchToSpecialIdleDelay = 2;

    /// <summary>Seconds added to that wait after a special idle has started.</summary>
    public float inSpecialIdleDuration = 2;

    UnitAnimationsStyle? _battleStyle;
    UnitAnimationsStyle? _relaxStyle;
    RoutineHandle? _specialIdleAnimationExecutorRoutine;
    RoutineHandle? _specialIdleAnimationRoutine;
    float lastActionTime;

    /// <summary>
    /// Battle style applies in battle or without a unit. Out of battle it also stands in for a
    /// missing relaxed style, so the result is null only when the slots in question are empty.
    /// </summary>
    public UnitAnimationsStyle? Style =>
        Unit is null || Unit.State.IsBattle ? _battleStyle : _relaxStyle ?? _battleStyle;

    /// <summary>
    /// With a last action at 10 seconds and a delay of 2, this can hold from 12 on, if the preset's
    /// condition passes too.
    /// </summary>
    bool CanStartSpecialIdleAnimation =>
        Unit is not null
        && Time.Elapsed >= lastActionTime + switchToSpecialIdleDelay
        && preset.CanStartIdleAnimation.IsPassed(Unit);

    /// <summary>
    /// Replaces only the slot of the style's own type and keeps the other; another type throws.
    /// </summary>
    public void SetStyles(UnitAnimationsStyle style, bool startTrigger)
    {
        (_relaxStyle, _battleStyle) = style.StyleType switch
        {
            UnitAnimationStyleType.Relax => (style, _battleStyle),
            UnitAnimationStyleType.Battle => (_relaxStyle, style),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        // An inactive skin just remembers the style, and nothing is written to its animator here.
        if (!Owner.ActiveInHierarchy)
            return;
        RefreshStyle();
        if (startTrigger)
            ToggleTrigger(IdleStyleTrigger);
        Anim?.Advance(0);
    }

    public void HandleAction(string actionName)
    {
        lastActionTime = Time.Elapsed;
        if (_specialIdleAnimationRoutine is null)
            return;
        StopRoutine(_specialIdleAnimationRoutine);
        _specialIdleAnimationRoutine = null;
        // The stopped routine can no longer restore the ordinary idle, so it is done here.
        SetAnimatorInt(IdleStyleIndexParameterHash, Style!.Idle);
    }

    public void UnitReactionStateChanged(IUnitReaction reaction, SkillStatus status) =>
        HandleAction(nameof(UnitReactionStateChanged));

    public void DisableIdleExecutor()
    {
        StopRoutine(_specialIdleAnimationExecutorRoutine);
        _specialIdleAnimationExecutorRoutine = null;
    }

    void StartIdleExecutor() => _specialIdleAnimationExecutorRoutine = StartRoutine(WatchForIdleness());

    void OnTakeDamage(TakeDamageSignal signal)
    {
        // Damage that doesn't interrupt leaves the idle wait running.
        if (signal.IsInterrupt)
            HandleAction(nameof(TakeDamageSignal));
    }

    void RefreshStyle()
    {
        if (Style is not { } style)
            return;
        SetAnimatorInt(IdleStyleIndexParameterHash, style.Idle);
        SetAnimatorInt(MoveStyleTriggerParameterHash, style.MoveStyle);
    }

    Routine WatchForIdleness()
    {
        while (Style is { HasSpecialIdle: true })
        {
            yield return null;
            if (_specialIdleAnimationRoutine is not null || !CanStartSpecialIdleAnimation)
                continue;
            _specialIdleAnimationRoutine = StartRoutine(PlaySpecialIdle());
            // Moves the last action into the future: a special idle started at 12 with both
            // settings at 2 gives 14, so the next can't start before 16.
            lastActionTime = Time.Elapsed + inSpecialIdleDuration;
        }
    }

    Routine PlaySpecialIdle()
    {
        // SetTrigger returns the clip's duration, which is how long the routine waits before going
        // back.
        yield return Wait.Seconds(SetTrigger(IdleStyleTrigger, Style!.SpecialIdle));
        // Skipped during an active skill, whose animation the idle trigger could otherwise
        // disturb.
        if (Unit?.CombatManager.ActiveSkills?.HasActive != true)
            SetTrigger(IdleStyleTrigger, Style.Idle);
        _specialIdleAnimationRoutine = null;
    }
}
