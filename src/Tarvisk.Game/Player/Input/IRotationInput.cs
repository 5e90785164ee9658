using R3;

namespace Tarvisk.Player;

/// <summary>How the player turns the camera in this frame.</summary>
public interface IRotationInput
{
    ReactiveProperty<Vector2> Swipe { get; }
    ReactiveProperty<bool> IsScreenTouched { get; }

    void SetActive(bool active);
}
