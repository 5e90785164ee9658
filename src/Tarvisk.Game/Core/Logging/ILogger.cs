namespace Tarvisk.Core;

/// <summary>The log as a service, for messages that a release build may leave out.</summary>
public interface ILogger
{
    void Log(string tag, string message);
    void LogWarning(string tag, string message);
    void LogError(string tag, string message);
}

public sealed class EngineLogger : ILogger
{
    public void Log(string tag, string message) => Engine.Log.Info($"{tag}: {message}");

    public void LogWarning(string tag, string message) => Engine.Log.Warning($"{tag}: {message}");

    public void LogError(string tag, string message) => Engine.Log.Error($"{tag}: {message}");
}

/// <summary>Writes nothing.</summary>
public sealed class MockLogger : ILogger
{
    public void Log(string tag, string message) { }

    public void LogWarning(string tag, string message) { }

    public void LogError(string tag, string message) { }
}
