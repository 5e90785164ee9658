/*
 * Gives read-only access to the current and previous view names, read from the tracking service at
 * each call.
 */
namespace Tarvisk.Ui.Mediators;

public interface IViewInfoProvider
{
    string GetCurrentViewName();
    string GetPreviousViewName();
}

public sealed class ViewInfoProvider(IViewNavigationTrackingService tracking) : IViewInfoProvider
{
    public string GetCurrentViewName() => tracking.CurrentViewName;

    public string GetPreviousViewName() => tracking.PreviousViewName;
}
