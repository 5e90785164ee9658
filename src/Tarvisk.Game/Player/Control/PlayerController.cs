using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Player;

/// <summary>Hands the buttons to the hero's skills and the stick to its legs.</summary>
public sealed class PlayerController : UnitComponent
{
    /// <summary>The hero keeps facing the way the camera looks instead of turning to the stick.</summary>
    public bool allowMoveBackward;

    ICameraManager _cameraManager = null!;
    IInputManager _inputManager = null!;
    IDisposable? _stickChanges;
    Vector2 _direction;

    bool IsInPlay => Unit.IsActive && !Unit.State.IsCinematicPlaying;

    public void Construct(ICameraManager cameraManager, IInputManager inputManager) =>
        (_cameraManager, _inputManager) = (cameraManager, inputManager);

    protected override void OnEnabled()
    {
        _inputManager.onButtonChangeState += InputEvent;
        // The stick changes after this frame's update, and the next frame moves the units before it comes here.
        _stickChanges = _inputManager.Input.Skip(1).Subscribe(_ => Steer());
    }

    protected override void OnDisabled()
    {
        _inputManager.onButtonChangeState -= InputEvent;
        _stickChanges?.Dispose();
    }

    // Also in every frame: a held key never changes, yet must work again when a cinematic ends.
    protected override void OnFrame() => Steer();

    void Steer()
    {
        var isSteered = IsInPlay && !Unit.State.DisableMovementInput;
        DirectionSignal(isSteered ? _inputManager.Input.Value : Vector2.Zero);
        if (!isSteered)
            return;

        var run = Unit.Movement.Settings.Stats.runByDefault;
        var view = _cameraManager.PlayerCamera.Forward;
        var stick = Unit.State.StickDirection = _direction.ConvertToCameraDirection(view);
        if (allowMoveBackward)
            Unit.Movement.MoveAndLook(stick, view, run);
        else
            Unit.Movement.Move(stick, run);
    }

    void InputEvent(string actionName, ButtonState state)
    {
        if (IsInPlay && !Unit.State.DisableSkillInput && !KeyboardInputManager.IsDirection(actionName))
            Unit.CombatManager.SkillTaskManager?.HandleEvent(actionName, state);
    }

    void DirectionSignal(Vector2 direction)
    {
        _direction = direction;
        var attributes = Unit.State.Attributes;
        if (direction.IsZero())
        {
            attributes.TryRemove(ControlledByJoystick);
            return;
        }
        attributes.TryApply(ControlledByJoystick);
        attributes.TryRemove(JustSpawned);
    }
}
