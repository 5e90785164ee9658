namespace Tarvisk.Missions;

public class CinematicFightMissionConfig : StagedMissionConfig
{
    /// <summary>Opens out of a fade.</summary>
    public bool showHideScreen;

    /// <summary>No swing lesson: the enemies appear while the hero's clip plays.</summary>
    public bool disableTutorial;

    /// <summary>Cars stay this far from the fight.</summary>
    public float CarMovementBlockAreaRadius;
    public bool SetTrafficLightsToRed;
    public bool ResetTrafficLights;
    public bool isBoss;

    public override MissionType Type => isBoss ? MissionType.BossFight : MissionType.Fight;
}

public sealed class CinematicFightMissionInfo(MissionSetting setting, CinematicFightMissionConfig config)
    : StagedMissionInfo<CinematicFightMissionConfig>(setting, config)
{
    static SetPlayerAttributesPhaseConfig BeginCinematic =>
        new() { AttributesToAdd = [UnitAttributesUtility.CinematicPlaying] };

    static SetPlayerAttributesPhaseConfig EndCinematic =>
        new() { AttributesToRemove = [UnitAttributesUtility.CinematicPlaying] };

    IPhaseConfig[] HideFade => When(Config.showHideScreen, Fade(shown: false));

    IPhaseConfig[] FightPhases =>
        [.. StopLightsWhen(Config.SetTrafficLightsToRed), .. LateNarrative, new WavesPhaseConfig()];

    IPhaseConfig[] TutorialPhaseConfigs =>
        [
            .. HideFade,
            .. Cinematic,
            TutorialPhase,
            Hud(shown: true),
            .. ResetLightsWhen(Config.resetTrafficLights),
            .. FightPhases,
            .. ResetLightsWhen(Config.ResetTrafficLights),
        ];

    IPhaseConfig[] CinematicPhaseConfigs =>
        Config.playCinematicAnimation
            ?
            [
                new ParallelPhasesPhaseConfig([
                    new SequenceOfPhasesPhaseConfig(FightPhases),
                    new SequenceOfPhasesPhaseConfig([.. Cinematic, EndCinematic, Hud(shown: true)]),
                    .. HideFade,
                ]),
                .. ResetLightsWhen(Config.resetTrafficLights),
            ]
            : [.. HideFade, Hud(shown: true), .. FightPhases, .. ResetLightsWhen(Config.resetTrafficLights)];

    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            .. When(Config.playCinematicAnimation, BeginCinematic),
            .. When(Config.showHideScreen, Fade(shown: true)),
            new AddCarMovementBlockAreaPhaseConfig(MissionStartPoint, Config.CarMovementBlockAreaRadius),
            Hud(shown: false),
            .. Config.disableTutorial ? CinematicPhaseConfigs : TutorialPhaseConfigs,
            .. When(Config.playCinematicAnimation, EndCinematic),
        ];

    static SetActiveScreenPhaseConfig Hud(bool shown) => BattleScreens(shown, UIScreenType.TutorialPopup);
}
