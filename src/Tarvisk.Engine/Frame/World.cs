namespace Tarvisk.Engine;

/// <summary>
/// One running game. It belongs to the thread that made it, and everything that looks global (time, input, physics,
/// the game's own singletons) lives in it, so a new world is a fresh game and tests can run many side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;
    static int slotCount;

    readonly Action[][] stages = [.. Enum.GetValues<Stage>().Select(_ => Array.Empty<Action>())];
    readonly List<IDisposable> owned = [];
    readonly World? outerWorld = current;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly FrameContext context = new();
    object?[] locals = new object?[64];

    public World(Platform platform)
    {
        Platform = platform;
        Random = new Random(platform.Seed);
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
        ReactiveClock.Install();
        Graph = new SceneGraph(this);
        Routines = new RoutineScheduler(this);
        On(Stage.Input, () => Input.Read(platform.Input));
        On(Stage.Continuations, context.RunPosted);
        On(Stage.Destruction, platform.Storage.Commit);
    }

    /// <summary>Raised after the components' quit callbacks, before anything is disposed.</summary>
    public event Action? Quitting;
    public event Action<bool>? FocusChanged;

    public static World Current =>
        current ?? throw new InvalidOperationException("No world is running on this thread.");

    public static bool IsRunning => current is not null;

    public Platform Platform { get; }
    public InputState Input { get; } = new();
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public LogLevel LogLevel { get; set; }
    public bool CursorCaptured { get; set; }
    public bool QuitRequested { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool HasFocus { get; private set; } = true;
    public bool IsDisposed { get; private set; }

    /// <summary>How many scene objects and running routines there are; a leak shows here.</summary>
    public (int Objects, int Routines) Census => (Graph.ObjectCount, Routines.RunningCount);

    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; }
    internal RoutineScheduler Routines { get; }
    internal Random Random { get; set; }

    /// <summary>The running game's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var world = Current;
        var slot = Slot<T>.Index;
        return slot < world.locals.Length && world.locals[slot] is T local ? local : world.Keep(slot, new T());
    }

    /// <summary>Runs <paramref name="action"/> at that stage of every frame, after those added before it.</summary>
    public void On(Stage stage, Action action) => stages[(int)stage] = [.. stages[(int)stage], action];

    public void Off(Stage stage, Action action) =>
        stages[(int)stage] = Array.FindAll(stages[(int)stage], other => other != action);

    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        while (Clock.TryBeginPhysicsStep())
            Run(Stage.PhysicsCallbacks, Stage.PhysicsWaits);
        Run(Stage.Input, Stage.Destruction);
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Graph.Broadcast(component => component.RaiseFocus(focused));
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Quits: quit callbacks, then the container, the scene, the systems and last the storage.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Graph.Broadcast(component => component.RaiseQuit());
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
        Graph.DestroyAll();
        for (var i = owned.Count - 1; i >= 0; i--)
            Log.Guard(owned[i].Dispose);
        Platform.Storage.Commit();
        Platform.Storage.Dispose();
        current = outerWorld;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    void Run(Stage first, Stage last)
    {
        for (var stage = first; stage <= last; stage++)
            foreach (var action in stages[(int)stage])
                Log.Guard(action);
    }

    T Keep<T>(int slot, T local)
        where T : class
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        locals[slot] = local;
        if (local is IDisposable disposable)
            owned.Add(disposable);
        return local;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
