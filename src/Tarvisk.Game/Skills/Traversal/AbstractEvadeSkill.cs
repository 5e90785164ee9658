/*
 * Runs a dodge whose direction comes from a random pick or from the stick, and which may become a
 * slide into an enemy. OnUse settles the air state, the target and the direction in that order,
 * since each can depend on the one before, and then starts SkillSequence. The animation's events
 * then switch evasion on and off and start or stop the movement, which runs in a routine of its
 * own. RemoveAllEffects restores gravity, layers and attributes both on completion and on
 * interruption.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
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
    /// <summary>
    /// Kept apart from the skill's sequence so that animation events can start and stop the
    /// movement while the sequence is still waiting; StopRoutine ends both.
    /// </summary>
    readonly ICoroutineContainer _movementSequence = new CoroutineContainer();
    /// <summary>
    /// Sampled on use and again when the movement is stopped. It picks the animation set, rules out
    /// a slide target and changes how the starting velocity is built.
    /// </summary>
    bool _isInAir;
    EvadeDirection _direction;
    IUnit? _selectedTarget;
    float evadeSpeed;

    public Vector3 MoveDirection { get; private set; }

    bool IsRandom => Data.evadeType == EvadeSkillModel.EvasionType.Random;
    /// <summary>
    /// Derived from the direction as well as the target, so an enemy selected before a sideways
    /// dodge is not slid into.
    /// </summary>
    IUnit? SlideTarget => _direction == EvadeDirection.Forward ? _selectedTarget : null;

    /// <summary>
    /// A slide has its own animation. Otherwise a random dodge looks up its direction in the air or
    /// ground set, and a stick dodge takes its sector's animation, falling back to the set's
    /// forward one.
    /// </summary>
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
        // The default speed goes in first, because choosing a sector may replace it.
        evadeSpeed = Data.moveSpeed;
        TrySelectTarget();
        var stick = inputManager.Input.Value;
        var input = IsRandom ? Vector2.Zero : stick.ConvertToCameraDirection(cameraManager.PlayerCamera.Forward);
        // Fails only for a random dodge with no target and no directions to draw from; the skill
        // then completes without starting a sequence.
        if (!SelectDirection(input, stick))
        {
            SkillComplete();
            return;
        }
        InitDirection(input, _direction);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        AddEvasion();
        Body.Gravity = false;
        yield return TryPrepareToSlideGround();
        // Registered after the preparation, so events fired during the slide's setup frames are
        // not handled here.
        RegisterAnimatorEvents();
        // The skill ends at this share of the animation's length or at the STOP_EVASION event,
        // whichever comes first.
        yield return Wait.Seconds(Animator.SetTrigger(EvadeAnimation) * Data.skillDuration);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        switch (eventName)
        {
            case AnimatorEventsConfig.START_EVASION:
                AddEvasion();
                break;
            case AnimatorEventsConfig.STOP_EVASION:
                RemoveEvasion();
                SkillComplete();
                break;
            case AnimatorEventsConfig.START_MOVE:
                StartMovementRoutine();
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

    // The chance is drawn on every use, needed or not, so that later draws do not depend on whom the search found.
    void TrySelectTarget()
    {
        var draw = RandomServiceProvider.Get().Value;
        _selectedTarget = draw <= Data.forwardEvadeChance && !_isInAir ? FirstTarget : null;
    }

    /// <returns>Whether a way out was found; one chosen by the stick always is.</returns>
    public bool SelectDirection(Vector2 inputDirection, Vector2 stickDirection)
    {
        if (IsRandom)
            return RandomSelectDirection();
        DirectionSelectEvasion(inputDirection, stickDirection);
        return true;
    }

    bool RandomSelectDirection()
    {
        if (_selectedTarget is null && Data.randomDirections.Count == 0)
            return false;
        // A selected target forces the forward direction, even when the list of random directions
        // is empty.
        _direction = _selectedTarget is null ? Data.randomDirections.GetRandom() : EvadeDirection.Forward;
        return true;
    }

    /// <param name="inputDirection">The stick turned to the camera.</param>
    /// <param name="stickDirection">The stick itself, which tells left from right.</param>
    void DirectionSelectEvasion(Vector2 inputDirection, Vector2 stickDirection)
    {
        var forward = Body.Forward;
        var angle = GetInputAngle(inputDirection, stickDirection, new(forward.X, forward.Z));
        // The first sector in list order whose range holds the angle wins, so a shared boundary
        // goes to the earlier one: with -135 to -45 listed first, -45 belongs to it. A released
        // stick, or an angle no sector covers, falls back to the forward sector.
        var sector = Data.angleEvasions.Find(sector => inputDirection != Vector2.Zero && sector.angle.Spans(angle))
            ?? Data.angleEvasions.Find(sector => sector.direction == EvadeDirection.Forward);
        _direction = sector?.direction ?? EvadeDirection.Forward;
        evadeSpeed = sector?.speed ?? evadeSpeed;
    }

    /// <summary>Degrees between the input and the facing, negative when the stick is pushed to the left.</summary>
    static float GetInputAngle(Vector2 inputDirection, Vector2 stickDirection, Vector2 forward) =>
        Vector3.Angle(new Vector3(inputDirection.X, 0, inputDirection.Y).Normalized, new(forward.X, 0, forward.Y))
        * Maths.Sign(stickDirection.X);

    /// <summary>
    /// A random dodge moves along one of the body's axes. A stick dodge moves exactly where the
    /// stick points, the sector having chosen only animation and speed; with no input it goes where
    /// the body faces.
    /// </summary>
    void InitDirection(Vector2 input, EvadeDirection direction)
    {
        var body = Body.Transform;
        if (IsRandom)
            MoveDirection = direction switch
            {
                EvadeDirection.Back => -body.Forward,
                EvadeDirection.Left => -body.Right,
                EvadeDirection.Right => body.Right,
                _ => body.Forward,
            };
        else
        {
            var wanted = new Vector3(input.X, 0, input.Y).Normalized;
            MoveDirection = wanted == Vector3.Zero ? Body.Forward.Flat.Normalized : wanted;
        }
    }

    // A forward dodge at a found enemy becomes a slide into him; any other dodge has nothing to prepare.
    Routine TryPrepareToSlideGround()
    {
        if (SlideTarget is not { } target)
            yield break;
        // Both bodies stay on the skill layer until RemoveAllEffects restores them.
        Body.UseSkillLayer();
        target.Body.UseSkillLayer();
        Unit.Movement.LookAtTarget(target.Body.Position, true);
        target.Movement.StopMove();
        yield return null;
        // Checked again because a frame has passed since the target was stopped, and it may be
        // gone by now.
        if (target.Exists())
            target.CombatManager.TakeHit(ConstructDamage(Data.forwardEvadeTargetReaction));
        yield return null;
    }

    void StartMovementRoutine()
    {
        // Ends a movement still running, so that a repeated START_MOVE event does not leave two
        // loops pushing the body.
        StopMovementRoutine();
        // The model's own speed decides whether there is movement at all; a sector's speed does
        // not count here.
        if (Data.moveSpeed > 0)
            _movementSequence.Start(UpdatePositionRoutine());
    }

    Routine UpdatePositionRoutine()
    {
        // In the air the whole present speed is turned into the dodge's direction; on the ground
        // the velocities are added. With a dodge speed of 6 against a velocity of 4 the opposite
        // way, the air gives 10 and the ground 2, before the vertical part is dropped and the cap
        // applied.
        var velocity = _isInAir
            ? MoveDirection * (evadeSpeed + Body.Velocity.Length)
            : MoveDirection * evadeSpeed + Body.Velocity;
        velocity = Vector3.ClampLength(velocity.Flat, Data.maxSpeed);
        while (IsRunning)
        {
            // Written again every frame, so the dodge holds the velocity computed at its start.
            Body.Velocity = velocity;
            Body.ApplyVelocity(Time.Delta);
            if (_selectedTarget.Exists())
                _selectedTarget.Movement.StopMove();
            yield return null;
        }
    }

    /// <summary>
    /// Does nothing unless a movement is playing, so the fall reaction starts only when a movement
    /// is actually cut short in the air. A unit that has the FloatInAir attribute is not counted as
    /// falling.
    /// </summary>
    void StopMovementRoutine()
    {
        if (!_movementSequence.IsPlaying)
            return;
        _movementSequence.Stop();
        _isInAir = !Unit.State.IsOnGround && !Attributes.Has(FloatInAir);
        if (_isInAir)
            StartFallReaction();
    }

    void StartFallReaction() => Unit.CombatManager.StartReactions(new GravityLandReactionData());

    void AddEvasion() => Attributes.TryApply(Evading);

    void RemoveEvasion()
    {
        Unit.MadeNonInvulnerable();
        Attributes.TryRemove(Evading);
    }

    void RemoveAllEffects()
    {
        // Has to come before the target is cleared, because SlideTarget is derived from that
        // field.
        SlideTarget.RestoreLayerIfAlive();
        _selectedTarget = null;
        Body.Gravity = true;
        Unit.Movement.DisableRootMotion = false;
        // In the air the velocity is kept, so the unit carries its momentum into the fall.
        if (Unit.State.IsOnGround)
            Body.Velocity = Vector3.Zero;
        RemoveEvasion();
        UnregisterAnimatorEvents();
        Unit.RestoreLayerIfAlive();
    }
}

/// <summary>
/// Adds nothing to the base: whether chance or the stick picks the direction depends on the model's
/// evadeType, not on this type.
/// </summary>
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
