/*
 * Turns presses and the stick into button events and a direction. Press and Release go through
 * States, whose changes come back to FireInputEvent and out as onButtonChangeState. LateTick
 * clears finished releases, reads the stick and then lets the subclass poll its own devices in
 * OnTick.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Player;

public abstract class AbstractInputManager : IInputManager, IInitializable, ILateTickable
{
    readonly IPlayerInputActivator _inputActivator;
    readonly IWindowModelsFactory _windowModelsFactory;
    /// <summary>
    /// A snapshot replaced whenever an action is added, so a listener may add one while a loop
    /// walks the old array.
    /// </summary>
    InputActionState[] valueCollection = [];
    InputPopupViewModel? _inputViewModel;

    protected AbstractInputManager(
        IConfigProviderService configs,
        IPlayerInputActivator inputActivator,
        IWindowModelsFactory windowModelsFactory
    )
    {
        _inputActivator = inputActivator;
        _windowModelsFactory = windowModelsFactory;
        States = new InputStates(configs.Require<PlayerInputSettings>().holdDelay);
        // Hooked up before a subclass constructor runs, so actions it asks for are cached too.
        States.OnSetState += FireInputEvent;
        States.OnAddState += CacheInputs;
    }

    public event Action<string, ButtonState>? onButtonChangeState;

    public InputStates States { get; }
    public ReactiveProperty<Vector2> Input { get; } = new();
    public bool IsActive { get; private set; } = true;
    public abstract bool IsKeyboard { get; }

    public void Initialize() => _inputViewModel = _windowModelsFactory.Build<InputPopupViewModel>(true);

    public void Press(string action)
    {
        if (IsActive)
            States.Press(action);
    }

    public void Release(string action)
    {
        if (IsActive)
            States.Release(action);
    }

    public void ReleaseButtons()
    {
        foreach (var button in valueCollection)
            button.Release();
    }

    public void SetActive(bool active)
    {
        // Held buttons still send RELEASE when input goes off, because ReleaseButtons bypasses the
        // IsActive check in Release. Only then does States reset them to None.
        IsActive = active;
        ReleaseButtons();
        States.SetActive(active);
        Input.Value = Vector2.Zero;
    }

    public void LateTick()
    {
        if (!IsActive || !_inputActivator.IsActivePlayerInput)
            return;
        // Runs before OnTick, so a release made there stands until the next LateTick.
        foreach (var button in valueCollection)
            if (button.State == ButtonState.RELEASE)
                button.Reset();
        UpdateDirection();
        OnTick();
    }

    protected virtual void OnTick() { }

    void UpdateDirection()
    {
        // The vertical axis is negated because Input counts up as positive: a reading of 1 becomes
        // -1.
        var joypad = new Vector2(Engine.Input.Axis("Joypad Left-Right"), -Engine.Input.Axis("Joypad Up-Down"));
        // A joypad at rest leaves the direction to the screen's stick, or untouched here when
        // IsKeyboard is true.
        if (!joypad.IsZero())
            FireDirectionEvent(joypad);
        else if (!IsKeyboard && _inputViewModel is not null)
            FireDirectionEvent(_inputViewModel.Direction.Value);
    }

    public void FireDirectionEvent(Vector2 vector) => Input.Value = vector;

    void FireInputEvent(string action, ButtonState state) => onButtonChangeState?.Invoke(action, state);

    void CacheInputs() => valueCollection = [.. States.Inputs.Values];
}

/// <summary>Buttons and stick come from the battle screen.</summary>
public sealed class ScreenInputManager(
    IConfigProviderService configs,
    IPlayerInputActivator inputActivator,
    IWindowModelsFactory windowModelsFactory
) : AbstractInputManager(configs, inputActivator, windowModelsFactory)
{
    /// <summary>
    /// Lets UpdateDirection read the stick on the screen.
    /// </summary>
    public override bool IsKeyboard => false;
}
