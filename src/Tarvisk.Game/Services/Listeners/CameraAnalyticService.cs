/*
 * Adds up how far the camera turns in one gesture and reports the wide ones to analytics, up to a
 * fixed number. The caller marks the start, then calls for each step of the turn, and then marks
 * the end, which adds the last step, decides on the report and clears the sum. The count of
 * reports is kept in the saved game state, not in this service.
 */
using Tarvisk.Metagame;
using Tarvisk.Player;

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
        // Sums the steps instead of comparing start with end, so 50 degrees one way and 50 back
        // count as 100 and pass the minimum of 80.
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
            // The count rises only after all three conditions hold, so a narrow turn or an absent
            // player uses none up. The reports carry 1, 2 and 3.
            var count = ++state.AnalyticsState.CameraManuallyRotatedCounter;
            storage.Save(state);
            var location =
                player.State.IsWallRunning ? "Wall"
                : player.State.IsOnGround ? "Ground"
                : "Air";
            Analytics.CameraManuallyRotatedEvent(
                new CameraActionState(
                    location,
                    count,
                    rotationAngle,
                    player.Body.Velocity.Length,
                    player.State.IsBattle
                ).GetAnalyticArguments()
            );
        }
        // Cleared even when nothing was reported, or two separate turns of 50 would together pass
        // the minimum.
        rotationAngle = 0;
    }

    /// <summary>Where the hero was, and how far and how fast, when the player turned the camera round.</summary>
    sealed record CameraActionState(string Location, int Counting, float AngleChange, float Velocity, bool InBattle)
    {
        public Dictionary<string, object?> GetAnalyticArguments() =>
            new()
            {
                ["Location"] = Location,
                ["Counting"] = Counting,
                ["AngleChange"] = AngleChange,
                ["Velocity"] = Velocity,
                ["Tarvisk"] = InBattle,
            };
    }
}
