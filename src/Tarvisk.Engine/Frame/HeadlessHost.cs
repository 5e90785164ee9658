namespace Tarvisk.Engine;

/// <summary>A world with no window, stepped by hand: repeatable from its seed, and as fast as the machine allows.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <param name="storage">Hand the same store to a later host to start the game again on its saved state.</param>
    /// <param name="input">Read instead of <see cref="Input"/>, such as a platform's own reader of a scripted device.</param>
    public HeadlessHost(
        int seed = 1,
        float frameTime = 1f / 60f,
        IPreferenceStore? storage = null,
        string? dataFolder = null,
        SteppedClock? clock = null,
        MemoryLog? log = null,
        IInputPort? input = null
    )
    {
        FrameTime = frameTime;
        Log = log ?? new MemoryLog();
        Clock = clock ?? new SteppedClock();
        Storage = storage ?? new MemoryPreferenceStore();
        World = new World(
            new Platform
            {
                Clock = Clock,
                Input = input ?? Input,
                Storage = Storage,
                Log = Log,
                Seed = seed,
                // Never made, so a game that is given no folder finds no files.
                DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()),
                IsDevelopment = true,
            }
        );
    }

    public World World { get; }
    public ScriptedInput Input { get; } = new();
    public MemoryLog Log { get; }
    public SteppedClock Clock { get; }
    public IPreferenceStore Storage { get; }
    public float FrameTime { get; set; }
    public IReadOnlyList<string> Errors => Log.Errors;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameTime);
    }

    /// <summary>Steps through that many real seconds.</summary>
    public void Run(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds; false if it still doesn't after that many real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10f)
    {
        for (var end = Time.Real + seconds; !condition(); Step())
            if (Time.Real >= end)
                return false;
        return true;
    }

    public void Dispose() => World.Dispose();
}
