/*
 * Holds what the battle controls show and what the player does with them. The members marked for
 * binding match members of InputPopupView and carry state and orders to it. Direction, Rotation
 * and IsScreenTouched go the other way, written by the view in its late frame, as do the joystick,
 * hero sense click and haptic commands that the view executes.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class InputPopupViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsJoystickStatic { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> JoystickPosition { get; } = new();

    [DataBinding]
    public ReactiveProperty<SkillsViewVariantName> CurrentSkillsViewVariantName { get; } = new();

    public ReactiveProperty<Vector2> Direction { get; } = new();
    /// <summary>
    /// The turning of a single frame, not a running total.
    /// </summary>
    public ReactiveProperty<Vector2> Rotation { get; } = new();
    public ReactiveProperty<bool> IsScreenTouched { get; } = new();

    /// <summary>
    /// Adding a model makes or binds a button through the view's AddSkill. Removing one leaves its
    /// button in place, because RemoveSkill does nothing; buttons go with Clear.
    /// </summary>
    [DataBinding("Skill")]
    public ReactiveCollection<SkillInputViewModel> Skills { get; } = new();

    [CommandBinding]
    public IActionCommand Clear { get; } = new ActionCommand();

    [CommandBinding]
    public IActionCommand SetAllButtonsEnabled { get; } = new ActionCommand();

    [CommandBinding]
    public IActionCommand SetAllButtonsDisabled { get; } = new ActionCommand();

    /// <summary>
    /// Has no binding attribute: the view listens to it by hand in OnBind.
    /// </summary>
    public INotifyCommand<List<string>> SetButtonsEnabled { get; } = new NotifyCommand<List<string>>();
    public IActionCommand OnRotationJoystickUp { get; } = new ActionCommand();
    public IActionCommand OnRotationJoystickDown { get; } = new ActionCommand();
    public IActionCommand OnRotationJoystickMoving { get; } = new ActionCommand();
    public IActionCommand OnHeroSenseButtonClick { get; } = new ActionCommand();
    public IActionCommand PlayHaptic { get; } = new ActionCommand();

    /// <summary>
    /// Shows the button if IsHeroSenseEnabled has reached the view as true; otherwise it stays
    /// hidden.
    /// </summary>
    [CommandBinding]
    public IActionCommand ShowHeroSenseButton { get; } = new ActionCommand();

    [CommandBinding]
    public INotifyCommand<bool> FindObjectOfInterest { get; } = new NotifyCommand<bool>();

    [CommandBinding]
    public INotifyCommand<bool> PlayHeroSenseButtonAnimation { get; } = new NotifyCommand<bool>();

    [DataBinding]
    public ReactiveProperty<bool> IsHeroSenseEnabled { get; } = new();
}
