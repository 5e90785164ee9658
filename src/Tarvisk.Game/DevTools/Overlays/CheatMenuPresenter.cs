using Tarvisk.Player;

namespace Tarvisk.DevTools;

/// <summary>Opens the developer options panel on a press of its action, and closes it on the next.</summary>
public sealed class CheatMenuPresenter : Component
{
    public string ShowAction = "DebugPanel";

    IInputManager? inputManager;
    IDebugPanel? panel;

    public void Construct(IInputManager input, IDebugPanel debugPanel)
    {
        (inputManager, panel) = (input, debugPanel);
        inputManager.onButtonChangeState += OnButton;
    }

    protected override void OnDestroyed()
    {
        if (inputManager is not null)
            inputManager.onButtonChangeState -= OnButton;
    }

    void OnButton(string action, ButtonState state)
    {
        if (state != ButtonState.PRESS || action != ShowAction || panel is null)
            return;
        if (panel.IsVisible)
            panel.Hide();
        else
            panel.Show();
    }
}
