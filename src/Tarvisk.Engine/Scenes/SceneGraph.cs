/*
 * Keeps a world's objects and drives their components through callbacks hooked to the world's
 * stages. Objects enter through Admit, asleep while a Build is running, and components join or
 * leave the callback lists as Component.Refresh switches them. Destruction is put off: Doom only
 * queues, and the queue is emptied at the Destruction stage or by DestroyScene. Disabled callbacks
 * run first, then destroyed callbacks, and only then are things marked destroyed.
 */
namespace Tarvisk.Engine;

/// <summary>A world's objects: who exists, who is called each frame, and who goes at its end.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// The ids index CallbackSlots, which has room for three. The names must match Component's
    /// methods: one that reflection can't find would count as overridden by every component.
    /// </summary>
    readonly CallbackList frame = new(0, "OnFrame", static c => c.RaiseFrame());
    readonly CallbackList lateFrame = new(1, "OnLateFrame", static c => c.RaiseLateFrame());
    readonly CallbackList physicsStep = new(2, "OnPhysicsStep", static c => c.RaisePhysicsStep());
    readonly Queue<Component> newcomers = [];
    readonly Queue<SceneThing> doomed = [];
    readonly List<SceneObject> dormant = [];
    int buildDepth;
    int lastId;

    public SceneGraph(World world)
    {
        World = world;
        world.On(Stage.PhysicsCallbacks, physicsStep.Run);
        world.On(Stage.FirstFrame, RunFirstFrames);
        world.On(Stage.Frame, frame.Run);
        // Drained again here for components enabled since the FirstFrame stage, including those
        // that override no late callback.
        world.On(Stage.LateFrame, RunFirstFrames);
        world.On(Stage.LateFrame, lateFrame.Run);
        world.On(Stage.Destruction, DestroyDoomed);
    }

    public World World { get; }
    public List<SceneObject> Roots { get; } = [];
    public int ObjectCount { get; private set; }

    public int Admit(SceneObject newborn)
    {
        Roots.Add(newborn);
        ObjectCount++;
        newborn.IsDormant = buildDepth > 0;
        if (newborn.IsDormant)
            dormant.Add(newborn);
        return ++lastId;
    }

    /// <summary>
    /// Runs <paramref name="build"/> with all that it makes asleep, then <paramref name="prepare"/> on its result, and
    /// then wakes them. Inside another build, the waking is left to that one.
    /// </summary>
    public SceneObject Build(Func<SceneObject> build, Action<SceneObject> prepare)
    {
        var first = dormant.Count;
        SceneObject root;
        buildDepth++;
        try
        {
            root = build();
        }
        finally
        {
            buildDepth--;
        }
        // An inner build leaves its objects in dormant for the outermost one to wake.
        if (buildDepth > 0)
        {
            prepare(root);
            return root;
        }

        // A copy, taken out of dormant before anything wakes, since a callback may start a build
        // of its own.
        var made = dormant[first..];
        dormant.RemoveRange(first, made.Count);
        prepare(root);
        // All flags are cleared before the first refresh, so no callback meets a half-woken tree.
        // The second loop reaches objects outside the root's tree; for those already awake it does
        // nothing.
        foreach (var sleeper in made)
            sleeper.IsDormant = false;
        root.RefreshActive();
        foreach (var sleeper in made)
            sleeper.RefreshActive();
        return root;
    }

    public void Enlist(Component component, bool needsFirstFrame)
    {
        // Delist leaves this queue alone. A component disabled before its turn is skipped by
        // EnsureFirstFrame and queued again when next enabled.
        if (needsFirstFrame)
            newcomers.Enqueue(component);
        frame.Add(component);
        lateFrame.Add(component);
        physicsStep.Add(component);
    }

    public void Delist(Component component)
    {
        frame.Remove(component);
        lateFrame.Remove(component);
        physicsStep.Remove(component);
    }

    public void Doom(SceneThing thing)
    {
        if (thing is SceneObject sceneObject)
            sceneObject.IsDoomed = true;
        doomed.Enqueue(thing);
    }

    public List<SceneObject> All()
    {
        List<SceneObject> all = [];
        foreach (var root in Roots)
            Collect(root, all);
        return all;
    }

    public void Broadcast(Action<Component> callback)
    {
        // FindAll returns a new list, so callbacks may change the scene. It leaves out inactive
        // objects, but not disabled components on active ones.
        foreach (var component in SceneObject.FindAll<Component>())
            Log.Guard(component, callback);
    }

    public void DestroyScene()
    {
        // FindAll copies, as callbacks may add roots meanwhile. The second call then clears
        // whatever is still queued, such as doomed children of surviving objects.
        Destroy(Roots.FindAll(root => !root.SurvivesScenes));
        DestroyDoomed();
    }

    public void DestroyAll() => Destroy([.. Roots]);

    static void Collect(SceneObject parent, List<SceneObject> into)
    {
        into.Add(parent);
        foreach (var child in parent.Transform.ChildList)
            Collect(child.Owner, into);
    }

    void RunFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
            component.EnsureFirstFrame();
    }

    void DestroyDoomed()
    {
        // Things doomed by a callback during this loop go in the same pass. One queued twice, or
        // already gone with its parent, is skipped.
        while (doomed.TryDequeue(out var thing))
        {
            if (thing.IsDestroyed)
                continue;
            if (thing is Component component)
                Destroy(component);
            else
                Destroy([(SceneObject)thing]);
        }
    }

    static void Destroy(Component component)
    {
        // The setter runs the disabled callback. The component is marked and delisted last, so
        // both callbacks can still find it on its object.
        component.Enabled = false;
        component.RaiseDestroyed();
        component.IsDestroyed = true;
        component.Owner.ComponentList.Remove(component);
    }

    void Destroy(List<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.IsDoomed = true;
            root.Retire();
        }

        // Gathered only now: a disabled callback may have moved a child to safety, as pooled effects do.
        List<SceneObject> victims = [];
        foreach (var root in roots)
            Collect(root, victims);
        // No victim is marked yet, so destroyed callbacks can still use one another's objects. The
        // index allows a callback to add components.
        foreach (var victim in victims)
            for (var i = 0; i < victim.ComponentList.Count; i++)
                victim.ComponentList[i].RaiseDestroyed();

        foreach (var victim in victims)
        {
            // A root that a disabled callback moved under another root is gathered twice, but must
            // be counted off once.
            if (victim.IsDestroyed)
                continue;
            // Only the top of a destroyed tree is unlinked. Parents come first, so a child finds
            // its parent already marked and stays attached to it.
            if (victim.Transform.Parent is not { IsDestroyed: true })
                victim.Transform.Unlink();
            victim.IsDestroyed = victim.Transform.IsDestroyed = victim.IsDoomed = true;
            foreach (var component in victim.ComponentList)
                component.IsDestroyed = true;
            ObjectCount--;
        }
        // Parents first, as they were gathered, so that each child still finds its world pose through its parent.
        foreach (var victim in victims)
            victim.Transform.LetGo();
    }
}
