using R3;
using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>The fight. Its progress is the share of all enemies' health that is gone, waves yet to come included.</summary>
public sealed class WavesPhase(
    WavesPhaseConfig config,
    IUnitFactory unitFactory,
    ISpawnPointsProvider spawnPoints,
    ISkillContextPool skillContexts,
    IMissionEnvironmentService environments
) : AbstractPhase<WavesPhaseConfig>(config)
{
    readonly List<WaveController> waves = environments
        .MissionEnvironment.Get<SpawnEnvironment>()
        ?.Waves.ConvertAll(wave => new WaveController(
            wave,
            unitFactory,
            spawnPoints,
            skillContexts,
            environments.MissionSpawnPoint
        ))
        ?? [];
    readonly CompositeDisposable healthListeners = [];
    IReadOnlyList<float> stagePoints = [];
    int currentWaveIndex;
    bool isPhaseStarted;

    public override bool TrackDetails => true;
    public override float ImpactToProgress => 1;

    public override IReadOnlyList<float> GetStagePoints() => stagePoints;

    public override Routine Clear()
    {
        healthListeners.Clear();
        foreach (var wave in waves)
            yield return wave.Clear();
        State = MissionState.Initialization;
    }

    protected override Routine OnPrepare()
    {
        foreach (var wave in waves)
            yield return wave.Prepare();
        stagePoints = CreateStagePoints();
        foreach (var wave in waves)
            healthListeners.Add(wave.CurrentHealth.Subscribe(_ => UpdateProgress()));
        State = MissionState.Prepared;
    }

    protected override void OnEnter()
    {
        currentWaveIndex = 0;
        if (waves.Count > 0)
        {
            waves[0].Enter();
            return;
        }
        DevLogs.LogError("The fight has no waves");
        CompletePhase(success: true);
    }

    protected override void OnExit() { }

    void UpdateProgress()
    {
        progress.Value = GetWavesProgress(out var lost);

        // The way to the fight doesn't count towards its duration.
        if (lost > 0 && !isPhaseStarted)
            (isPhaseStarted, startTime) = (true, Time.Real);

        if (progress.Value >= 1)
            CompletePhase(success: true);
        else if (currentWaveIndex < waves.Count - 1 && lost >= HealthToLoseBefore(currentWaveIndex + 1))
            waves[++currentWaveIndex].Enter();
    }

    /// <summary>For the analytics: where each wave comes in, as a share of the whole fight.</summary>
    IReadOnlyList<float> CreateStagePoints() =>
        [.. waves.Select((_, i) => HealthToLoseBefore(i) / Math.Max(1, MaxHealthOf(waves.Count)))];

    float GetWavesProgress(out int lost)
    {
        var total = MaxHealthOf(waves.Count);
        lost = total - waves.Sum(wave => wave.CurrentHealth.CurrentValue);
        return total > 0 ? (float)lost / total : 0;
    }

    // In health and not in shares of the whole, whose rounding could leave a beaten wave just short of its mark.
    float HealthToLoseBefore(int waveIndex) => waves[waveIndex].StartNextWaveCondition * MaxHealthOf(waveIndex);

    int MaxHealthOf(int waveCount) => waves.Take(waveCount).Sum(wave => wave.MaxHealth);
}
