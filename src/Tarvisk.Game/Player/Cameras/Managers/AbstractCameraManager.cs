/*
 * Maps camera kinds to rigs and moves the view between them. Subclasses decide in SetCamera what a
 * switch carries over, using the protected helpers for configuration, axes and position, and
 * finish with SetActiveCamera. That last call replaces CurrentCamera, so helpers that need the old
 * kind must run before it. GetCamera is virtual, which lets several kinds share one rig. OnCreated
 * and OnFrame are sealed and hand on to OnAwake and OnUpdate.
 */
using R3;
using Tarvisk.Units;

namespace Tarvisk.Player;

public sealed class ThirdPersonCameraContainer
{
    public required CameraType CameraType;

    /// <summary>Takes the camera out from under the manager, whose own transform moves with the view.</summary>
    public bool detachFromParent = true;
    public required IThirdPersonCamera Camera;
}

/// <summary>The switchboard of the cameras. It sits on the rendering camera, so its own transform is the view.</summary>
public abstract class AbstractCameraManager : Component, ICameraManager
{
    public List<ThirdPersonCameraContainer> CameraContainers = [];

    Transform? lobbyLook;
    IThirdPersonCameraConfig thirdPersonConfig = null!;

    public event Action<VirtualCamera, VirtualCamera?>? OnCameraActivate;

    public required Camera2D Camera2D { get; init; }
    public required LobbyCamera Lobby { get; init; }
    public bool IsControlledByJoystick { get; set; }
    public CameraType CurrentCamera { get; protected set; } = CameraType.None;
    public ILobbyCamera LobbyCamera => Lobby;
    /// <summary>
    /// Lobby and None fall back to the Game camera; a kind that no camera serves throws in
    /// CameraOf.
    /// </summary>
    public IThirdPersonCamera PlayerCamera =>
        CameraOf(CurrentCamera is CameraType.Lobby or CameraType.None ? CameraType.Game : CurrentCamera);

    protected IUnit? TargetUnit { get; private set; }

    public void Construct(IThirdPersonCameraConfig config) => thirdPersonConfig = config;

    public abstract void SetCamera(CameraType nextCameraType, bool isInit);

    public virtual IThirdPersonCamera? GetCamera(CameraType cameraType)
    {
        foreach (var container in CameraContainers)
            if (container.CameraType == cameraType)
                return container.Camera;
        return null;
    }

    public virtual void SetCameraDamping(CameraType camera, Vector3 damping, bool setImmediately) { }

    public virtual void CompleteCurrentBlend() { }

    public void SetLobbyTarget(Transform? look) => SetLobbyLook(lobbyLook = look);

    public void SetLobbyLook(Transform? look) => Lobby.SetPosition(look);

    public void SetTarget(IUnit player)
    {
        TargetUnit = player;
        // The lambda states ICamera as its result so that Camera2D, which is no
        // IThirdPersonCamera, can be appended.
        var followers = CameraContainers.Where(c => c.CameraType != CameraType.Static).Select(ICamera (c) => c.Camera);
        foreach (var camera in followers.Append(Camera2D))
        {
            camera.SetFollowTarget(player);
            camera.SetTargets([player]);
        }
    }

    /// <summary>
    /// Other cameras keep their vertical axis value; an orbit camera with a followed unit and three
    /// orbits gets one worked out from the view's height.
    /// </summary>
    public void ResetCameraPosition(IThirdPersonCamera camera)
    {
        var vertical = camera.AxisRotations.Y;
        if (camera is { FollowedUnit.Body: var body, VirtualCamera.Orbits: [var top, var middle, var bottom] })
        {
            // Returns before anything is written, so the camera keeps its old pose when the body
            // is gone.
            if (!body.Transform.Exists())
                return;
            var height = Transform.Position.Y - body.Position.Y;
            // Elevation runs 0 at the bottom orbit, 0.5 at the middle and 1 at the top, with each
            // half scaled by itself. With heights 0, 2 and 4, a view 3 above the body gives 0.75
            // and one 1 above gives 0.25.
            vertical =
                height >= middle.Height
                    ? 0.5f + 0.5f * Maths.InverseLerp(middle.Height, top.Height, height)
                    : 0.5f * Maths.InverseLerp(bottom.Height, middle.Height, height);
            // Leftover input would go on turning the camera away from the pose set below.
            camera.AxisRotationsInput = Vector2.Zero;
        }
        camera.AxisRotations = new Vector2(Transform.EulerAngles.Y, vertical);
        camera.Transform.Position = Transform.Position;
    }

    /// <summary>
    /// CurrentCamera stays as it was while the 2D camera is on, which is how switching off finds
    /// the kind to bring back.
    /// </summary>
    public void EnableCamera2D(bool isEnable)
    {
        if (isEnable)
            Camera2D.Rotate(PlayerCamera.AxisRotations);
        else
            SetActiveCamera(CurrentCamera);
        Camera2D.IsActive = isEnable;
    }

    protected sealed override void OnCreated()
    {
        var detached = CameraContainers.Where(c => c.detachFromParent).Select(c => c.Camera.Transform);
        foreach (var camera in detached.Append(Lobby.Transform).Append(Camera2D.Transform))
        {
            camera.SetParent(null);
            camera.Owner.KeepAcrossScenes();
        }
        // Subscribed before OnAwake, so a camera switch made there can already be reported through
        // OnCameraActivate.
        Require<CameraBrain>().Activated += ActivateCamera;
        OnAwake();
    }

    protected sealed override void OnFrame()
    {
        // Repeated each frame in the lobby so that the camera keeps up with a look transform that
        // moves.
        if (CurrentCamera == CameraType.Lobby && lobbyLook.Exists())
            SetLobbyLook(lobbyLook);
        OnUpdate();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnUpdate() { }

    protected virtual bool CanSetNextCameraAxisRotations(CameraType current, CameraType next) => false;

    protected IThirdPersonCamera CameraOf(CameraType kind) =>
        GetCamera(kind) ?? throw new InvalidOperationException($"No camera serves {kind}.");

    /// <summary>The direction goes along with the position, or a camera that follows nothing would jump to its old one.</summary>
    protected void TrySetNextCameraPosition(CameraType next, CameraType current)
    {
        // Does nothing when either kind has no transform, as with None where no camera serves it.
        if (GetCameraTransform(current) is { } from)
            GetCameraTransform(next)?.SetPose(from.Position, from.Rotation);
    }

    protected void TrySetNextCameraAxisRotations(CameraType next)
    {
        // CameraOf throws for a missing rig, so an allowed pair needs a camera for both kinds.
        if (CanSetNextCameraAxisRotations(CurrentCamera, next))
            CameraOf(next).AxisRotations = CameraOf(CurrentCamera).AxisRotations;
    }

    protected void SetActiveCamera(CameraType next)
    {
        var serving = GetCamera(next);
        // The second test keeps a shared rig on. In SingleCameraManager, Air is served by the Game
        // rig, whose container type is not Air; by type alone it would be switched off.
        foreach (var container in CameraContainers)
            container.Camera.IsActive = container.CameraType == next || container.Camera == serving;
        Lobby.Owner.SetActive(next == CameraType.Lobby);
        CurrentCamera = next;
    }

    /// <summary>
    /// Going to the lobby puts the Game camera back to its base rotation; other kinds give it the
    /// configuration from Construct, which must therefore have been called first.
    /// </summary>
    protected void SetGameCameraConfiguration(CameraType next)
    {
        if (next == CameraType.Lobby)
            CameraOf(CameraType.Game).Reset();
        else
            CameraOf(CameraType.Game).SetConfig(thirdPersonConfig);
    }

    void ActivateCamera(VirtualCamera live, VirtualCamera? replaced) => OnCameraActivate?.Invoke(live, replaced);

    Transform? GetCameraTransform(CameraType kind) =>
        kind switch
        {
            CameraType.Camera2D => Camera2D.Transform,
            CameraType.Lobby => Lobby.Transform,
            _ => GetCamera(kind)?.Transform,
        };
}
