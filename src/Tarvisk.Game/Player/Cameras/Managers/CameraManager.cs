namespace Tarvisk.Player;

/// <summary>Every kind has a camera of its own.</summary>
public sealed class CameraManager : AbstractCameraManager
{
    /// <summary>For each kind, the kinds that take over its axis values.</summary>
    public Dictionary<CameraType, List<CameraType>> TransitionsAllowedSetAxisRotations = [];

    public override void SetCamera(CameraType nextCameraType, bool isInit)
    {
        if (nextCameraType == CurrentCamera)
            return;
        SetGameCameraConfiguration(nextCameraType);
        TrySetNextCameraAxisRotations(nextCameraType);
        TrySetNextCameraPosition(nextCameraType, CurrentCamera);
        SetActiveCamera(nextCameraType);
    }

    protected override bool CanSetNextCameraAxisRotations(CameraType current, CameraType next) =>
        TransitionsAllowedSetAxisRotations.TryGetValue(current, out var heirs) && heirs.Contains(next);
}
