/*
 * Wraps a box trigger and runs one stored action when the player's object leaves it with a smaller
 * x than the wall's.
 */
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>Reports the hero leaving it on its side of lesser x.</summary>
public sealed class TriggerWall : Component, ITriggerListener
{
    Action? exitAction;

    /// <summary>
    /// Adds a collider if the owner has none, so a mere read can change the object.
    /// </summary>
    public BoxCollider Trigger => Get<BoxCollider>() ?? Owner.Add<BoxCollider>();

    public void InitCollider(Vector3 size, bool isTrigger) => (Trigger.Size, Trigger.IsTrigger) = (size, isTrigger);

    /// <summary>
    /// Replaces the earlier action; null switches the report off.
    /// </summary>
    public void SetAction(Action? action) => exitAction = action;

    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == UnitUtils.PlayerLayerName && other.Transform.Position.X < Transform.Position.X)
            exitAction?.Invoke();
    }
}
