/*
 * Measures how a player gets through the web-swing lesson and then reaches a battle, and sends one
 * analytics event for each part. A Start signal opens a lesson, later signals stamp their times on
 * it, and Complete reports it and opens a journey. The journey listens to the hero's attributes
 * and swing skill until the hero is in battle, then reports and clears itself through a callback.
 * Changes of the swing button go to the lesson and the journey, if they are open.
 */
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Services;

/// <summary>Follows the swing lesson, and then the way from it to the first fight.</summary>
public sealed class TutorialMissionAnalyticListener(
    ISignalObservable signals,
    IPlayerProvider players,
    IInputManager input,
    IGameStateStorage storage
) : IInitializable, IDisposable
{
    public const string WebSwingButtonAction = "WebSwing";
    public const string WebSwingFamilyKey = "WebSwing";
    public const string WebSwingTutorialKey = "WebSwingBlockingTutorialCompleted";
    public const string WayToMissionPointKey = "WayToMissionPointCompleted";

    BlockingTutorialMissionState? lesson;
    JourneyToMissionState? journey;

    public void Initialize()
    {
        signals.Subscribe<WebSwingTutorialSignal>(HandleTutorialSignal);
        input.onButtonChangeState += HandleButton;
    }

    public void Dispose()
    {
        signals.Unsubscribe<WebSwingTutorialSignal>(HandleTutorialSignal);
        input.onButtonChangeState -= HandleButton;
        journey?.Dispose();
    }

    void HandleTutorialSignal(WebSwingTutorialSignal signal)
    {
        // A second Start replaces an unfinished lesson, which is then never reported. Signals that
        // come with no lesson open do nothing.
        if (signal.State == TutorialState.Start)
            lesson = new(storage.Get().CampaignProgress.CurrentLevel);
        // Marked before the report below, which needs the time of Complete for its duration.
        lesson?.Mark(signal.State);
        if (signal.State != TutorialState.Complete || lesson == null)
            return;
        Analytics.SendAdjustEvent(WebSwingTutorialKey, lesson.Arguments);
        lesson = null;
        // An earlier journey that has not reported yet must let go of its events first, or it
        // would go on counting and send a report of its own.
        journey?.Dispose();
        // The journey uses the player at once, so there must be one when the lesson completes.
        journey = new(players.Player!, () => journey = null);
    }

    void HandleButton(string action, ButtonState state)
    {
        if (action != WebSwingButtonAction)
            return;
        lesson?.Button.Note(state);
        journey?.Button.Note(state);
    }

    /// <summary>
    /// Tells taps from holds by comparing each state with the one before. Press and release make
    /// one tap; press, hold, hold and release make one hold and no tap, because the release follows
    /// a hold.
    /// </summary>
    sealed class ButtonTally
    {
        /// <summary>
        /// Starting from PRESS makes a release that arrives first count as a tap, as when the
        /// button was already down when the tally began.
        /// </summary>
        ButtonState last = ButtonState.PRESS;

        public int Taps { get; private set; }
        public int Holds { get; private set; }

        public void Note(ButtonState state)
        {
            // Repeated hold states belong to one hold, so only the first of a run counts.
            if (state == ButtonState.HOLD && last != ButtonState.HOLD)
                Holds++;
            if (state == ButtonState.RELEASE && last == ButtonState.PRESS)
                Taps++;
            last = state;
        }
    }

    sealed class BlockingTutorialMissionState(int level)
    {
        readonly Dictionary<TutorialState, float> reachedAt = [];

        public ButtonTally Button { get; } = new();

        /// <summary>
        /// Built from the tallies and times at the moment of reading, so it reflects only the steps
        /// marked by then.
        /// </summary>
        public Dictionary<string, object?> Arguments =>
            new()
            {
                ["Number"] = level,
                ["WebSwingTaps"] = Button.Taps,
                ["WebSwingHolds"] = Button.Holds,
                ["Duration"] = MillisecondsBetween(TutorialState.Start, TutorialState.Complete),
                ["BeforeHoldDuration"] = MillisecondsBetween(TutorialState.ShowHold, TutorialState.CompleteHold),
                ["BeforeReleaseDuration"] = MillisecondsBetween(
                    TutorialState.ShowRelease,
                    TutorialState.CompleteRelease
                ),
            };

        /// <summary>
        /// A step that is marked twice keeps the later time.
        /// </summary>
        public void Mark(TutorialState step) => reachedAt[step] = Time.Real;

        /// <summary>
        /// Steps reached at 2 and 3.5 seconds give 1500. If either was not reached, the result is
        /// 0.
        /// </summary>
        float MillisecondsBetween(TutorialState from, TutorialState to) =>
            reachedAt.TryGetValue(from, out var start) && reachedAt.TryGetValue(to, out var end)
                ? (end - start) * 1000
                : 0;
    }

    /// <summary>Let go once it has reported, so as not to keep the hero of that level for the rest of the game.</summary>
    sealed class JourneyToMissionState : IDisposable
    {
        readonly IUnit player;
        readonly Action reported;
        readonly IActiveSkill? swing;
        readonly float startedAt = Time.Real;
        float countedUntil = Time.Real;
        float groundMs,
            wallMs,
            airMs;
        /// <summary>
        /// What the hero was doing since the last change of attributes. All three begin as false,
        /// so the time before the first change is part of the total duration but of none of the
        /// three partial ones.
        /// </summary>
        bool onGround,
            onWall,
            inAir;
        int swings;

        public JourneyToMissionState(IUnit player, Action reported)
        {
            this.player = player;
            this.reported = reported;
            player.State.Attributes.OnAttributesChanged += AttributesChanged;
            // Null when the hero has no skill of this family; the count of swings then stays 0.
            swing = Array.Find(player.CombatManager.ActiveSkills.AllSkills, skill => skill.Family == WebSwingFamilyKey);
            swing?.SubscribeOnSetStatus(CountSwing);
        }

        public ButtonTally Button { get; } = new();

        public void Dispose()
        {
            player.State.Attributes.OnAttributesChanged -= AttributesChanged;
            swing?.UnSubscribeOnSetStatus(CountSwing);
        }

        void CountSwing(SkillStatus status) => swings += status == SkillStatus.Running ? 1 : 0;

        /// <summary>
        /// Credits the elapsed time to the state that is now ending, so the sums must come before
        /// the flags are refreshed. After 2 seconds on the ground, a jump adds 2000 to groundMs,
        /// and the time from then on goes to airMs.
        /// </summary>
        void AttributesChanged()
        {
            var elapsedMs = (Time.Real - countedUntil) * 1000;
            countedUntil = Time.Real;
            groundMs += onGround ? elapsedMs : 0;
            wallMs += onWall ? elapsedMs : 0;
            airMs += inAir ? elapsedMs : 0;
            (onGround, onWall) = (player.State.IsOnGround, player.HasAttribute(UnitAttributesUtility.WallRunning));
            inAir = !onGround && !onWall;
            if (!player.HasAttribute(UnitAttributesUtility.InBattle))
                return;

            // Unsubscribes before reporting, so that a further change of attributes cannot send
            // the event twice.
            Dispose();
            Analytics.SendAdjustEvent(
                WayToMissionPointKey,
                new()
                {
                    ["WebSwingButtonTaps"] = Button.Taps,
                    ["WebSwingButtonHolds"] = Button.Holds,
                    ["WebSwingUsed"] = swings,
                    ["TotalDuration"] = (Time.Real - startedAt) * 1000,
                    ["DurationOnGround"] = groundMs,
                    ["DurationOnWall"] = wallMs,
                    ["DurationInAir"] = airMs,
                }
            );
            reported();
        }
    }
}
