/*
 * Queues pairs of colliders and, once DeliverQueued is called, tells each side about the other.
 * The components on a collider's own object hear first, then those on its rigid body's object if
 * that is a different one. Each pair is checked again just before delivery, as earlier listeners
 * may have changed it.
 */
namespace Tarvisk.Engine;

internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerExit,
    ContactEnter,
    ContactExit,
}

/// <summary>Holds a step's events until the step is over, so that listeners are free to move and query things.</summary>
internal sealed class PhysicsEvents
{
    readonly Queue<(PhysicsEventKind Kind, Collider A, Collider B)> queued = [];

    public static bool IsActive(Component component) => component.Exists() && component.Owner.ActiveInHierarchy;

    public void Queue(PhysicsEventKind kind, Collider a, Collider b) => queued.Enqueue((kind, a, b));

    public void DeliverQueued()
    {
        // Events that a listener queues meanwhile are delivered in this same loop, behind those
        // already waiting.
        while (queued.TryDequeue(out var next))
        {
            // A projectile that its first victim put away must not hit a second one in the same step.
            var isEnter = next.Kind is PhysicsEventKind.TriggerEnter or PhysicsEventKind.ContactEnter;
            // An exit needs only active objects, so switching off a collider still reports the
            // parting; an enter needs both colliders enabled as well.
            if (!IsActive(next.A) || !IsActive(next.B) || (isEnter && !(next.A.Enabled && next.B.Enabled)))
                continue;
            Deliver(next.Kind, next.A, next.B);
            Deliver(next.Kind, next.B, next.A);
        }
    }

    static void Deliver(PhysicsEventKind kind, Collider collider, Collider other)
    {
        // Read before the first delivery, since a listener there may switch the collider off,
        // which clears its Body.
        var bodyOwner = collider.Body?.Owner;
        Deliver(kind, collider.Owner, other);
        if (bodyOwner is not null && bodyOwner != collider.Owner)
            Deliver(kind, bodyOwner, other);
    }

    static void Deliver(PhysicsEventKind kind, SceneObject receiver, Collider other)
    {
        var components = receiver.Components;
        // The count and the active state are read again each time, because a listener may change
        // the components or put the receiver away.
        for (var i = 0; i < components.Count && receiver.ActiveInHierarchy; i++)
        {
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter:
                        (components[i] as ITriggerListener)?.OnTriggerEnter(other);
                        break;
                    case PhysicsEventKind.TriggerExit:
                        (components[i] as ITriggerListener)?.OnTriggerExit(other);
                        break;
                    case PhysicsEventKind.ContactEnter:
                        (components[i] as IContactListener)?.OnContactEnter(other);
                        break;
                    case PhysicsEventKind.ContactExit:
                        (components[i] as IContactListener)?.OnContactExit(other);
                        break;
                }
            }
            catch (Exception exception)
            {
                // Caught for each component, so one failing listener doesn't keep the event from
                // the others.
                Log.Exception(exception);
            }
        }
    }
}
