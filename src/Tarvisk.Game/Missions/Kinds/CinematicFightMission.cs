/*
 * Scripts a fight that opens with a staged cinematic. GetPhases lays down the common frame (fade,
 * car block area, hidden screens), and disableTutorial picks what goes inside it. With the lesson,
 * the cinematic, the lesson and the fight follow one another; without it, the fight runs beside
 * the cinematic, or alone when no clip plays. Each of these paths must show the screens again,
 * since the frame only hides them.
 */
using Tarvisk.Units;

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
    /// <summary>
    /// Read only in the lesson sequence, after the fight. The inherited resetTrafficLights, which
    /// differs in its first letter, acts before the fight there, and after it when the lesson is
    /// disabled.
    /// </summary>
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

    protected override SetActiveScreenPhaseConfig StartMissionScreensConfig => Hud(shown: false);
    protected override SetActiveScreenPhaseConfig CompleteMissionScreensConfig => Hud(shown: true);

    IPhaseConfig[] HideFade => When(Config.showHideScreen, HideFadeScreen);

    /// <summary>
    /// The first reset has to stand before GetFightPhases, which may stop the lights again for the
    /// fight.
    /// </summary>
    IPhaseConfig[] TutorialPhaseConfigs =>
        [
            .. HideFade,
            .. Cinematic,
            TutorialPhase,
            CompleteMissionScreensConfig,
            .. ResetLightsWhen(Config.resetTrafficLights),
            .. GetFightPhases(),
            .. ResetLightsWhen(Config.ResetTrafficLights),
        ];

    /// <summary>
    /// In the parallel case the screens come back at the end of the cinematic's own sequence, so
    /// they need not wait for the waves. The lights are reset only after the whole parallel phase.
    /// </summary>
    IPhaseConfig[] CinematicPhaseConfigs =>
        Config.playCinematicAnimation
            ?
            [
                new ParallelPhasesPhaseConfig([
                    new SequenceOfPhasesPhaseConfig(GetFightPhases()),
                    new SequenceOfPhasesPhaseConfig(GetCinematicPhases()),
                    .. HideFade,
                ]),
                .. ResetLightsWhen(Config.resetTrafficLights),
            ]
            :
            [
                .. HideFade,
                CompleteMissionScreensConfig,
                .. GetFightPhases(),
                .. ResetLightsWhen(Config.resetTrafficLights),
            ];

    /// <summary>
    /// Adding and removing the CinematicPlaying attribute hang on the same flag, so what the first
    /// phase adds the last one takes away.
    /// </summary>
    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            .. When(Config.playCinematicAnimation, BeginCinematic),
            .. When(Config.showHideScreen, ShowFadeScreen),
            new AddCarMovementBlockAreaPhaseConfig(MissionStartPoint, Config.CarMovementBlockAreaRadius),
            StartMissionScreensConfig,
            .. Config.disableTutorial ? CinematicPhaseConfigs : TutorialPhaseConfigs,
            .. When(Config.playCinematicAnimation, EndCinematic),
        ];

    List<IPhaseConfig> GetFightPhases() =>
        [.. StopLightsWhen(Config.SetTrafficLightsToRed), .. LateNarrative, new WavesPhaseConfig()];

    List<IPhaseConfig> GetCinematicPhases() => [.. Cinematic, EndCinematic, CompleteMissionScreensConfig];

    static SetActiveScreenPhaseConfig Hud(bool shown) => BattleScreens(shown, UIScreenType.TutorialPopup);
}
