using Tarvisk.Player;

namespace Tarvisk.DevTools;

/// <summary>Switches to the side view on a press of its action, and back to the camera before it on the next.</summary>
public sealed class Camera2DPresenter : Component
{
    public string ShowAction = "Camera2D";

    IInputManager? inputManager;
    ICameraManager? cameraManager;
    bool _switchOnCamera = true;

    public void Construct(IInputManager input, ICameraManager cameras)
    {
        (inputManager, cameraManager) = (input, cameras);
        inputManager.onButtonChangeState += OnButton;
    }

    protected override void OnDestroyed()
    {
        if (inputManager is not null)
            inputManager.onButtonChangeState -= OnButton;
    }

    void OnButton(string action, ButtonState state)
    {
        if (state != ButtonState.PRESS || action != ShowAction || cameraManager is null)
            return;
        cameraManager.EnableCamera2D(_switchOnCamera);
        _switchOnCamera = !_switchOnCamera;
    }
}
