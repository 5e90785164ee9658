namespace Tarvisk.Player;

public sealed class LobbyCamera : Component, ILobbyCamera
{
    public float FOV => Require<VirtualCamera>().FieldOfView;

    public void SetFOV(float fov) => Require<VirtualCamera>().FieldOfView = fov;

    /// <summary>The lobby camera keeps its authored pose, whatever it is asked to look at.</summary>
    public void SetPosition(Transform? lookTransform) { }
}
