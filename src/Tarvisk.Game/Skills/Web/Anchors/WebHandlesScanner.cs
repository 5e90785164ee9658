/*
 * Feeds the web position provider between Enable and Disable: it passes on stick input and newly
 * spawned heroes, and on each Tick asks for a search from the hero's body. The stick subscription
 * doubles as the enabled flag, so the two cannot disagree.
 */
using R3;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public interface IWebHandlesScanner
{
    void Enable();

    void Disable();
}

/// <summary>While enabled, has the zip point searched for in every frame and keeps the searches told of the hero and the stick.</summary>
public sealed class WebHandlesScanner(
    IWebPositionProvider webPositionProvider,
    IInputManager inputManager,
    IPlayerProvider playerProvider
) : IWebHandlesScanner, ITickable
{
    IDisposable? _inputListener;

    IUnit? Player => playerProvider.Player;
    bool IsEnabled => _inputListener is not null;

    public void Enable()
    {
        // Runs even when already enabled: a repeated call reloads the hero's configuration and
        // drops the current mark, but does not subscribe twice.
        SetUnit(Player);
        if (IsEnabled)
            return;
        _inputListener = inputManager.Input.Subscribe(webPositionProvider.OnStickInputChange);
        playerProvider.OnSpawnPlayer += SetUnit;
    }

    public void Disable()
    {
        _inputListener?.Dispose();
        _inputListener = null;
        playerProvider.OnSpawnPlayer -= SetUnit;
    }

    public void Tick()
    {
        if (IsEnabled && Player.Exists())
            webPositionProvider.SearchPointForZipping(Player.Body);
    }

    void SetUnit(IUnit? unit)
    {
        if (unit is not null)
            webPositionProvider.SetConfigurationForUnit(unit);
    }
}
