namespace Tarvisk.Flow;

public sealed class GameSettings
{
    /// <summary>The time scale that a timed slow motion goes back to.</summary>
    public float timeScale = 1;
}
