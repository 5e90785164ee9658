namespace Tarvisk.DevTools;

/// <summary>Where developers change the game's options while it runs.</summary>
public interface IDebugPanel
{
    event Action<bool>? VisibilityChanged;

    bool IsVisible { get; }

    void AddOptionContainer(ICheatOptions options);

    void AddOption(DebugOption option);

    void RemoveOption(DebugOption option);

    void Show();

    void Hide();
}

/// <summary>A game started without the developer tools has no panel, and nothing opens one.</summary>
public sealed class NoDebugPanel : IDebugPanel
{
    public event Action<bool>? VisibilityChanged
    {
        add { }
        remove { }
    }

    public bool IsVisible => false;

    public void AddOptionContainer(ICheatOptions options) { }

    public void AddOption(DebugOption option) { }

    public void RemoveOption(DebugOption option) { }

    public void Show() { }

    public void Hide() { }
}
