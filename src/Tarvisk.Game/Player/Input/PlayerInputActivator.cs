namespace Tarvisk.Player;

/// <summary>The one switch of all player input.</summary>
public interface IPlayerInputActivator
{
    bool IsActivePlayerInput { get; set; }
}

public sealed class PlayerInputActivator : IPlayerInputActivator
{
    public bool IsActivePlayerInput { get; set; } = true;
}
