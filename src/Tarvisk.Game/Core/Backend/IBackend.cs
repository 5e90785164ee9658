using R3;

namespace Tarvisk.Core;

public enum BackendStatus
{
    UnavailableOther,
    Available,
}

/// <summary>The service that takes analytics.</summary>
public interface IBackend
{
    Task<BackendStatus> CheckDependencies();

    void Start();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params BackendParameter[] parameters);
}

/// <param name="Value">A double, a long or a string.</param>
public readonly record struct BackendParameter(string Name, object Value);

/// <summary>Analytics go to the log file; nothing leaves the machine.</summary>
public sealed class LogBackend : IBackend
{
    public Task<BackendStatus> CheckDependencies() => Task.FromResult(BackendStatus.Available);

    public void Start() => Log.Info("Analytics are kept in this log");

    public void SetUserProperty(string name, string value) => Log.Info($"User property {name} = {value}");

    public void LogEvent(string name, params BackendParameter[] parameters) =>
        Log.Info($"Event {name} {string.Join(", ", parameters.Select(p => $"{p.Name}={p.Value}"))}");
}
