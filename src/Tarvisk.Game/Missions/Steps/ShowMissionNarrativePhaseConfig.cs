/*
 * Holds no data; ShowMissionNarrativePhase takes it only as its config type.
 */
namespace Tarvisk.Missions;

public sealed record ShowMissionNarrativePhaseConfig : IPhaseConfig;
