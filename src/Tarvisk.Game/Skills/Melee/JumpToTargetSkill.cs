using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class JumpToTargetSkillModel : ActiveSkillModel
{
    /// <summary>A target that gets this far away is pounced on at once.</summary>
    public float distanceToInterruptPreparation = 20;

    /// <summary>The leap, and the blow that brings the target down.</summary>
    public required DashConfig jumpConfig;

    /// <summary>The strikes on the downed target.</summary>
    public required ComboModel attackCombo;
    public AnimatorTriggerInfo attacksCompleteAnimation = new();
    public DamageObject completeAttacksDamage = new();

    /// <summary>Played on landing when the target has evaded.</summary>
    public AnimatorTriggerInfo failJumpAnimation = new();

    /// <summary>Raised as an animator event when the pounce is interrupted.</summary>
    public string disableCameraEvent = "";

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<JumpToTargetSkill>(unit, this);
}

/// <summary>An enemy's pounce. It follows the hero through the air, and only evading during the leap shakes it off.</summary>
public sealed class JumpToTargetSkill(
    IUnit unit,
    JumpToTargetSkillModel model,
    IConfigProviderService configs,
    IPlayerProvider playerProvider
) : AbstractActiveSkill<JumpToTargetSkillModel>(unit, model, configs)
{
    IUnit? _target;
    IUnitAttributesState? watchedAttributes;
    Vector3 lastSeen;
    bool _isTargetEvade;
    int _attackIndex;

    DashConfig Leap => Data.jumpConfig;

    // An evading target counts as standing where it began to evade.
    Vector3 TargetPosition => _target.Exists() && !_isTargetEvade ? lastSeen = _target.Body.Position : lastSeen;

    protected override void OnUse()
    {
        _target = FirstTarget;
        lastSeen = Body.Position + Body.Forward;
        _isTargetEvade = false;
        _attackIndex = 0;
        playerProvider.OnSpawnPlayer += SetPlayerAfterRespawn;
        Body.UseTransparentLayer();
        HideWeapons();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return PrepareToJumpStep();
        yield return JumpToTargetStep();
        if (_isTargetEvade || !_target.Exists())
            yield return TargetEvaded();
        else
        {
            yield return KnockDownTargetStep();
            yield return AttacksStep();
            yield return JumpAwayStep();
        }
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT && _attackIndex < Data.attackCombo.attacks.Count)
            Hit(Data.attackCombo.attacks[_attackIndex++]);
    }

    public override void Interrupt()
    {
        base.Interrupt();
        Animator.AnimatorEvent(Data.disableCameraEvent);
    }

    protected override void FinalizeSkill()
    {
        playerProvider.OnSpawnPlayer -= SetPlayerAfterRespawn;
        StopWatchingTarget();
        Unit.RestoreLayerIfAlive();
        ShowWeapons();
        UnregisterAnimatorEvents();
    }

    Routine PrepareToJumpStep()
    {
        var end = Time.Elapsed + Animator.SetTrigger(Leap.PrepareAnimation);
        while (Time.Elapsed < end && IsDistanceToTargetValid())
        {
            Unit.Movement.LookAtTarget(TargetPosition, true);
            yield return null;
        }
    }

    Routine JumpToTargetStep()
    {
        WatchTarget();
        Unit.Movement.LookAtTarget(TargetPosition, true);
        var start = Body.Position;
        yield return CoroutineExtention.StartLerp(Animator.SetTrigger(Leap.JumpAnimation), t =>
            Body.Transform.Position = Vector3.Lerp(start, GetLandingPosition(), Leap.JumpCurve.Evaluate(t))
        );
        StopWatchingTarget();
    }

    bool IsDistanceToTargetValid() =>
        Vector3.Distance(Body.Position, TargetPosition) < Data.distanceToInterruptPreparation;

    // Only an evasion that begins during the leap throws it off; the attacker then lands where the target stood.
    void TargetChangeAttribute()
    {
        if (!_target.Exists() || !_target.State.Attributes.Has(UnitAttributesUtility.Evading))
            return;
        lastSeen = _target.Body.Position;
        _isTargetEvade = true;
        StopWatchingTarget();
    }

    void WatchTarget()
    {
        StopWatchingTarget();
        if (!_target.Exists())
            return;
        watchedAttributes = _target.State.Attributes;
        watchedAttributes.OnAttributesChanged += TargetChangeAttribute;
        TargetChangeAttribute();
    }

    void StopWatchingTarget()
    {
        watchedAttributes?.OnAttributesChanged -= TargetChangeAttribute;
        watchedAttributes = null;
    }

    Vector3 GetLandingPosition()
    {
        var position = TargetPosition;
        return _isTargetEvade || !_target.Exists()
            ? position
            : position
                - (position - Body.Position).Normalized * (_target.Body.Radius + Body.Radius + Leap.JumpToTargetOffset);
    }

    Routine KnockDownTargetStep()
    {
        var start = TargetPosition;
        Hit(Leap.Damage);
        yield return CoroutineExtention.StartLerp(Animator.SetTrigger(Leap.DamageAnimation), t =>
            DragTarget(Vector3.Lerp(start, Body.Position, t))
        );
        if (_target.Exists())
            _target.ResetSkinLookDirection();
    }

    void DragTarget(Vector3 position)
    {
        if (!_target.Exists())
            return;
        _target.Body.Transform.Position = position;
        _target.Movement.LookAtTarget(position - Body.Forward, true);
    }

    Routine AttacksStep()
    {
        RegisterAnimatorEvents();
        foreach (var animation in Data.attackCombo.Animations)
            yield return StartTrigger(animation);
        UnregisterAnimatorEvents();
    }

    Routine JumpAwayStep()
    {
        Hit(Data.completeAttacksDamage);
        return StartTrigger(Data.attacksCompleteAnimation);
    }

    Routine TargetEvaded() => StartTrigger(Data.failJumpAnimation);

    void HideWeapons() => Unit.Weapons.SetWeaponsVisibility(false);

    void ShowWeapons() => Unit.Weapons.SetWeaponsVisibility(true);

    // A pinned target takes the blows as authored, past the attacker's own bonuses.
    void Hit(DamageObject damage)
    {
        if (_target.Exists())
            _target.CombatManager.TakeHit(ConstructDamage(damage));
    }

    // A hero who comes back during the leap is the one whose evasion counts.
    void SetPlayerAfterRespawn(IUnit player)
    {
        _target = player;
        if (watchedAttributes is not null)
            WatchTarget();
    }
}
