using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>A mission that opens with the controls taken away: a clip, the swing lesson, or both.</summary>
public abstract class StagedMissionConfig : MissionConfig
{
    public bool playCinematicAnimation;
    public AnimatorTriggerInfo cinematicAnimation = new();

    /// <summary>The lesson's clip. Its two events below stop time until the player does as told.</summary>
    public AnimatorTriggerInfo tutorialAnimation = new();
    public string startHoldTutorialEvent = "";
    public string startReleaseTutorialEvent = "";

    /// <summary>Seconds over which time stops, and over which it comes back.</summary>
    public float timeFreezeDuration;
    public float timeUnfreezeDuration;

    /// <summary>The input action to hold and release.</summary>
    public string buttonAction = "";
    public string holdPanelName = "";
    public string releasePanelName = "";

    /// <summary>During the lesson only the buttons listed below work.</summary>
    public bool disableSkillButtons;
    public List<string> enabledSkills = [];

    /// <summary>Launches the hero out of the lesson's swing.</summary>
    public ActiveSkillModel? jumpSkill;

    /// <summary>After the opening; a fight has a flag of its own for after the waves.</summary>
    public bool resetTrafficLights;
}

/// <summary>The swing lesson's own settings, read through from the lesson that it wraps.</summary>
public sealed record WebIntroTutorialPhaseConfig(WebIntroTutorialMissionConfig webIntro) : IPhaseConfig
{
    public ActiveSkillModel? jumpSkill => webIntro.jumpSkill;
    public AnimatorTriggerInfo TutorialAnimation => webIntro.tutorialAnimation;
    public string StartHoldTutorialEvent => webIntro.startHoldTutorialEvent;
    public string StartReleaseTutorialEvent => webIntro.startReleaseTutorialEvent;
    public float TimeFreezeDuration => webIntro.timeFreezeDuration;
    public float TimeUnfreezeDuration => webIntro.timeUnfreezeDuration;
}

public abstract class StagedMissionInfo<TConfig>(MissionSetting setting, TConfig config)
    : MissionInfo<TConfig>(setting, config)
    where TConfig : StagedMissionConfig
{
    protected IPhaseConfig[] Cinematic =>
        When(
            Config.playCinematicAnimation,
            new PlayerPlayCinematicAnimationPhaseConfig(Config.cinematicAnimation, isCinematicStateOnExit: true)
        );

    /// <summary>A lesson of its own, made from this mission's lesson settings, so that the phase reads nothing else of it.</summary>
    protected IPhaseConfig TutorialPhase =>
        new WebIntroTutorialPhaseConfig(WebIntroTutorialMissionConfig.LessonOf(Config));

    /// <summary>What is hidden while the opening plays, and shown again after it.</summary>
    protected abstract SetActiveScreenPhaseConfig StartMissionScreensConfig { get; }
    protected abstract SetActiveScreenPhaseConfig CompleteMissionScreensConfig { get; }

    protected static SetActiveScreenPhaseConfig ShowFadeScreen => MissionScreens.Fade(shown: true);
    protected static SetActiveScreenPhaseConfig HideFadeScreen => MissionScreens.Fade(shown: false);

    protected static SetActiveScreenPhaseConfig Screens(bool shown, params IEnumerable<UIScreenType> screens) =>
        MissionScreens.Screens(shown, screens);

    protected static SetActiveScreenPhaseConfig BattleScreens(bool shown, params UIScreenType[] others) =>
        MissionScreens.Battle(shown, others);
}
