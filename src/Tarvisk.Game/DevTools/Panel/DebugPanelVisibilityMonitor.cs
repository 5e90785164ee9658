using Tarvisk.Services;

namespace Tarvisk.DevTools;

/// <summary>Tells analytics whenever the developer options panel opens or closes.</summary>
public sealed class DebugPanelVisibilityMonitor(IDebugPanel panel) : IInitializable, IDisposable
{
    public void Initialize() => panel.VisibilityChanged += Analytics.DebugPanelVisibilityChanged;

    public void Dispose() => panel.VisibilityChanged -= Analytics.DebugPanelVisibilityChanged;
}
