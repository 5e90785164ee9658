namespace Tarvisk.Services;

public interface ICameraAnalyticService
{
    void SetStartCameraRotation();

    void SetCurrentCameraRotation();

    void SetEndCameraRotation();
}

/// <summary>Reports a player's first few wide turns of the camera, to tell whether they found out how.</summary>
public sealed class CameraAnalyticService(IPlayerProvider players, IGameStateStorage storage) : ICameraAnalyticService
{
    public const int MaximumNumberOfRegisteredEvents = 3;
    public const float MinimumAngleForRegistration = 80;

    Quaternion previous = Quaternion.Identity;
    float rotationAngle;

    static Quaternion CameraRotation => Camera.Main?.Transform.Rotation ?? Quaternion.Identity;

    public void SetStartCameraRotation() => previous = CameraRotation;

    public void SetCurrentCameraRotation()
    {
        rotationAngle += Quaternion.Angle(previous, CameraRotation);
        previous = CameraRotation;
    }

    public void SetEndCameraRotation()
    {
        SetCurrentCameraRotation();
        var state = storage.Get();
        if (
            rotationAngle >= MinimumAngleForRegistration
            && state.AnalyticsState.CameraManuallyRotatedCounter < MaximumNumberOfRegisteredEvents
            && players.Player is { } player
        )
        {
            var count = ++state.AnalyticsState.CameraManuallyRotatedCounter;
            storage.Save(state);
            Analytics.CameraManuallyRotatedEvent(
                new()
                {
                    ["Location"] =
                        player.State.IsWallRunning ? "Wall"
                        : player.State.IsOnGround ? "Ground"
                        : "Air",
                    ["Counting"] = count,
                    ["AngleChange"] = rotationAngle,
                    ["Velocity"] = player.Body.Velocity.Length,
                    ["Tarvisk"] = player.State.IsBattle,
                }
            );
        }
        rotationAngle = 0;
    }
}
