using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public abstract class AbstractEvadeSkill(
    IUnit unit,
    EvadeSkillModel model,
    ICameraManager cameraManager,
    IConfigProviderService configs,
    IInputManager inputManager
) : AbstractActiveSkill<EvadeSkillModel>(unit, model, configs)
{
    readonly ICoroutineContainer _movementSequence = new CoroutineContainer();
    bool _isInAir;
    EvadeDirection _direction;
    IUnit? _selectedTarget;
    float _evadeSpeed;

    public Vector3 MoveDirection { get; private set; }

    bool IsRandom => Data.evadeType == EvadeSkillModel.EvasionType.Random;
    IUnit? SlideTarget => _direction == EvadeDirection.Forward ? _selectedTarget : null;

    AnimatorTriggerInfo EvadeAnimation
    {
        get
        {
            if (SlideTarget is not null)
                return Data.forwardEvadeTargetAnimation;
            var pack = _isInAir ? Data.airAnimations : Data.groundedAnimations;
            if (IsRandom)
                return pack.For(_direction);
            var sector = Data.angleEvasions.Find(sector => sector.direction == _direction);
            return (_isInAir ? sector?.airAnimation : sector?.groundAnimation) ?? pack.forwardEvadeAnimation;
        }
    }

    protected override void OnUse()
    {
        TryInitTarget(null);
        _isInAir = !Unit.State.IsOnGround;
        Unit.ResetSkinLookDirection();
        _evadeSpeed = Data.moveSpeed;
        _selectedTarget =
            RandomServiceProvider.Get().Value <= Data.forwardEvadeChance && !_isInAir ? FirstTarget : null;
        if (!IsRandom)
            DirectionSelectEvasion(inputManager.Input.Value);
        else if (!RandomSelectDirection())
        {
            SkillComplete();
            return;
        }
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        Attributes.TryApply(Evading);
        Body.Gravity = false;
        if (SlideTarget is { } target)
            yield return PrepareToSlide(target);
        RegisterAnimatorEvents();
        yield return Wait.Seconds(Animator.SetTrigger(EvadeAnimation) * Data.skillDuration);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        switch (eventName)
        {
            case AnimatorEventsConfig.START_EVASION:
                Attributes.TryApply(Evading);
                break;
            case AnimatorEventsConfig.STOP_EVASION:
                RemoveEvasion();
                SkillComplete();
                break;
            case AnimatorEventsConfig.START_MOVE:
                StopMovementRoutine();
                if (Data.moveSpeed > 0)
                    _movementSequence.Start(UpdatePositionRoutine());
                break;
            case AnimatorEventsConfig.STOP_MOVE:
                if (Unit.State.IsOnGround)
                    Animator.ShowDustEffectLand();
                StopMovementRoutine();
                break;
        }
    }

    protected override void StopRoutine()
    {
        base.StopRoutine();
        StopMovementRoutine();
    }

    protected override void OnSkillComplete() => RemoveAllEffects();

    // The effects go first, so that the landing started by a cut air dodge has the body to itself.
    public override void Interrupt()
    {
        if (IsRunning)
            RemoveAllEffects();
        base.Interrupt();
    }

    bool RandomSelectDirection()
    {
        if (_selectedTarget is null && Data.randomDirections.Count == 0)
            return false;
        _direction = _selectedTarget is null ? Data.randomDirections.GetRandom() : EvadeDirection.Forward;
        MoveDirection = _direction switch
        {
            EvadeDirection.Back => -Body.Forward,
            EvadeDirection.Left => -Body.Transform.Right,
            EvadeDirection.Right => Body.Transform.Right,
            _ => Body.Forward,
        };
        return true;
    }

    void DirectionSelectEvasion(Vector2 stick)
    {
        var input = stick.ConvertToCameraDirection(cameraManager.PlayerCamera.Forward);
        var wanted = new Vector3(input.X, 0, input.Y).Normalized;
        MoveDirection = wanted == Vector3.Zero ? Body.Forward.Flat.Normalized : wanted;
        var angle = Vector3.Angle(wanted, Body.Forward.Flat) * Maths.Sign(stick.X);
        var sector = Data.angleEvasions.Find(sector => wanted != Vector3.Zero && sector.angle.Spans(angle))
            ?? Data.angleEvasions.Find(sector => sector.direction == EvadeDirection.Forward);
        _direction = sector?.direction ?? EvadeDirection.Forward;
        _evadeSpeed = sector?.speed ?? _evadeSpeed;
    }

    Routine PrepareToSlide(IUnit target)
    {
        Body.UseSkillLayer();
        target.Body.UseSkillLayer();
        Unit.Movement.LookAtTarget(target.Body.Position, true);
        target.Movement.StopMove();
        yield return null;
        if (target.Exists())
            target.CombatManager.TakeHit(ConstructDamage(Data.forwardEvadeTargetReaction));
        yield return null;
    }

    Routine UpdatePositionRoutine()
    {
        var velocity = _isInAir
            ? MoveDirection * (_evadeSpeed + Body.Velocity.Length)
            : MoveDirection * _evadeSpeed + Body.Velocity;
        velocity = Vector3.ClampLength(velocity.Flat, Data.maxSpeed);
        while (IsRunning)
        {
            Body.Velocity = velocity;
            Body.ApplyVelocity(Time.Delta);
            if (_selectedTarget.Exists())
                _selectedTarget.Movement.StopMove();
            yield return null;
        }
    }

    void StopMovementRoutine()
    {
        if (!_movementSequence.IsPlaying)
            return;
        _movementSequence.Stop();
        _isInAir = !Unit.State.IsOnGround && !Attributes.Has(FloatInAir);
        if (_isInAir)
            Unit.CombatManager.StartReactions(new GravityLandReactionData());
    }

    void RemoveEvasion()
    {
        Unit.MadeNonInvulnerable();
        Attributes.TryRemove(Evading);
    }

    void RemoveAllEffects()
    {
        SlideTarget.RestoreLayerIfAlive();
        _selectedTarget = null;
        Body.Gravity = true;
        Unit.Movement.DisableRootMotion = false;
        if (Unit.State.IsOnGround)
            Body.Velocity = Vector3.Zero;
        RemoveEvasion();
        UnregisterAnimatorEvents();
        Unit.RestoreLayerIfAlive();
    }
}

public sealed class PlayerEvadeSkill(
    IUnit unit,
    EvadeSkillModel model,
    ICameraManager cameras,
    IConfigProviderService configs,
    IInputManager input
) : AbstractEvadeSkill(unit, model, cameras, configs, input);

public sealed class EnemyEvadeSkill(
    IUnit unit,
    EvadeSkillModel model,
    ICameraManager cameras,
    IConfigProviderService configs,
    IInputManager input
) : AbstractEvadeSkill(unit, model, cameras, configs, input);
