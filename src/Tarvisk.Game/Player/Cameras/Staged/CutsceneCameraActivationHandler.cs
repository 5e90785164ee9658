namespace Tarvisk.Player;

/// <summary>Makes the camera on its object take over with a cut.</summary>
public sealed class CutsceneCameraActivationHandler : Component
{
    IPlayerProvider? playerProvider;

    public void Construct(IPlayerProvider players) => playerProvider = players;

    protected override void OnEnabled() => playerProvider?.Player.OrNull()?.Animator.CompleteCameraBlend();
}
