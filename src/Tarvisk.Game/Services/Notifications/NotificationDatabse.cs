using Tarvisk.Localization;

namespace Tarvisk.Services;

/// <summary>The reminders for the days after the game was last played.</summary>
public sealed class NotificationDatabse
{
    public NotificationDay[] notificationDays = [];
}

/// <summary>The first of its containers whose condition holds is planned.</summary>
/// <param name="dayNumber">0 is today.</param>
public sealed record NotificationDay(int dayNumber, params NotificationContainer[] containers);

public interface INotifiaction
{
    bool IsNeedToSchedule { get; }
}

public sealed record Notification(Func<bool>? IsNeedEvent) : INotifiaction
{
    public bool IsNeedToSchedule => IsNeedEvent?.Invoke() ?? false;
}

public class NotificationContainer
{
    public required Notification notification;

    /// <summary>One for each of the messages below.</summary>
    public LocalizedFrase[] titles = [];
    public LocalizedFrase[] frases = [];

    /// <summary>A message at random; none while the condition doesn't hold.</summary>
    public LocalizedFrase? GetContent() =>
        notification.IsNeedToSchedule ? frases.ElementAtOrDefault(Rng.Range(0, frases.Length)) : null;

    public LocalizedFrase? GetTitleForNotification(LocalizedFrase? message) =>
        titles.ElementAtOrDefault(Array.IndexOf(frases, message));
}

/// <summary>The local time at which an authored reminder fires, worked out when it is planned.</summary>
public delegate DateTime DateAndTime();

public sealed class NotificationWithTime : NotificationContainer
{
    public DateAndTime? scheduleTime;
}
