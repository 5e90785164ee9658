using Tarvisk.Core;

namespace Tarvisk.Ui.Mediators;

/// <summary>Knows which view the player is looking at, and which came before, for reports.</summary>
public interface IViewNavigationTrackingService
{
    string CurrentViewName { get; }
    string PreviousViewName { get; }

    void ShowView(string viewName);

    /// <summary>Only the view on top can be hidden.</summary>
    void HideView(string viewName);
}

public sealed class ViewNavigationTrackingService : IViewNavigationTrackingService
{
    const string None = "None";

    readonly List<string> viewNames = [];

    public string CurrentViewName { get; private set; } = None;
    public string PreviousViewName { get; private set; } = None;

    public void ShowView(string viewName)
    {
        AssertUtils.NotEmpty(viewName);
        viewNames.Add(viewName);
        (PreviousViewName, CurrentViewName) = (CurrentViewName, viewName);
    }

    public void HideView(string viewName)
    {
        AssertUtils.NotEmpty(viewName);
        if (viewName != CurrentViewName)
            return;

        viewNames.Remove(viewName);
        (PreviousViewName, CurrentViewName) = (viewName, viewNames.LastOrDefault() ?? viewName);
    }
}
