using Tarvisk.Player;

namespace Tarvisk.Units;

/// <summary>Sits on a skill's own camera and keeps the game's cameras out of its way while it is on.</summary>
public sealed class SkillCameraController : Component
{
    ICameraManager _cameraManager = null!;

    public void Construct(ICameraManager cameraManager) => _cameraManager = cameraManager;

    protected override void OnEnabled() => _cameraManager.SetCamera(CameraType.None, false);

    protected override void OnDisabled() => _cameraManager.SetCamera(CameraType.Game, false);
}
