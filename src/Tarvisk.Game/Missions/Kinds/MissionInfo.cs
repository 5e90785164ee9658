/*
 * Joins what the campaign sets for a mission with the config of its kind, and offers both through
 * one interface. A derived class writes its script in GetPhases as an ordered run of phase
 * configs. The helpers here return arrays of one phase or none, to be spread into that script.
 */
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

/// <summary>The mission of one level: where it is, what it pays, and its script.</summary>
public interface IMissionInfo
{
    string Name { get; set; }
    bool DisableCompleteScreen { get; }
    SceneId SceneId { get; }
    SpawnPointId MissionStartPoint { get; }
    MetaGameType MetaGameType { get; }
    bool ShowMissionNarrativeOnStart { get; }
    bool ShowMissionIndicator { get; }
    IMissionNarrativeConfig? StartMissionNarrative { get; }
    MissionType Type { get; }

    /// <summary>
    /// May be lazy: ChaseCarMissionInfo throws for a missing setting only when the result is
    /// enumerated, not at the call.
    /// </summary>
    IEnumerable<IPhaseConfig> GetPhases();

    IReadOnlyList<IContent> GetReward(bool isMissionSuccess);
}

/// <summary>What a mission takes from the campaign, whatever its kind.</summary>
public sealed record MissionSetting(
    SceneId Scene,
    SpawnPointId StartPoint,
    IReadOnlyList<IContent> RegularReward,
    MetaGameType MetaGameType
);

public abstract class MissionInfo<TConfig>(MissionSetting setting, TConfig config) : IMissionInfo
    where TConfig : IMissionConfig
{
    public string Name { get; set; } = "";
    public TConfig Config => config;
    public SceneId SceneId => setting.Scene;
    public SpawnPointId MissionStartPoint => setting.StartPoint;
    public MetaGameType MetaGameType => setting.MetaGameType;
    public MissionType Type => config.Type;
    public bool DisableCompleteScreen => config.DisableCompleteScreen;
    public bool ShowMissionNarrativeOnStart => config.ShowMissionNarrativeOnStart;
    public bool ShowMissionIndicator => config.ShowMissionIndicator;
    public IMissionNarrativeConfig? StartMissionNarrative => config.StartMissionNarrative;

    /// <summary>
    /// Empty when the narrative is shown on start, so that it is not told twice. A kind has to
    /// spread this into its script itself.
    /// </summary>
    protected IPhaseConfig[] LateNarrative => When(!ShowMissionNarrativeOnStart, new ShowMissionNarrativePhaseConfig());

    public abstract IEnumerable<IPhaseConfig> GetPhases();

    /// <summary>
    /// Pays the same for success and failure; a kind that tells them apart overrides it, as
    /// DeliveryMissionInfo does.
    /// </summary>
    public virtual IReadOnlyList<IContent> GetReward(bool isMissionSuccess) => setting.RegularReward;

    /// <summary>
    /// The phase argument is built even when the condition is false, and is then dropped.
    /// </summary>
    protected static IPhaseConfig[] When(bool condition, IPhaseConfig phase) => condition ? [phase] : [];

    /// <summary>
    /// Adds no matching reset, so the script has to place ResetLightsWhen itself.
    /// </summary>
    protected static IPhaseConfig[] StopLightsWhen(bool condition) =>
        When(condition, new SetStateTrafficLightsPhaseConfig(TrafficLightState.Stop));

    protected static IPhaseConfig[] ResetLightsWhen(bool condition) =>
        When(condition, new ResetTrafficLightsPhaseConfig());
}
