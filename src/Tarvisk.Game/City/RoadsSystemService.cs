namespace Tarvisk.City;

public interface IRoadsSystemService
{
    /// <summary>Opens again the lanes that a mission closed.</summary>
    void ResetMasks();

    void ResetRightTurnPriority();
}

/// <summary>The city has no roads to drive yet, so there is nothing to close or reopen.</summary>
public sealed class RoadsSystemService : IRoadsSystemService
{
    public void ResetMasks() { }

    public void ResetRightTurnPriority() { }
}
