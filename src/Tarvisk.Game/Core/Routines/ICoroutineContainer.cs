namespace Tarvisk.Core;

/// <summary>One owner's queue of routines, run strictly one after another.</summary>
public interface ICoroutineContainer
{
    /// <summary>Every queued routine has run to its end.</summary>
    event Action? OnComplete;

    /// <summary>A playing queue was stopped or replaced.</summary>
    event Action? OnStop;

    bool IsPlaying { get; }

    /// <summary>Drops whatever is running or queued and runs this routine alone.</summary>
    void Start(Routine routine);

    /// <summary>Queues a routine and starts nothing. An empty entry costs one frame.</summary>
    void Add(Routine? routine);

    bool TryStart();

    void AppendAndStart(Routine routine);

    void Stop();
}
