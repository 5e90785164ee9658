using R3;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>The stick as seen from the camera, or the hero's own forward while the stick rests.</summary>
public sealed class PlayerInput : UnitComponent, IUnitInput
{
    ICameraManager _cameraManager = null!;
    IInputManager _inputManager = null!;

    public ReactiveProperty<Vector3> ReactiveDirection { get; } = new();
    public Vector3 Direction => ReactiveDirection.Value == Vector3.Zero ? Unit.Body.Forward : ReactiveDirection.Value;

    public void Construct(ICameraManager cameraManager, IInputManager inputManager) =>
        (_cameraManager, _inputManager) = (cameraManager, inputManager);

    // In every frame, because the mouse turns the camera under a key that does not change.
    protected override void OnFrame()
    {
        if (!Unit.IsActive || Unit.State.DisableMovementInput)
            return;
        var direction = _inputManager.Input.Value.ConvertToCameraDirection(_cameraManager.PlayerCamera.Forward);
        ReactiveDirection.Value = new Vector3(direction.X, 0, direction.Y);
    }
}

/// <summary>An enemy wants to go the way it faces.</summary>
public sealed class EnemyInput : UnitComponent, IUnitInput
{
    public Vector3 Direction => Unit.Body.Forward;
    public ReactiveProperty<Vector3> ReactiveDirection => new(Direction);
}
