/*
 * Sorts the session by the time since the last recorded visit and keeps the visit counters in the
 * preferences. InitDayType does this once per World.Local slot, and the day type, the counter
 * getters and the day span all call it first, so whichever is read first triggers it.
 * SessionStarted also records the first visit, without which FirstVisitDate keeps returning the
 * present time.
 */
namespace Tarvisk.Core;

public enum DayType
{
    None,
    Default,
    DayInARow,
    DaiInARowFail,
}

/// <summary>Counts the days on which the player came back. A day is 24 hours between two starts, not a calendar day.</summary>
public static class DailyVisit
{
    public const string FIRST_VISIT = "firstVisit";
    public const string LAST_VISIT = "lastVisit";
    public const string NUMBER_DAYS_VISITED = "numberDaysVisited";
    public const string NUMBER_DAYS_VISITED_IN_ROW = "numberDaysVisitedInARow";

    public static DayType CurrentDayType => InitDayType();

    public static int NumberDaysVisited
    {
        get => Counter(NUMBER_DAYS_VISITED, 0);
        set => Preferences.Encrypted.SetInt(NUMBER_DAYS_VISITED, value);
    }

    public static int NumberDaysVisitedInARow
    {
        get => Counter(NUMBER_DAYS_VISITED_IN_ROW, 1);
        set => Preferences.Encrypted.SetInt(NUMBER_DAYS_VISITED_IN_ROW, value);
    }

    public static int NumberDaysSinceTheFirstLaunch
    {
        get
        {
            // Brings LastVisitDate up to this session before the span is taken.
            InitDayType();
            return (LastVisitDate - FirstVisitDate).Days;
        }
    }

    public static DateTime FirstVisitDate
    {
        get => DateTimeStorageData.Find(FIRST_VISIT) ?? Time.Now;
        set => DateTimeStorageData.Store(FIRST_VISIT, value);
    }

    public static DateTime LastVisitDate
    {
        get => DateTimeStorageData.Find(LAST_VISIT) ?? Time.Now;
        set => DateTimeStorageData.Store(LAST_VISIT, value);
    }

    public static void SessionStarted()
    {
        if (DateTimeStorageData.Find(FIRST_VISIT) == null)
            FirstVisitDate = Time.Now;
        InitDayType();
    }

    public static DayType InitDayType()
    {
        var today = World.Local<Today>();
        if (today.Type != DayType.None)
            return today.Type;
        // Set before the counters are touched: their getters call InitDayType again, and this
        // value makes the nested call return at once instead of recursing.
        today.Type = DayType.Default;

        // Must be taken before LastVisitDate is overwritten, or the gap would be lost.
        var away = Time.Now - LastVisitDate;
        LastVisitDate = Time.Now;
        // With no last visit stored, LastVisitDate returns the present time, so a first launch
        // shows up as a gap near zero.
        if (Math.Abs(away.TotalSeconds) < 1)
        {
            NumberDaysVisited = 1;
            NumberDaysVisitedInARow = 0;
        }
        else if (away.Days >= 1)
        {
            // Days counts whole 24-hour spans: 30 hours away gives 1 and extends the row, while 50
            // hours gives 2 and restarts it at 1. After 23 hours this branch is not reached and
            // the counters stay as they are.
            today.Type = away.Days == 1 ? DayType.DayInARow : DayType.DaiInARowFail;
            NumberDaysVisited++;
            NumberDaysVisitedInARow = away.Days == 1 ? NumberDaysVisitedInARow + 1 : 1;
        }
        return today.Type;
    }

    static int Counter(string key, int fallback)
    {
        // Counts the present visit before the stored number is read.
        InitDayType();
        return Preferences.Encrypted.GetInt(key, fallback);
    }

    sealed class Today
    {
        /// <summary>
        /// Starts as None, which means the session has not been sorted yet.
        /// </summary>
        public DayType Type;
    }
}
