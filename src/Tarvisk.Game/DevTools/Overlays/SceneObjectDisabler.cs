/*
 * Listens to the input manager from Construct until it is destroyed, and on each matching press
 * gives its objects one shared on or off state.
 */
using Tarvisk.Player;

namespace Tarvisk.DevTools;

/// <summary>Switches its objects off on a press of its action, and on again on the next.</summary>
public sealed class SceneObjectDisabler : Component
{
    public string HandleAction = "ToggleObjects";
    public List<SceneObject?> Objects = [];

    IInputManager? inputManager;
    /// <summary>
    /// The value the next press hands out. It starts false, so the first press switches the objects
    /// off and the second on, whatever their own state was.
    /// </summary>
    bool state;

    public void Construct(IInputManager input)
    {
        inputManager = input;
        inputManager.onButtonChangeState += OnButton;
    }

    protected override void OnDestroyed()
    {
        if (inputManager is not null)
            inputManager.onButtonChangeState -= OnButton;
    }

    void OnButton(string action, ButtonState buttonState)
    {
        if (buttonState != ButtonState.PRESS || action != HandleAction)
            return;
        foreach (var item in Objects)
            if (item.Exists())
                item.SetActive(state);
        state = !state;
    }
}
