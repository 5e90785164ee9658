/*
 * Passes the pointer callbacks it receives as a component on to its events, handing over the same
 * PointerEvent. A callback whose event has no subscriber does nothing, because each call is
 * null-conditional.
 */
namespace Tarvisk.Engine;

/// <summary>Offers the pointer's doings on its object as events.</summary>
public sealed class PointerTrigger : Component, IPointerTarget, IDragTarget
{
    public event Action<PointerEvent>? Down;
    public event Action<PointerEvent>? Up;
    public event Action<PointerEvent>? Exited;
    public event Action<PointerEvent>? Dragged;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
