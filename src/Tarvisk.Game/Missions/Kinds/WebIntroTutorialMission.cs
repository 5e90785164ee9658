namespace Tarvisk.Missions;

public class WebIntroTutorialMissionConfig : StagedMissionConfig
{
    public override MissionType Type => MissionType.Tutorial;

    /// <summary>
    /// The heroes who swing, the one to call in first at the head: when set, one of them takes over from a hero who
    /// doesn't before the lesson, which would otherwise teach him a swing that he has no key for.
    /// </summary>
    public List<AbleHero> lessonHeroes = [];

    /// <summary>A new lesson with the opening and lesson settings of that mission; the rest stays as a new one has it.</summary>
    public static WebIntroTutorialMissionConfig LessonOf(StagedMissionConfig mission) =>
        new()
        {
            playCinematicAnimation = mission.playCinematicAnimation,
            cinematicAnimation = mission.cinematicAnimation,
            tutorialAnimation = mission.tutorialAnimation,
            startHoldTutorialEvent = mission.startHoldTutorialEvent,
            startReleaseTutorialEvent = mission.startReleaseTutorialEvent,
            timeFreezeDuration = mission.timeFreezeDuration,
            timeUnfreezeDuration = mission.timeUnfreezeDuration,
            jumpSkill = mission.jumpSkill,
            buttonAction = mission.buttonAction,
            holdPanelName = mission.holdPanelName,
            releasePanelName = mission.releasePanelName,
            disableSkillButtons = mission.disableSkillButtons,
            enabledSkills = [.. mission.enabledSkills],
            resetTrafficLights = mission.resetTrafficLights,
        };
}

public sealed class WebIntroTutorialMissionInfo(MissionSetting setting, WebIntroTutorialMissionConfig config)
    : StagedMissionInfo<WebIntroTutorialMissionConfig>(setting, config)
{
    public WebIntroTutorialMissionConfig WebIntroConfig => Config;

    protected override SetActiveScreenPhaseConfig StartMissionScreensConfig =>
        Screens(shown: false, UIScreenType.BattleScreen, UIScreenType.IndicatorsPopup, UIScreenType.InputPopup);

    protected override SetActiveScreenPhaseConfig CompleteMissionScreensConfig =>
        Screens(shown: true, UIScreenType.BattleScreen, UIScreenType.IndicatorsPopup);

    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            .. When(Config.lessonHeroes.Count > 0, new SelectAbleSquadMemberPhaseConfig(Config.lessonHeroes)),
            StartMissionScreensConfig,
            .. Cinematic,
            new WebIntroTutorialPhaseConfig(WebIntroConfig),
            CompleteMissionScreensConfig,
            .. ResetLightsWhen(Config.resetTrafficLights),
        ];
}
