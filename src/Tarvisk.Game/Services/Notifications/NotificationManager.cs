/*
 * Cancels and replans the reminders on the first frame, when the permission is set and on Restart.
 * UpdateAllNotification lets the sender plan its own timed entries, then takes one container for
 * each stored day and passes its text to RegitserNotification, which gets the moment from
 * FireTime. The text of day 1 is kept in day1Frase, so the order of the stored days decides which
 * ones are compared with it.
 */
using Tarvisk.Core;
using Tarvisk.Localization;

namespace Tarvisk.Services;

/// <summary>Plans the reminders afresh at every start, and never for the night.</summary>
public sealed class NotificationManager : Singletone<NotificationManager>
{
    const string AllowKey = "AllowSendNotifications";
    const int MostRedraws = 5;

    /// <summary>The first allowed hour, and the first one that no longer is.</summary>
    public Vector2 allowTimeSpace = new(10, 22);

    /// <summary>Hours from now until today's reminder.</summary>
    public int zeroDayScheduleHour = 3;

    /// <summary>The hour of the reminders when they are planned outside the allowed hours.</summary>
    public int defaultScheduleHour = 19;
    public INotificationSender? sender;
    public NotificationDatabse? db;

    string day1Frase = "";

    /// <summary>Made on first need.</summary>
    public INotificationProvider Provider
    {
        get => field ??= InitProvider();
        init;
    }

    public bool AllowSendNotifications
    {
        get => IsAllowed;
        set
        {
            // Stored before the replanning, which reads it back through IsAllowed; a false value
            // therefore cancels the reminders and plans none.
            Preferences.Plain.SetBool(AllowKey, value);
            UpdateAllNotification();
        }
    }

    internal static bool IsAllowed => Preferences.Plain.GetBool(AllowKey, fallback: true);

    public static void Restart() => Instance?.UpdateAllNotification();

    public void Init() => Provider.Init();

    /// <summary>
    /// Only the hour counts, so 21:59 passes and 22:00 doesn't. The start must be below the end: a
    /// range across midnight would match no hour.
    /// </summary>
    public bool IsAllowableTime(DateTime time) => allowTimeSpace.X <= time.Hour && time.Hour < allowTimeSpace.Y;

    public void UpdateAllNotification()
    {
        Provider.CancelAll();
        if (!IsAllowed)
            return;
        sender?.TryRegisterNotifications(Provider);
        day1Frase = "";
        foreach (var day in db?.notificationDays ?? [])
        {
            if (Array.Find(day.containers, container => container.notification.IsNeedToSchedule) is not { } chosen)
                continue;
            var message = chosen.GetContent();
            // The limit ends the loop for a container with a single message, which then repeats
            // the text of day 1.
            for (var redraws = 0; redraws < MostRedraws && message?.Value == day1Frase; redraws++)
                message = chosen.GetContent();
            if (message != null && chosen.GetTitleForNotification(message) is { } title)
                RegitserNotification(day.dayNumber, title, message);
        }
        Log.Info("Dev: NotificationManager => Notification registration complete");
    }

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        Init();
    }

    protected override void OnFirstFrame() => UpdateAllNotification();

    static INotificationProvider InitProvider() => new AndroidNotificationProvider();

    void RegitserNotification(int day, LocalizedFrase title, LocalizedFrase content)
    {
        if (day == 1)
            day1Frase = content.Value;
        if (FireTime(day, Time.Now) is { } time)
            Provider.Schedule(time, content.Value, title.Value, title.fraseKey);
    }

    DateTime? FireTime(int day, DateTime now)
    {
        // Planned at 14:20, day 2 fires at 14:20 two days on; planned at 23:00:40, it fires at
        // 19:00:40.
        if (day != 0)
            return IsAllowableTime(now)
                ? now.AddDays(day)
                : now.Date.AddDays(day).AddHours(defaultScheduleHour).AddSeconds(now.Second);
        var later = now.AddHours(zeroDayScheduleHour);
        // Both ends must be allowed: with 3 hours, 18:59 gives 21:59, but 19:00 gives 22:00 and so
        // no reminder today.
        return IsAllowableTime(now) && IsAllowableTime(later) ? later : null;
    }
}
