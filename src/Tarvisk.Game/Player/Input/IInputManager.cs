using R3;

namespace Tarvisk.Player;

public interface IInputManager
{
    /// <summary>The name of a skill's button is the skill's family.</summary>
    event Action<string, ButtonState>? onButtonChangeState;

    InputStates States { get; }

    /// <summary>The stick: x right, y up, each from -1 to 1.</summary>
    ReactiveProperty<Vector2> Input { get; }
    bool IsKeyboard { get; }

    void ReleaseButtons();

    /// <summary>Call every frame that the button is down.</summary>
    void Press(string action);
    void Release(string action);
    void SetActive(bool active);
}
