using R3;
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Player;

/// <summary>Buttons and stick come from keys and mouse buttons; the buttons on the screen work beside them.</summary>
public sealed class KeyboardInputManager : AbstractInputManager
{
    public const string Left = "Left",
        Right = "Right",
        Down = "Down",
        Up = "Up";

    readonly ActionControlGroup[] _keyBoardControls;

    public KeyboardInputManager(
        IConfigProviderService configs,
        IPlayerInputActivator inputActivator,
        IWindowModelsFactory windowModelsFactory
    )
        : base(configs, inputActivator, windowModelsFactory)
    {
        _keyBoardControls =
        [
            .. configs
                .Require<PlayerInputSettings>()
                .keyboardConfig.keyboardControls.GroupBy(control => control.Action)
                .Select(controls => new ActionControlGroup(States.GetActionState(controls.Key), [.. controls])),
        ];
    }

    public override bool IsKeyboard => true;

    /// <summary>These four actions are the stick, and no buttons to the skills.</summary>
    public static bool IsDirection(string action) => action is Left or Right or Down or Up;

    protected override void OnTick()
    {
        foreach (var group in _keyBoardControls)
        {
            // Remembering the press, rather than waiting for the key to go up, also ends a press
            // that lasted less than a frame or was let go while input was off.
            var wasDown = group.IsDown;
            group.IsDown = Array.Exists(group.Controls, IsDown);
            var presses = 0;
            foreach (var control in group.Controls)
                presses += IsUsable(control) ? Engine.Input.Presses(control.key) : 0;
            // A key pressed again since the last frame was let go in between; and of several presses, all but the
            // last went down and up between the two frames. Each is a tap of its own.
            if (wasDown && presses > 0)
                group.Button.Release();
            for (var press = 1; press < presses; press++)
            {
                group.Button.Press(States.HoldDelay);
                group.Button.Release();
            }
            if (group.IsDown)
                group.Button.Press(States.HoldDelay);
            else if (wasDown && presses == 0)
                group.Button.Release();
        }
        Input.Value = new Vector2(GetAxisValue(Left, Right), GetAxisValue(Down, Up));
    }

    static bool IsDown(KeyboardInputControl control) =>
        (Engine.Input.WasPressed(control.key) || Engine.Input.IsHeld(control.key)) && IsUsable(control);

    static bool IsUsable(KeyboardInputControl control) => !(IsMouseButton(control.key) && CanvasInput.IsPointerOver);

    static bool IsMouseButton(Key key) => key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;

    float GetAxisValue(string negative, string positive) =>
        States.GetActionState(negative).State != ButtonState.None ? -1
        : States.GetActionState(positive).State != ButtonState.None ? 1
        : 0;

    sealed record ActionControlGroup(InputActionState Button, KeyboardInputControl[] Controls)
    {
        public bool IsDown;
    }
}
