/*
 * Records a playable snapshot: the state at the start plus the inputs that follow. StartRecording
 * takes a snapshot with a new seed, applies it, asks for a level restart and starts the Record
 * routine, which waits for the battle, runs the input recorder and saves once IsRecording falls.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.DevTools;

public interface ISnapshotRecorder
{
    bool IsRecording { get; }

    /// <summary>Puts the game into a fresh snapshot's state, restarts the level and records until stopped.</summary>
    void StartRecording();

    void StopRecording();
}

public sealed class SnapshotRecorder(
    SignalBus signals,
    ICheatSignalObserver cheats,
    IInputRecorder inputRecorder,
    GameStateApplier applier
) : ISnapshotRecorder, IInitializable, IDisposable
{
    readonly ICoroutineContainer flow = new CoroutineContainer();
    bool isLevelLoaded;
    IGameSnapshot? snapshot;

    public bool IsRecording { get; private set; }

    public void Initialize() => signals.Subscribe<GameLoopSetStateSignal>(OnLoopState);

    public void Dispose()
    {
        signals.Unsubscribe<GameLoopSetStateSignal>(OnLoopState);
        flow.Stop();
    }

    public void StartRecording()
    {
        if (IsRecording)
            return;
        IsRecording = true;
        // Reset before the restart is requested, so that the routine waits for the new level and
        // not for one that started earlier.
        isLevelLoaded = false;
        snapshot = GameSnapshotUtility.TakeSnapshot(regenerateSeed: true);
        // The snapshot is applied to the running game too, so that the recorded run begins from
        // the same state that a replay will load.
        applier.ApplyGameState(snapshot);
        cheats.Fire(new SetCampaignLevelCheatSignal(IsSceneChanged: true));
        flow.Start(Record(snapshot));
    }

    /// <summary>
    /// Only lowers the flag; the Record routine sees it when it next resumes, and then stops the
    /// input recorder and saves.
    /// </summary>
    public void StopRecording() => IsRecording = false;

    void OnLoopState(GameLoopSetStateSignal signal)
    {
        if (signal.State == BattleLoopState.Started)
            isLevelLoaded = true;
    }

    Routine Record(IGameSnapshot recorded)
    {
        while (!isLevelLoaded)
            yield return null;
        inputRecorder.Start();
        while (IsRecording)
            yield return null;
        inputRecorder.Stop();
        // Copied, because the input recorder clears its own queue at its next start.
        recorded.InputActions = new Queue<RawInputAction>(inputRecorder.RecordedActions);
        new GameSnapshotIO().Save(recorded);
        snapshot = null;
    }
}
