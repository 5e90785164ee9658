/*
 * Replays recorded inputs by writing them into the same input objects that the player's controls
 * use. Play starts a routine that asks for a level restart, waits until OnLoopState sees the
 * battle start, switches the player's own input off and then executes each action when its time
 * comes. Initialize has to run before Play, or the wait for the level would not end.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.DevTools;

public interface IReplayService
{
    /// <summary>Restarts the level and feeds it the snapshot's inputs; the snapshot's state is applied already.</summary>
    void Play(IGameSnapshot snapshot);
}

public sealed class ReplayService(
    SignalBus signals,
    ICheatSignalObserver cheats,
    IInputManager inputManager,
    IRotationInput rotationInput,
    IPlayerInputActivator inputActivator
) : IReplayService, IInitializable, IDisposable
{
    readonly ICoroutineContainer flow = new CoroutineContainer();
    /// <summary>
    /// Buttons pressed by the replay and not yet released.
    /// </summary>
    readonly List<string> held = [];
    bool isLevelLoaded;
    float startTime;

    public void Initialize() => signals.Subscribe<GameLoopSetStateSignal>(OnLoopState);

    public void Dispose()
    {
        signals.Unsubscribe<GameLoopSetStateSignal>(OnLoopState);
        flow.Stop();
    }

    /// <summary>
    /// The routine empties its queue, so it gets a copy and the snapshot keeps its inputs for
    /// another replay.
    /// </summary>
    public void Play(IGameSnapshot snapshot) => flow.Start(Replay(new Queue<RawInputAction>(snapshot.InputActions)));

    void OnLoopState(GameLoopSetStateSignal signal)
    {
        if (signal.State == BattleLoopState.Started)
            isLevelLoaded = true;
    }

    Routine Replay(Queue<RawInputAction> actions)
    {
        // Cleared before the signal is fired: a flag left from an earlier level would end the wait
        // at once, and clearing it afterwards could wipe out a start reported during the call.
        isLevelLoaded = false;
        cheats.Fire(new SetCampaignLevelCheatSignal(IsSceneChanged: true));
        while (!isLevelLoaded)
            yield return null;

        // The clock starts only when the battle has, as in the recording, so loading time does not
        // count towards the delays.
        startTime = Time.Elapsed;
        held.Clear();
        inputActivator.IsActivePlayerInput = false;
        // However the feeding ends, even by an error, the player gets the controls back.
        using var giveBack = new Finally(() => inputActivator.IsActivePlayerInput = true);
        var pending = actions.Count > 0 ? actions.Dequeue() : (RawInputAction?)null;
        while (pending is { } action)
        {
            // A button is held by pressing it every frame, as the player's own input does.
            foreach (var button in held)
                inputManager.Press(button);
            // Delay counts from the start of the recording, not from the previous action: with
            // startTime 10, a delay of 2.5 is due in the first frame at or after 12.5.
            if (Time.Elapsed - startTime >= action.Delay)
            {
                Execute(action);
                pending = actions.Count > 0 ? actions.Dequeue() : null;
            }
            yield return null;
        }
    }

    void Execute(RawInputAction action)
    {
        switch (action.Type)
        {
            case InputActionType.ButtonPress:
                var pressed = (string)action.Data;
                inputManager.Press(pressed);
                // A release removes a single entry, so a second one for the same button would keep
                // it pressed afterwards.
                if (!held.Contains(pressed))
                    held.Add(pressed);
                break;
            case InputActionType.ButtonRelease:
                held.Remove((string)action.Data);
                inputManager.Release((string)action.Data);
                break;
            case InputActionType.Stick:
                // The casts rely on the types that InputRecorder stores: a string for buttons, a
                // Vector2 for the stick and the camera, a bool for the touch. Another type throws
                // here.
                inputManager.Input.Value = (Vector2)action.Data;
                break;
            case InputActionType.Camera:
                rotationInput.Swipe.Value = (Vector2)action.Data;
                break;
            case InputActionType.TouchScreen:
                rotationInput.IsScreenTouched.Value = (bool)action.Data;
                break;
        }
    }

    sealed class Finally(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
