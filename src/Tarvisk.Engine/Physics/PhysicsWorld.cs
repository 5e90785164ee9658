/*
 * Runs one physics step whenever the simulation stage fires, with bodies and triggers working over
 * the same tree, filter and events.
 */
namespace Tarvisk.Engine;

/// <summary>The physics of one running game.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    public PhysicsWorld()
    {
        Triggers = new TriggerTracker(Tree, Filter, Events);
        Bodies = new BodySimulation(Tree, Filter, Events);
        World.Current.On(Stage.Simulation, Step);
    }

    public ColliderTree Tree { get; } = new();
    public CollisionFilter Filter { get; } = new();
    public PhysicsEvents Events { get; } = new();
    public TriggerTracker Triggers { get; }
    public BodySimulation Bodies { get; }

    public void Dispose() => Bodies.Dispose();

    void Step()
    {
        Tree.Refresh();
        Bodies.Step(Time.FixedDelta);
        Triggers.Step();
        // Comes last, so that events queued while bodies and triggers stepped go out within the
        // same step.
        Events.DeliverQueued();
    }
}
