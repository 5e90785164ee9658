namespace Tarvisk.DevTools;

/// <summary>Where developers change the game's options while it runs.</summary>
public interface IDebugPanel
{
    void AddOptionContainer(ICheatOptions options);

    void Hide();
}

/// <summary>The game has no such panel yet.</summary>
public sealed class NoDebugPanel : IDebugPanel
{
    public void AddOptionContainer(ICheatOptions options) { }

    public void Hide() { }
}
