using R3;

namespace Tarvisk.Missions;

/// <summary>The running mission: prepared, played and cleared once each, in that order.</summary>
public interface IMissionLoop
{
    /// <summary>Raised once, after the last phase, for a lost mission as for a won one.</summary>
    event Action? OnComplete;

    /// <summary>The completion has been raised, whether or not anyone was listening.</summary>
    bool HasCompleted { get; }

    bool ShowCompleteScreen { get; }

    MissionState State { get; }

    ReadOnlyReactiveProperty<float> Progress { get; }

    /// <summary>Unscaled seconds.</summary>
    float LevelStartTime { get; }

    string Type { get; }

    /// <summary>The level's stages for analytics, up to the first that has not succeeded.</summary>
    IReadOnlyList<object> StagesInfo { get; }

    Routine Prepare();

    Routine Clear();

    void Play();

    void RestartTimer();
}
