/*
 * Reports the course of a level: its start, its end, milestones, frame rates and the first steps
 * of new players. LevelStarted and LevelEnded each build two dictionaries from one LevelAttempt,
 * LevelPlay for the backend and LevelProduct for Adjust, because the two receive different fields
 * and number formats. LevelCompleted and LevelFailed differ just in the names, progress and reason
 * they give LevelEnded. Funnel also counts its steps in InternalStatsProvider, so its events
 * depend on earlier calls.
 */
using EventData = System.Collections.Generic.Dictionary<string, object?>;
using HeroShares = System.Collections.Generic.Dictionary<string, float>;

namespace Tarvisk.Services;

/// <summary>The steps of a new player's first levels.</summary>
public enum InternalStats
{
    /// <summary>
    /// The member names are used as counter keys and as part of the StartFunnel text, so renaming
    /// one changes both.
    /// </summary>
    SplashScreen,
    Play,
    Shop,
    SkillsShop,
    NextButton,
    LobbyLoaded,
}

/// <summary>One try at a level, as its start and end events describe it.</summary>
public sealed record LevelAttempt(
    string LevelScheme,
    int Attempt,
    string LevelType,
    string MissionPoint,
    HeroShares HeroesActivated
);

/// <summary>
/// SlowFrameRatio is a share where 1 means 100 percent; LevelEnded does the scaling. Stages reach
/// Adjust alone.
/// </summary>
public sealed record LevelOutcome(int DurationMs, int AverageFps, float SlowFrameRatio, IReadOnlyList<object> Stages);

public sealed partial class Analytics
{
    /// <summary>
    /// Inclusive: level 3 still reports funnel steps and level 4 does not.
    /// </summary>
    public const int START_FUNNEL_LEVEL_LIMIT = 3;

    public static void LevelPlayTriggered() => SendEvent("LevelPlayTriggered");

    public static void LevelStarted(LevelAttempt level)
    {
        SendEvent("LevelPlay", LevelPlay("Start", level));
        // LevelType is added for Adjust only; the backend event does not carry it.
        SendAdjustEvent("LevelStarted", Merge(LevelProduct(level), new() { ["LevelType"] = level.LevelType }));
    }

    /// <summary>
    /// A null progress leaves the Progress key out of both events instead of reporting a full level
    /// as 1.
    /// </summary>
    public static void LevelCompleted(LevelAttempt level, LevelOutcome outcome) =>
        LevelEnded("Complete", "LevelCompleted", level, outcome, progress: null, reason: null);

    public static void LevelFailed(LevelAttempt level, LevelOutcome outcome, float progress, string? reason) =>
        LevelEnded("Fail", "LevelFailed", level, outcome, Maths.Clamp01(progress), reason);

    public static void LevelPassed(int level)
    {
        // Each milestone has an event name of its own: level 20 sends LevelPassed20, while level
        // 60 sends nothing.
        if (level is 10 or 20 or 30 or 40 or 50 or 75 or 100)
            SendEvent($"LevelPassed{level}");
    }

    public static void LoyalPass() => SendEvent("LoyalPass");

    public static void FpsTrack(string screen)
    {
        var monitor = FrameRateMonitor.Current;
        // Figures lose their fraction before rounding to tens, and are sent as text: an average of
        // 57.9 becomes 57 and then "60".
        SendEvent(
            "FPSTrack",
            new()
            {
                ["Average"] = $"{RoundFPS((int)monitor.Average)}",
                ["Min"] = $"{RoundFPS((int)monitor.Min)}",
                ["Max"] = $"{RoundFPS((int)monitor.Max)}",
                ["Screen"] = screen,
            }
        );
    }

    /// <summary>
    /// Math.Round sends halves to the even neighbour, so 25 gives 20 (2.5 to 2) but 35 gives 40
    /// (3.5 to 4).
    /// </summary>
    public static int RoundFPS(int fps) => (int)Math.Round(fps / 10.0) * 10;

    public static void Funnel(InternalStats action)
    {
        // One pattern checks for an instance, checks the level limit and captures the level. Level
        // 0, reported when there is no saved state, passes too.
        if (
            Instance
            is not { BaseAnalyticProvider.CurrentLevelNumber: <= START_FUNNEL_LEVEL_LIMIT and var level } analytics
        )
            return;
        // The count goes up before it is read, so it includes this step: if Play was counted once
        // before, pressing it in level 2 sends 2_2_Play.
        analytics.InternalStatsProvider.IncrementStatValue($"{action}");
        SendEvent(
            "StartFunnel",
            new() { ["Action"] = $"{level}_{analytics.InternalStatsProvider.GetStatValue($"{action}")}_{action}" }
        );
    }

    /// <param name="info">The JSON of the hero's debug info.</param>
    public static void LevelRestarted(string info) => SendToBoth("LevelRestarted", new() { ["DebugInfo"] = info });

    public static void GoodPerformanceDetected()
    {
        SendEvent("GoodPerformanceDetected");
        SendAdjustEvent("GoodPerformanceDetected");
    }

    public static void HeroActivatedEvent(string? heroName, bool isInBattle, bool isInAir) =>
        SendToBoth(
            "HeroActivated",
            new()
            {
                ["Hero"] = heroName,
                ["IsInBattle"] = isInBattle,
                ["IsInAir"] = isInAir,
            }
        );

    static void LevelEnded(
        string action,
        string productEvent,
        LevelAttempt level,
        LevelOutcome outcome,
        float? progress,
        string? reason
    )
    {
        // Both helpers return a new dictionary on each call, so the fields below can be added
        // without touching another event.
        var play = LevelPlay(action, level);
        var product = LevelProduct(level);
        play["Duration"] = product["Duration"] = outcome.DurationMs;
        play["AverageFps"] = product["AverageFps"] = outcome.AverageFps;
        // The backend gets the ratio to three decimals, Adjust a whole percentage: 0.1234 is sent
        // as 0.123 and as 12. Progress below follows the same split, though its share is not
        // rounded.
        play["SlowFrameRatio"] = Math.Round(outcome.SlowFrameRatio, 3);
        product["SlowFrameRatio"] = Maths.RoundToInt(outcome.SlowFrameRatio * 100);
        if (progress is { } share)
        {
            play["Progress"] = share;
            product["Progress"] = Maths.RoundToInt(share * 100);
        }
        product["LevelType"] = level.LevelType;
        product["Stages"] = outcome.Stages;
        // An empty reason is left out rather than sent blank, and a given one goes to Adjust
        // alone.
        if (!string.IsNullOrEmpty(reason))
            product["Reason"] = reason;
        SendEvent("LevelPlay", play);
        SendAdjustEvent(productEvent, product);
    }

    /// <summary>
    /// SelectedCharacterLevel is 0 when the instance or its characters provider is missing. If the
    /// provider exists, it must have a selected character.
    /// </summary>
    static EventData LevelPlay(string action, LevelAttempt level) =>
        new()
        {
            ["Action"] = action,
            ["HeroActiveDuration"] = level.HeroesActivated,
            ["SelectedCharacterLevel"] = Instance
                ?.BaseAnalyticProvider
                .CharactersProvider
                ?.SelectedCharacter
                .CurrentLevel
                .CurrentValue
                ?? 0,
            ["LevelScheme"] = level.LevelScheme,
            ["MissionPoint"] = level.MissionPoint,
            ["Attempt"] = level.Attempt,
        };

    static EventData LevelProduct(LevelAttempt level) =>
        new()
        {
            ["LevelScheme"] = level.LevelScheme,
            ["MissionPoint"] = level.MissionPoint,
            ["HeroActiveDuration"] = level.HeroesActivated,
            ["Attempt"] = level.Attempt,
        };
}
