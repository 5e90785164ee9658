/*
 * Turns live input into a queue of timed actions that a replay can feed back. Buttons arrive by
 * event, while the stick, the camera and the touch are polled in LateTick and compared with their
 * last values. Start and Stop only open and close the recording; the event subscription lasts from
 * Initialize to Dispose.
 */
using Tarvisk.Player;

namespace Tarvisk.DevTools;

public interface IInputRecorder
{
    IEnumerable<RawInputAction> RecordedActions { get; }

    void Start();

    void Stop();
}

/// <summary>Records every input of the player with its game time: presses, releases, the stick, the camera, a touch.</summary>
public sealed class InputRecorder(IInputManager inputManager, IRotationInput rotationInput)
    : IInputRecorder,
        IInitializable,
        IDisposable,
        ILateTickable
{
    readonly Queue<RawInputAction> actions = new();
    bool isRecording;
    bool lastTouch;
    float startTime;
    Vector2 lastStick;
    Vector2 lastSwipe;

    /// <summary>
    /// This is the live queue, which the next Start clears, so a caller that keeps the actions has
    /// to copy them.
    /// </summary>
    public IEnumerable<RawInputAction> RecordedActions => actions;

    public void Initialize() => inputManager.onButtonChangeState += OnButton;

    public void Dispose() => inputManager.onButtonChangeState -= OnButton;

    public void Start()
    {
        if (isRecording)
            return;
        actions.Clear();
        startTime = Time.Elapsed;
        lastTouch = rotationInput.IsScreenTouched.Value;
        (lastStick, lastSwipe) = (inputManager.Input.Value, rotationInput.Swipe.Value);
        isRecording = true;
        // LateTick adds changes only, so the touch state at the start is queued here at time 0.
        actions.Enqueue(new(0, InputActionType.TouchScreen, lastTouch));
    }

    public void Stop() => isRecording = false;

    /// <summary>Samples the stick, the camera and the touch once a frame, and keeps each change.</summary>
    public void LateTick()
    {
        if (!isRecording)
            return;
        // The assignment inside the call updates the value to compare with and passes that same
        // value on as the action's data.
        if (inputManager.Input.Value != lastStick)
            Add(InputActionType.Stick, lastStick = inputManager.Input.Value);
        if (rotationInput.Swipe.Value != lastSwipe)
            Add(InputActionType.Camera, lastSwipe = rotationInput.Swipe.Value);
        if (rotationInput.IsScreenTouched.Value != lastTouch)
            Add(InputActionType.TouchScreen, lastTouch = rotationInput.IsScreenTouched.Value);
    }

    /// <summary>
    /// Only the two edges of a press are kept; the replay fills in the frames between them.
    /// </summary>
    void OnButton(string action, ButtonState state)
    {
        if (!isRecording)
            return;
        if (state == ButtonState.PRESS)
            Add(InputActionType.ButtonPress, action);
        else if (state == ButtonState.RELEASE)
            Add(InputActionType.ButtonRelease, action);
    }

    /// <summary>
    /// Times count from the start: with startTime 10, an input at 12.5 gets a delay of 2.5.
    /// </summary>
    void Add(InputActionType type, object data) => actions.Enqueue(new(Time.Elapsed - startTime, type, data));
}
