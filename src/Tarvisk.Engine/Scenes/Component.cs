namespace Tarvisk.Engine;

/// <summary>
/// A behaviour on a scene object. Methods named <c>Construct</c> are injected first; then come created (at the object's
/// first activation), enabled, first frame, the repeating callbacks, disabled and destroyed. A callback that throws is
/// logged, and the frame goes on. Only the repeating callbacks that a class overrides cost anything.
/// </summary>
public abstract class Component : SceneThing
{
    /// <summary>Where the component stands in each <see cref="CallbackList"/>.</summary>
    internal CallbackSlots Slots;

    List<RoutineHandle>? routines;
    bool created;
    bool hadFirstFrame;

    public SceneObject Owner { get; private set; } = null!;
    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between its enabled and disabled callbacks.</summary>
    public bool IsRunning { get; private set; }

    private protected override SceneObject Self => Owner;

    /// <summary>Runs the first step inside this call. The routine dies when the object is deactivated.</summary>
    public RoutineHandle StartRoutine(Routine routine)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"A routine can't start on the destroyed '{Owner.Name}'.");
        var handle = new RoutineHandle(routine, routines ??= []);
        if (Owner.ActiveInHierarchy)
            Owner.Graph.World.Routines.Start(handle);
        else
            Log.Warning($"A routine was not started, because '{Owner.Name}' is inactive.");
        return handle;
    }

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopRoutine(Routine? routine)
    {
        for (var i = 0; i < routines?.Count; i++)
            if (routines[i].Root == routine)
            {
                routines[i].Stop();
                return;
            }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component alone off its object, at the frame's end.</summary>
    public void Remove() => Owner.Graph.Doom(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void Attach(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    /// <summary>Brings the callbacks into line with the switches. Any callback may flip a switch and come back in here.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Owner.ActiveInHierarchy)
        {
            created = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        var shouldRun = Enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            Owner.Graph.Enlist(this, needsFirstFrame: !hadFirstFrame);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Owner.Graph.Delist(this);
            Log.Guard(this, static c => c.OnDisabled());
        }

        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();
    }

    /// <summary>False if the component is no longer running, or was put to sleep by its own first frame.</summary>
    internal bool EnsureFirstFrame()
    {
        if (IsRunning && !hadFirstFrame)
        {
            hadFirstFrame = true;
            Log.Guard(this, static c => c.OnFirstFrame());
        }
        return IsRunning;
    }

    internal void RaiseFrame() => OnFrame();

    internal void RaiseLateFrame() => OnLateFrame();

    internal void RaisePhysicsStep() => OnPhysicsStep();

    internal void RaiseFocus(bool focused) => OnFocus(focused);

    internal void RaiseQuit() => OnQuit();

    internal void RaiseDestroyed()
    {
        if (created)
            Log.Guard(this, static c => c.OnDestroyed());
        StopAllRoutines();
    }
}
