/*
 * Starts the online services and sends the time this took, in whole milliseconds. An exception on
 * the way is logged and not passed on, so whoever awaits Initialize carries on either way.
 */
using Tarvisk.Core;

namespace Tarvisk.Services;

public interface IEngineGameServices
{
    /// <summary>Completes when the online services have started or failed to.</summary>
    Task Initialize();
}

public interface IOnlineServices
{
    Task Start();
}

public sealed class NoOnlineServices : IOnlineServices
{
    /// <summary>
    /// Already complete, so the awaiting code goes straight on and still sends its event.
    /// </summary>
    public Task Start() => Task.CompletedTask;
}

public sealed class EngineGameServices(IOnlineServices services) : IEngineGameServices
{
    public async Task Initialize()
    {
        var start = Time.UtcNow;
        try
        {
            await services.Start();
            Analytics.SendEvent(
                "EngineServicesInitialized",
                new() { ["Duration"] = (int)Math.Round((Time.UtcNow - start).TotalMilliseconds) }
            );
        }
        catch (Exception error)
        {
            DevLogs.LogException(error);
        }
    }
}
