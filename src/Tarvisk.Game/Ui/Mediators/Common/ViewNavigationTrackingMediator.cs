namespace Tarvisk.Ui.Mediators;

/// <summary>A mediator whose showing and hiding is recorded, under the name of its class.</summary>
public abstract class ViewNavigationTrackingMediator(IViewNavigationTrackingService tracking) : IViewMediator
{
    public virtual void Enable() => tracking.ShowView(GetType().Name);

    public virtual void Disable() => tracking.HideView(GetType().Name);
}
