namespace Tarvisk.Engine;

/// <summary>Where the pointer is and how far it has moved since the last frame, in window pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// Hears of the pointer when it is over a graphic on the same object, or on one below that has no target of its own.
/// </summary>
public interface IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Goes to whatever was pressed, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the up, when the pointer is still over what it pressed, or has stayed where it pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears of a drag that began on or below its object, until the pointer is lifted.</summary>
public interface IDragTarget
{
    void OnDrag(PointerEvent pointer);
}

public interface IWheelTarget
{
    void OnWheel(float notches);
}
