/*
 * Widens the lobby camera's field of view along a curve and finds viewpoints by id. Construct has
 * to run first, because the blend and OnDisabled both reach the camera through cameraManager; it
 * also starts the first blend.
 */
using Tarvisk.Core;
using Tarvisk.Missions;

namespace Tarvisk.Player;

/// <summary>Opens the lobby with a slow widening of the view, and knows its viewpoints.</summary>
public sealed class LobbyCameraPositionController : Component
{
    public float fieldOfViewStart = 40;
    public float blendDuration = 2;
    public float fieldOfView = 60;
    public Curve curve = Curve.EaseInOut();
    /// <summary>
    /// Needs at least one entry, since GetCameraPosition falls back to the first.
    /// </summary>
    public List<LobbyCameraPosition> cameraPositions = [];

    readonly CoroutineContainer blending = new();
    ICameraManager cameraManager = null!;

    public void Construct(ICameraManager cameras)
    {
        cameraManager = cameras;
        cameraManager.SetLobbyTarget(null);
        StartBlend();
    }

    public void StartBlend() => blending.Start(StartFOVBlending(blendDuration));

    /// <summary>An unknown id gives the first viewpoint.</summary>
    public Transform GetCameraPosition(SpawnPointId id) =>
        (cameraPositions.Find(position => position.Id == id) ?? cameraPositions[0]).Transform;

    protected override void OnDisabled()
    {
        // Stopped before the reset, so that no later blend step overwrites the starting width.
        blending.Stop();
        cameraManager.LobbyCamera.SetFOV(fieldOfViewStart);
    }

    Routine StartFOVBlending(float duration) => CoroutineExtention.StartLerp(duration, Blend);

    /// <summary>
    /// With 40 and 60, a curve value of 0.5 gives 50.
    /// </summary>
    void Blend(float t) =>
        cameraManager.LobbyCamera.SetFOV(Maths.Lerp(fieldOfViewStart, fieldOfView, curve.Evaluate(t)));
}

/// <summary>A named viewpoint of the lobby.</summary>
public sealed class LobbyCameraPosition : Component
{
    public required SpawnPointId Id { get; set; }
}
