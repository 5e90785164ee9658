/*
 * Movement state for a unit that hovers under the control of stick, buttons and camera. Enter
 * reads the buttons, subscribes to their changes and takes over the body's velocity. Each Move
 * then eases that velocity towards GetTargetVelocity, holds it below the ceiling, applies it to
 * the body and passes the resulting lean to the animator and thrusters. Each Enter needs an Exit
 * or StopListening after it, or the button handler stays subscribed and the decor setting stays
 * on.
 */
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Hovering: no gravity, the stick flies, two buttons rise and sink, and the body faces the view.</summary>
public sealed class FloatInAirMovementState : AbstractMovementState
{
    readonly FloatInAirMovementStateSettings _settings;
    readonly IInputManager _inputs;
    readonly ICameraManager _cameraManager;
    readonly int _flyParameterTriggerHash;
    readonly int xAxisHash;
    readonly int yAxisHash;
    readonly int zAxisHash;
    IFloatTransition verticalVelocityTransition = null!;
    IFloatTransition inertiaTransition = null!;
    /// <summary>
    /// Taken from the body only in Enter and carried from move to move after that, so easing
    /// continues from the last commanded velocity, not from what the body reports.
    /// </summary>
    Vector3 _currentSpeed;
    Vector3 _inertiaDirection;
    bool isMoveUpPressed;
    bool isMoveDownPressed;
    Vector3 moveVerticalVector;

    public FloatInAirMovementState(
        IUnit unit,
        FloatInAirMovementStateSettings settings,
        IInputManager inputs,
        ICameraManager cameraManager
    )
        : base(unit)
    {
        (_settings, _inputs, _cameraManager) = (settings, inputs, cameraManager);
        _flyParameterTriggerHash = Animator.Hash(settings.flyParameterTrigger + "Id");
        xAxisHash = Animator.Hash(settings.flyXDirectionParameterName);
        yAxisHash = Animator.Hash(settings.flyYDirectionParameterName);
        zAxisHash = Animator.Hash(settings.flyZDirectionParameterName);
        AddSkill(settings.AltitudeIncreasingSkill);
        AddSkill(settings.AltitudeReductionSkill);
    }

    string MoveUpFamilyKey => _settings.AltitudeIncreasingSkill.skillFamily;
    string MoveDownFamilyKey => _settings.AltitudeReductionSkill.skillFamily;

    public override void Enter()
    {
        IgnoreDecor(true);
        Attributes.TryApply(UnitAttributesUtility.FloatInAir);
        Unit.Animator.Thrusters?.SetUnit(Unit);
        _cameraManager.SetCamera(CameraType.WebSwing, isInit: false);
        _inputs.onButtonChangeState += OnButtonChangeState;
        // The event reports only changes, so a button that was already held on entry has to be
        // read here.
        isMoveDownPressed = _inputs.States.GetActionState(MoveDownFamilyKey).State == ButtonState.HOLD;
        isMoveUpPressed = _inputs.States.GetActionState(MoveUpFamilyKey).State == ButtonState.HOLD;
        _currentSpeed = Body.Velocity;
        moveVerticalVector = new(0, _settings.verticalSpeed, 0);
        verticalVelocityTransition = new FloatTransition(
            new(_settings.velocityTransitionSettings) { MaxObservedValue = Unit.Settings.MaxFallSpeed }
        );
        inertiaTransition = new FloatTransition(new(_settings.inertiaTransitionSettings));
        // The id goes in before the trigger, so that the animator already has it when the trigger
        // fires.
        Unit.Animator.SetAnimatorInt(_flyParameterTriggerHash, _settings.flyParameterId);
        Unit.Animator.ToggleTrigger(_settings.flyParameterTrigger);
        // Needs the button flags and moveVerticalVector set above. The lean starts at its target,
        // so the first frames don't ease in from zero.
        _inertiaDirection = GetTargetInertia(GetTargetVelocity());
    }

    public override void Exit() => StopListening();

    /// <summary>
    /// Can be called before Exit, which calls it again: removing a handler that is no longer
    /// subscribed does nothing.
    /// </summary>
    public override void StopListening()
    {
        IgnoreDecor(false);
        _inputs.onButtonChangeState -= OnButtonChangeState;
    }

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        var heading = MainView.Transform.Forward.Flat.Normalized;
        if (heading != Body.Forward)
            Body.Transform.TurnToward(heading, _settings.turnBodySpeed * Time.Delta);

        var target = GetTargetVelocity();
        // Height left below the ceiling, negative above it. With none left a climbing target is
        // cut to level flight, while sinking stays possible. Just below, the climb is held to room
        // / delta: 0.1 left and a frame of 0.02 seconds allow a speed of 5.
        var room = _settings.ceiling - Body.Position.Y;
        if (room <= 0 && target.Y > 0)
            target = target.WithY(0);
        var easing = verticalVelocityTransition.GetCurrentAcceleration(Time.Delta, Body.Velocity.Length);
        _currentSpeed = Vector3.MoveTowards(_currentSpeed, target, easing * _settings.acceleration * Time.Delta);
        // A climb stops at the ceiling, not a braking distance beyond it.
        if (_currentSpeed.Y > 0 && _currentSpeed.Y * Time.Delta > room)
            _currentSpeed = _currentSpeed.WithY(Time.Delta > 0 ? MathF.Max(room, 0) / Time.Delta : 0);
        Body.Velocity = _currentSpeed;
        Body.ApplyVelocity(Time.Delta);
        // Comes after the velocity is written, because the lean is worked out from the body's new
        // velocity as well as the target.
        RefreshAnimator(GetTargetInertia(target));
        if (IsGrounded)
            Attributes.TryApply(UnitAttributesUtility.Landing);
    }

    void OnButtonChangeState(string buttonName, ButtonState buttonState)
    {
        // States other than these two count as released.
        var isPressed = buttonState is ButtonState.PRESS or ButtonState.HOLD;
        if (buttonName == MoveDownFamilyKey)
            isMoveDownPressed = isPressed;
        if (buttonName == MoveUpFamilyKey)
            isMoveUpPressed = isPressed;
    }

    Vector3 GetTargetVelocity()
    {
        var flight = Unit.State.StickDirection.OnGround * _settings.horizontalSpeed;
        // Both buttons together cancel out to 0.
        var climb = (isMoveUpPressed ? 1f : 0f) - (isMoveDownPressed ? 1f : 0f);
        // The view adds to the climb only while the stick is in use and the view is within
        // ignoreVerticalMovementAngle of straight up or down. Looking down with a Y of -0.9,
        // flying forward adds -0.9 and sinks, while flying backwards adds 0.9 and rises.
        var view = MainView.Transform.Forward;
        if (
            flight != Vector3.Zero
            && Vector3.Angle(view, view.Y > 0 ? Vector3.Up : Vector3.Down) < _settings.ignoreVerticalMovementAngle
        )
            climb += view.Y * Maths.Sign(Vector3.Dot(flight, view));
        // The horizontal speed caps the whole vector, so climbing while flying is no faster than
        // level flight: 10 across and 10 up are scaled back to a length of 10.
        return Vector3.ClampLength(flight + moveVerticalVector * climb, _settings.horizontalSpeed);
    }

    /// <summary>The lean in the body's own frame: into the flight, or against the drift while it brakes.</summary>
    Vector3 GetTargetInertia(Vector3 targetVelocity)
    {
        var lean = targetVelocity == Vector3.Zero ? -Body.Velocity : (targetVelocity + Body.Velocity) * 0.5f;
        // Turning by the angle from the body's heading to world forward makes the lean relative to
        // the body, so flight straight ahead always falls on Z. Dividing by the horizontal speed
        // gives a length of 1 at full steady flight.
        return Quaternion.AngleAxis(Vector3.SignedAngle(Body.Forward, Vector3.Forward, Vector3.Up), Vector3.Up)
            * (lean / _settings.horizontalSpeed);
    }

    void RefreshAnimator(Vector3 inertia)
    {
        var easing = inertiaTransition.GetCurrentAcceleration(Time.Delta, inertia.Length);
        _inertiaDirection = Vector3.MoveTowards(_inertiaDirection, inertia, easing * Time.Delta);
        Unit.Animator.SetAnimatorFloat(xAxisHash, _inertiaDirection.X);
        // The axes cross over here: the animator's Y parameter takes the forward lean, and its Z
        // parameter the vertical one.
        Unit.Animator.SetAnimatorFloat(yAxisHash, _inertiaDirection.Z);
        Unit.Animator.SetAnimatorFloat(zAxisHash, _inertiaDirection.Y);
        // Uses the lean before easing, so the thrusters answer sooner than the pose does.
        Unit.Animator.Thrusters?.Power = Maths.Lerp(_settings.minimalThrusterPower, 1, inertia.Length);
    }
}
