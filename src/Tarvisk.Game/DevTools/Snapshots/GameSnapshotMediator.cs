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
    public bool IsRecording => recorder.IsRecording;

    public void SetState(IGameSnapshot snapshot)
    {
        if (IsRecording)
            return;
        applier.ApplyGameState(snapshot);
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
