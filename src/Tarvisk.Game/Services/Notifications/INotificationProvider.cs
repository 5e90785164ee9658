namespace Tarvisk.Services;

public interface INotificationProvider
{
    void Init();

    void CancelAll();

    /// <param name="date">Local time.</param>
    void Schedule(DateTime date, string content, string tittle, string key);
}

/// <summary>Notes each call in the log and counts what it was asked to plan, but posts nothing to the system.</summary>
public sealed class AndroidNotificationProvider : INotificationProvider
{
    /// <summary>The id the next reminder would get.</summary>
    public int notificationId = 1;

    public void Init() => Log.Info("Dev: NotificationManager => init");

    public void CancelAll()
    {
        notificationId = 1;
        Log.Info("Dev: NotificationManager => cancel all");
    }

    public void Schedule(DateTime date, string content, string tittle, string key)
    {
        Log.Info("Dev: NotificationManager => Schedule");
        notificationId++;
    }
}

/// <summary>Plans reminders at times that it works out itself.</summary>
public abstract class INotificationSender : Component
{
    public abstract void TryRegisterNotifications(INotificationProvider provider);
}

public sealed class NotificationsSender : INotificationSender
{
    public List<NotificationWithTime> notifications = [];

    public override void TryRegisterNotifications(INotificationProvider provider)
    {
        if (!NotificationManager.IsAllowed)
            return;
        foreach (var entry in notifications)
            if (
                entry.scheduleTime != null
                && entry.GetContent() is { } message
                && entry.GetTitleForNotification(message) is { } title
            )
                provider.Schedule(entry.scheduleTime(), message.Value, title.Value, title.fraseKey);
    }
}
