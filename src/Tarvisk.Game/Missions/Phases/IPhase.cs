using R3;

namespace Tarvisk.Missions;

public enum MissionState
{
    Initialization,
    Prepared,
    InProgress,
    CompleteWithSuccess,
    CompleteWithFail,
}

/// <summary>The authored half of a phase. Its class decides which kind of phase is built.</summary>
public interface IPhaseConfig;

/// <summary>One step of a mission. Its owner prepares it (perhaps several times), enters it, exits it on completion, and clears it.</summary>
public interface IPhase
{
    /// <summary>Raised for a failure as for a success. The owner exits the phase, and may enter the next, inside the call.</summary>
    event Action? OnComplete;

    /// <summary>This phase's weight in its owner's progress.</summary>
    float ImpactToProgress { get; }

    MissionState State { get; }

    PhaseDetails Details { get; }

    ReadOnlyReactiveProperty<float> Progress { get; }

    /// <summary>The progress values at which its stages begin.</summary>
    IReadOnlyList<float> GetStagePoints();

    Routine Prepare();

    /// <summary>Undoes what the phase put into the world. A running phase is not exited first, and must stop itself.</summary>
    Routine Clear();

    void Enter();

    void Exit();
}

/// <summary>What analytics learn of a phase.</summary>
/// <param name="TrackDetails">It counts as a stage of the level.</param>
public sealed record PhaseDetails(
    bool TrackDetails,
    string PhaseType,
    long DurationMilliseconds,
    MissionState State,
    IReadOnlyList<PhaseDetails> NestedDetails,
    IReadOnlyDictionary<string, object>? Details
);
