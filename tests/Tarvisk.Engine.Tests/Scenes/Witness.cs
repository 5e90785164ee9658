/*
 * Records a component's life for tests: the overridden callbacks, Construct and Dispose each add
 * one line to a list the caller supplies, so witnesses that share a list show the order of calls
 * across objects.
 */
namespace Tarvisk.Engine.Tests;

/// <summary>Writes down each callback that it gets, as "name.callback".</summary>
sealed class Witness(List<string> log, string name) : Component, IDisposable
{
    public Action<Witness>? WhenEnabled { get; init; }

    public void Construct() => Note("injected");

    public void Dispose() => Note("disposed");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        // Noted before the hook runs, so whatever the hook causes is listed after this "enabled".
        Note("enabled");
        WhenEnabled?.Invoke(this);
    }

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnQuit() => Note("quit");

    void Note(string callback) => log.Add($"{name}.{callback}");
}
