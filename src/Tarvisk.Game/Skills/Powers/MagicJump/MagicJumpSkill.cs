using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class MagicJumpSkillModel : ActiveSkillModel
{
    /// <summary>Above the take-off point.</summary>
    public float maxHeight;

    /// <summary>Of the hop in place, when the target has gone before the leap.</summary>
    public Curve heightCurve = Curve.Constant(0);
    public AnimatorTriggerInfo jumpBeginAnimation = new();
    public AnimatorTriggerInfo flyAnimation = new();
    public AnimatorTriggerInfo landAnimation = new();
    public float flyAnimationDurationMultiplier = 1;

    // Shares of the flight spent rising, hanging at the top and falling.
    public float jumpAnimationFactor,
        inAirAnimationFactor,
        landAnimationFactor;

    /// <summary>The share of the flight after which the marker shows where the unit will land.</summary>
    public float showAimDelay;
    public Vector3 aimScale = Vector3.One;
    public Color aimColor = Color.White;
    public DamageObject landAttack = new();

    /// <summary>A pool tag.</summary>
    public string landEffect = "DustEffectLand";

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<MagicJumpSkill>(unit, this);
}

/// <summary>Leaps high, hangs there while a marker follows the target, and comes down on it.</summary>
public sealed class MagicJumpSkill(
    IUnit unit,
    MagicJumpSkillModel model,
    IConfigProviderService configs,
    IPlayerProvider playerProvider
) : AbstractActiveSkill<MagicJumpSkillModel>(unit, model, configs)
{
    readonly MagicJumpController? _magicJump = unit.Body.Transform.Owner.Get<MagicJumpController>();
    readonly ThrowController? _throwController = unit.Body.Transform.Owner.Get<ThrowController>();
    IUnit? _unitTarget;

    public void SetPlayer(IUnit player)
    {
        _unitTarget = player;
        _magicJump?.target = player.Body;
    }

    protected override void OnUse()
    {
        _unitTarget = UnitSearcher.GetUnits().FirstOrDefault();
        if (_unitTarget is null)
        {
            SkillComplete();
            return;
        }
        TryInitTarget(_unitTarget);
        RegisterAnimatorEvents();
        if (_unitTarget.Team == UnitType.Player)
            playerProvider.OnSpawnPlayer += SetPlayer;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return BeginJump();
        yield return FlyProcess();
        yield return EndJump();
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Unit.CombatManager.TrySendDamage(ConstructDamage(Data.landAttack));
    }

    protected override void OnSkillComplete() => ResetSkill();

    protected override void OnInterrupt() => ResetSkill();

    Routine BeginJump()
    {
        Body.Gravity = false;
        Attributes.TryApply(PreparingToJump);
        Unit.MadeInvulnerable();
        if (TargetBody() is { } target)
            Unit.Movement.LookAtTarget(target.Position, ignoreState: true);
        yield return StartTrigger(Data.jumpBeginAnimation);
        Attributes.TryRemove(PreparingToJump);
        Body.UseSkillLayer();
    }

    Routine FlyProcess()
    {
        Attributes.TryApply(InAir);
        Attributes.TryApply(FlyingUp);
        Unit.Shadow.Owner.SetActive(false);
        var duration = Animator.GetDuration(Data.flyAnimation) * Data.flyAnimationDurationMultiplier;
        if (TargetBody() is not null && _magicJump is not null)
            _magicJump.Jump(_unitTarget!.Body, Data, duration);
        else
            _throwController?.Throw(Data.heightCurve, duration, Data.maxHeight, Body.Position, false, null);
        Animator.SetTrigger(Data.flyAnimation);
        yield return CoroutineExtention.StartLerp(duration, TurnToTarget);
        Body.RestoreLayer(Unit.Team);
        Attributes.TryRemove(InAir);
        Attributes.TryRemove(FlyingUp);
    }

    Routine EndJump()
    {
        Animator.ShowEffect(Data.landEffect, Animator.FootPosition);
        Animator.ShowDustEffectLand();
        Unit.Shadow.Owner.SetActive(true);
        yield return StartTrigger(Data.landAnimation);
    }

    // Every frame of the flight: a plain turn, which starts no routine as the movement's does.
    void TurnToTarget(float _)
    {
        if (TargetBody() is { } target)
            Body.Forward = (target.Position - Body.Position).Flat.Normalized;
    }

    IUnitBody? TargetBody() => _unitTarget.OrNull()?.Body.Transform.OrNull() is not null ? _unitTarget!.Body : null;

    /// <summary>Undoes the jump on the unit; a flight still under way runs on to its end.</summary>
    void ResetSkill()
    {
        playerProvider.OnSpawnPlayer -= SetPlayer;
        Unit.MadeNonInvulnerable();
        UnregisterAnimatorEvents();
        Body.RestoreLayer(Unit.Team);
        Body.Gravity = true;
        Attributes.TryRemove(InAir);
        Attributes.TryRemove(FlyingUp);
        Attributes.TryRemove(PreparingToJump);
        // An interrupted flight must not leave the unit without its shadow.
        if (Unit.Shadow.Exists())
            Unit.Shadow.Owner.SetActive(true);
    }
}
