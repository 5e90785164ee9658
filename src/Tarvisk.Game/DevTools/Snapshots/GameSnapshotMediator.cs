using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.DevTools;

/// <summary>What the developer options panel does with snapshots.</summary>
public interface IGameSnapshotMediator
{
    bool IsRecording { get; }

    /// <summary>Loads the snapshot's progress, restarts the level and replays its inputs.</summary>
    void SetState(IGameSnapshot snapshot);

    void SaveSnapshot();

    /// <summary>Saves the progress with the hero and the enemies as they are now.</summary>
    void SaveCurrentGameState();

    void StartRecording();

    void StopRecording();
}

public sealed class GameSnapshotMediator(
    ISnapshotRecorder recorder,
    IReplayService replay,
    IPlayerProvider players,
    IActiveEnemyProvider enemies,
    IDebugPanel panel,
    GameStateApplier applier
) : IGameSnapshotMediator
{
    /// <summary>The panel's line that says why the last snapshot was not loaded.</summary>
    public const string RefusalOption = "Not loaded";

    DebugOption? refusal;

    public bool IsRecording => recorder.IsRecording;

    /// <summary>A snapshot that can't be loaded changes nothing, and the panel and the log say why.</summary>
    public void SetState(IGameSnapshot snapshot)
    {
        if (IsRecording)
            return;
        if (refusal is not null)
            panel.RemoveOption(refusal);
        refusal = null;
        try
        {
            applier.ApplyGameState(snapshot);
        }
        catch (FormatException error)
        {
            DevLogs.LogWarning($"The snapshot {snapshot.Name} was not loaded. {error.Message}");
            var reason = error.Message;
            refusal = DebugOption.Property(RefusalOption, GameSnapshotsCheatOptions.Category, 2, typeof(string), () =>
                reason
            );
            panel.AddOption(refusal);
            return;
        }
        replay.Play(snapshot);
        panel.Hide();
    }

    public void SaveSnapshot() => GameSnapshotUtility.TakeAndSaveSnapshot(regenerateSeed: true);

    public void SaveCurrentGameState()
    {
        var snapshot = GameSnapshotUtility.TakeSnapshot(regenerateSeed: false);
        if (players.Player.OrNull() is { } hero)
            GameSnapshotUtility.AddPlayerState(snapshot, hero);
        foreach (var enemy in enemies.ActiveEnemy)
            GameSnapshotUtility.AddEnemyState(snapshot, enemy.Unit);
        new GameSnapshotIO().Save(snapshot);
    }

    public void StartRecording()
    {
        recorder.StartRecording();
        panel.Hide();
    }

    public void StopRecording() => recorder.StopRecording();
}
