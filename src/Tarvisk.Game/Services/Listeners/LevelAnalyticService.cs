/*
 * Counts the seconds each hero is played in a level and sends them as shares with the level's
 * events. A start clears the tally and sets a time mark; each hero change or level end then
 * credits the time since the mark to one hero and moves the mark. Hero changes count only between
 * Initialize and Dispose. AnalyticUtility turns the seconds into shares and picks the event to
 * send.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Services;

/// <summary>Reports each level's start and end, with the share of it that each hero played.</summary>
public sealed class LevelAnalyticService(IHeroesSquadService squad, IGameFactory gameFactory)
    : ILevelAnalyticService,
        INeedInitialize,
        IDisposable
{
    readonly Dictionary<string, float> secondsByHero = [];
    float countedUntil;

    public void Initialize() => squad.CharacterSelected += ChangeCharacter;

    public void Dispose() => squad.CharacterSelected -= ChangeCharacter;

    public void SendLevelEvent(LevelPlayAction action, string reason, PerformanceTrackingData? performanceTrackingData)
    {
        if (action == LevelPlayAction.Start)
        {
            secondsByHero.Clear();
            // Members enter with 0, so a hero who is never played still appears in the report.
            foreach (var member in squad.Members)
                secondsByHero[$"{member.CharacterId}"] = 0;
            countedUntil = gameFactory.Mission?.LevelStartTime ?? Time.Unscaled;
            Analytics.FpsTrack("StartLevel");
        }
        else
        {
            // No hero change closes the last stretch of play, so it is added here, before the
            // shares are worked out.
            CountTimeFor(squad.SelectedMember.CharacterId);
        }
        AnalyticUtility.SendLevelEvent(action, reason, gameFactory, secondsByHero, performanceTrackingData);
    }

    /// <summary>
    /// The time up to now belongs to the hero who was just left, not to the one passed in.
    /// </summary>
    void ChangeCharacter(CharacterId selected) => CountTimeFor(squad.PreviousCharacterId);

    void CountTimeFor(CharacterId? hero)
    {
        // With the mark at 10 and the time at 25, a hero who had 5 seconds now has 20.
        secondsByHero[$"{hero}"] = secondsByHero.GetValueOrDefault($"{hero}") + Time.Unscaled - countedUntil;
        countedUntil = Time.Unscaled;
    }
}

public static class AnalyticUtility
{
    public static void SendLevelEvent(
        LevelPlayAction action,
        string reason,
        IGameFactory gameFactory,
        IReadOnlyDictionary<string, float> secondsByHero,
        PerformanceTrackingData? frameRate
    )
    {
        if (gameFactory.Mission is not { } loop)
            return;
        var mission = gameFactory.CurrentMissionService.Current;
        LevelAttempt level = new(
            mission.Name,
            GameLoopState.Attempt,
            loop.Type,
            $"{mission.MissionStartPoint}",
            SharesOf(secondsByHero)
        );
        LevelOutcome outcome = new(
            (int)((Time.Unscaled - loop.LevelStartTime) * 1000.0),
            frameRate?.AverageFps ?? 0,
            frameRate?.SlowFrameRatio ?? 0,
            loop.StagesInfo
        );
        // Whatever is neither a start nor a completion goes out as a failure, and so would a newly
        // added action.
        if (action == LevelPlayAction.Start)
            Analytics.LevelStarted(level);
        else if (action == LevelPlayAction.Complete)
            Analytics.LevelCompleted(level, outcome);
        else
            Analytics.LevelFailed(level, outcome, loop.Progress.CurrentValue, reason);
    }

    // A copy: a level can end more than once without starting again, and then goes on counting seconds.
    static Dictionary<string, float> SharesOf(IReadOnlyDictionary<string, float> seconds)
    {
        // 30 and 10 seconds give 0.75 and 0.25. At a start the total is 0, and each share is then
        // 0 in place of a division by zero.
        var total = seconds.Values.Sum();
        return seconds.ToDictionary(hero => hero.Key, hero => total > 0 ? hero.Value / total : 0);
    }
}
