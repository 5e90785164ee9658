/*
 * Turns the settings of a cutscene fight into an ordered list of phases. The opening phases fade
 * the screen if asked, switch to the cutscene's hero, set his attributes, keep cars away and hide
 * the battle screens. Then one parallel phase holds two sequences, the fight with its waves and
 * the cutscene with its cleanup, and any reset of the traffic lights comes last. What the opening
 * hides or adds is undone at the end of the cutscene sequence, so the two must be changed
 * together.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>A fight that opens with an authored cutscene, played beside the first wave.</summary>
public sealed class TimelineCinematicFightMissionConfig : MissionConfig
{
    public required TimelineCutscenePhaseConfig CutscenePhase;
    public List<UnitAttribute> AttributesToAdd = [];
    public List<UnitAttribute> AttributesToRemove = [];

    /// <summary>Opens out of a fade.</summary>
    public bool showHideScreen;

    /// <summary>The hero the cutscene is made for; the squad switches to them first.</summary>
    public UnitPreset? CutsceneHero;

    /// <summary>Cars stay this far from the fight.</summary>
    public float CarMovementBlockAreaRadius;
    public bool SetTrafficLightsToRed;
    public bool ResetTrafficLights;
    public bool isBoss;

    public override MissionType Type => isBoss ? MissionType.BossFight : MissionType.Fight;
}

public sealed class TimelineCinematicFightMissionInfo(
    MissionSetting setting,
    TimelineCinematicFightMissionConfig config
) : MissionInfo<TimelineCinematicFightMissionConfig>(setting, config)
{
    public bool SetTrafficLightsToRed { get; } = config.SetTrafficLightsToRed;
    public bool ResetTrafficLights { get; } = config.ResetTrafficLights;
    public float CarMovementBlockAreaRadius => Config.CarMovementBlockAreaRadius;
    public TimelineCinematicFightMissionConfig MissionConfig => Config;

    /// <summary>
    /// CinematicPlaying is what the opening added, so it must be taken off here. A null list counts
    /// as empty.
    /// </summary>
    static List<UnitAttribute> GetAttributesToRemoveOnCompleteCutscene(List<UnitAttribute>? more) =>
        [UnitAttributesUtility.CinematicPlaying, UnitAttributesUtility.JustSpawned, .. more ?? []];

    /// <summary>The hero is in the cutscene from the start, and drops what the mission takes from him.</summary>
    SetPlayerAttributesPhaseConfig SetAttributesOnBeginPhaseConfig =>
        new()
        {
            AttributesToAdd = [UnitAttributesUtility.CinematicPlaying, .. Config.AttributesToAdd],
            AttributesToRemove = [.. Config.AttributesToRemove],
        };

    /// <summary>
    /// This is an iterator, so a missing hero throws only while the phases are being enumerated,
    /// not when the method is called.
    /// </summary>
    public override IEnumerable<IPhaseConfig> GetPhases()
    {
        if (Config.showHideScreen)
            yield return MissionScreens.Fade(shown: true);
        var hero = Config.CutsceneHero
            ?? throw new ConfigurationException("A mission with a cutscene names no hero for it");
        yield return new SelectSquadMemberPhaseConfig((CharacterId)hero.Id);
        yield return SetAttributesOnBeginPhaseConfig;
        yield return new AddCarMovementBlockAreaPhaseConfig(MissionStartPoint, CarMovementBlockAreaRadius);
        yield return MissionScreens.Battle(shown: false, UIScreenType.TutorialPopup);
        // The fade lifts beside the two sequences, not before them, so the cutscene and the fight
        // are already entered while the screen clears.
        yield return new ParallelPhasesPhaseConfig([
            new SequenceOfPhasesPhaseConfig(GetFightPhases()),
            new SequenceOfPhasesPhaseConfig(GetCutscenePhases()),
            .. When(Config.showHideScreen, MissionScreens.Fade(shown: false)),
        ]);
        foreach (var reset in ResetLightsWhen(ResetTrafficLights))
            yield return reset;
    }

    /// <summary>
    /// The order matters: the lights and the late narrative come before the waves.
    /// </summary>
    List<IPhaseConfig> GetFightPhases() =>
        [.. StopLightsWhen(SetTrafficLightsToRed), .. LateNarrative, new WavesPhaseConfig()];

    /// <summary>
    /// Root motion is off only around the cutscene, and the battle screens return before the
    /// cinematic attribute is removed. The screens named here must match those hidden in GetPhases,
    /// or some would stay hidden.
    /// </summary>
    List<IPhaseConfig> GetCutscenePhases() =>
        [
            new SetPlayerRootMotionPhaseConfig(isDisable: true),
            Config.CutscenePhase,
            new SetPlayerRootMotionPhaseConfig(isDisable: false),
            MissionScreens.Battle(shown: true, UIScreenType.TutorialPopup),
            new SetPlayerAttributesPhaseConfig
            {
                AttributesToRemove = GetAttributesToRemoveOnCompleteCutscene(Config.AttributesToRemove),
            },
        ];
}
