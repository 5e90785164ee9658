using R3;
using Tarvisk.Metagame;

namespace Tarvisk.Ui.Mediators;

public enum VisualNotificationStyle
{
    Count,
    Info,
}

/// <summary>A badge that shows the sum of some counters, and hides while that is nothing.</summary>
public abstract class AbstractVisualNotificationView : Component
{
    public Image? infoIcon;
    public TextLabel? countLabel;
    public VisualNotificationStyle style;

    readonly CompositeDisposable subscriptions = [];

    protected IVisualNotificationsService? VisualNotificationsService { get; private set; }
    protected abstract string[] Keys { get; }
    protected int Total => Keys.Sum(key => VisualNotificationsService?.GetAmount(key).CurrentValue ?? 0);

    /// <summary>Without a service, or without keys, the badge subscribes to nothing and shows what it was made with.</summary>
    public void Construct(IVisualNotificationsService? visualNotificationsService)
    {
        VisualNotificationsService = visualNotificationsService;
        subscriptions.Clear();
        if (visualNotificationsService is null)
            return;
        foreach (var key in Keys)
            subscriptions.Add(visualNotificationsService.GetAmount(key).Subscribe(OnValueUpdate));
    }

    /// <param name="count">The value of the one counter that changed.</param>
    protected virtual void OnValueUpdate(int count) => SetNotificationsCount(Total);

    protected override void OnDestroyed() => subscriptions.Clear();

    void SetNotificationsCount(int count)
    {
        // A badge that was never shown hears nothing of its own destruction.
        if (IsDestroyed)
        {
            subscriptions.Clear();
            return;
        }

        countLabel?.Owner.SetActive(style == VisualNotificationStyle.Count);
        infoIcon?.Owner.SetActive(style == VisualNotificationStyle.Info);
        countLabel?.Text = $"{count}";
        Owner.SetActive(count > 0);
    }
}
