/*
 * Turns raw input into a camera swipe once per tick and publishes it through two reactive
 * properties. Tick picks one source, Turn scales it into Swipe, and IsScreenTouched is set
 * afterwards. On a touch screen nothing is written until Initialize has built the view model that
 * holds the drag area's values. SetActive(false) makes Tick return early and clears both
 * properties.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Player;

/// <summary>A game controller's camera stick first; else the mouse, or on a touch screen the drag area.</summary>
public sealed class RotationInput(
    IDevelopmentSettings developmentSettings,
    IWindowModelsFactory windowModelsFactory,
    IPlayerInputActivator playerInputActivator,
    IConfigProviderService configs
) : IRotationInput, IInitializable, ITickable
{
    /// <summary>
    /// Read once at construction, so a later change of the configured input type has no effect on
    /// this instance.
    /// </summary>
    readonly bool usesMouse = configs.Require<PlayerInputSettings>().inputType == InputType.KEYBOARD;
    InputPopupViewModel? _inputViewModel;

    public ReactiveProperty<Vector2> Swipe { get; } = new();
    public ReactiveProperty<bool> IsScreenTouched { get; } = new();
    public bool IsActive { get; set; } = true;

    // A freed cursor is on its way to a button.
    static Vector2 Mouse => Cursor.Captured ? Axes("Mouse X", "Mouse Y") : Vector2.Zero;

    public void Initialize() => _inputViewModel = windowModelsFactory.Build<InputPopupViewModel>(true);

    public void SetActive(bool active)
    {
        IsActive = active;
        if (active)
            return;
        // Tick writes nothing while inactive, so without this reset the last swipe would stay in
        // place and go on being read.
        Swipe.Value = Vector2.Zero;
        IsScreenTouched.Value = false;
    }

    public void Tick()
    {
        if (!IsActive || !playerInputActivator.IsActivePlayerInput)
            return;
        var joypad = Axes("Joypad Camera Left-Right", "Joypad Camera Up-Down");
        if (usesMouse)
        {
            Turn(joypad.IsZero() ? Mouse : joypad);
            // Must follow Turn, because it reads the swipe just written: any motion, from mouse or
            // stick, counts as a touch.
            IsScreenTouched.Value = !Swipe.Value.IsZero();
        }
        else if (_inputViewModel is not null)
        {
            Turn(joypad.IsZero() ? _inputViewModel.Rotation.Value : joypad);
            IsScreenTouched.Value = _inputViewModel.IsScreenTouched.Value;
        }
    }

    static Vector2 Axes(string horizontal, string vertical) => new(Input.Axis(horizontal), -Input.Axis(vertical));

    void Turn(Vector2 motion)
    {
        // At 60 frames a second this is 1; at 30 it is 2, which halves the horizontal motion. A
        // delta of zero gives 1 and so avoids a division by zero. A sensitivity of 0 multiplies by
        // 1.
        var frames = Time.Delta > 0 ? Time.Delta * 60 : 1;
        Swipe.Value = new Vector2(motion.X * (developmentSettings.CameraSensitivity + 1) / frames, motion.Y);
    }
}
