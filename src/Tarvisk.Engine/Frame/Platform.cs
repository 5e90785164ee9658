namespace Tarvisk.Engine;

/// <summary>The ports through which a world reaches the machine. Drawing and sound attach to their stages instead.</summary>
public sealed record Platform
{
    public required IClock Clock { get; init; }
    public required IInputPort Input { get; init; }
    public required IPreferenceStore Storage { get; init; }
    public required ILogSink Log { get; init; }
    public required int Seed { get; init; }

    /// <summary>Where the player's own files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Run by tests or tools rather than by a player. The game then logs as a development build does, even in a
    /// release build, so that whoever runs it sees every error it reports.
    /// </summary>
    public bool IsDevelopment { get; init; }
}

public interface IClock
{
    /// <summary>The calendar, given the real seconds that the world has been stepped through.</summary>
    DateTimeOffset Now(double realSeconds);
}

/// <summary>A calendar that moves only as frames are stepped.</summary>
public sealed class SteppedClock : IClock
{
    public DateTimeOffset Start { get; set; } = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now(double realSeconds) => Start.AddSeconds(realSeconds);
}
