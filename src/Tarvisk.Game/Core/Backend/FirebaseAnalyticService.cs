/*
 * Passes analytics events to the backend once the app service is initialized. Events sent before
 * that are dropped, not queued, and a failing backend is only logged, so it can't disturb the
 * caller.
 */
using System.Collections;
using Newtonsoft.Json;
using R3;

namespace Tarvisk.Core;

public interface IFirebaseAnalyticService
{
    bool IsInitialized { get; }

    void SendEvent(string eventId, IReadOnlyDictionary<string, object?>? args);
}

public sealed class FirebaseAnalyticService(IFirebaseAppService app, IBackend backend) : IFirebaseAnalyticService
{
    public bool IsInitialized => app.IsInitialized;

    public void SendEvent(string eventId, IReadOnlyDictionary<string, object?>? args)
    {
        if (!IsInitialized)
            return;
        try
        {
            backend.LogEvent(eventId, [.. args?.Select(arg => new BackendParameter(arg.Key, Typed(arg.Value))) ?? []]);
        }
        catch (Exception error)
        {
            Log.Error("Firebase send event error");
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Narrows a value to the double, long or string that BackendParameter takes: 3 becomes a long,
    /// a list becomes JSON text, and null becomes empty text.
    /// </summary>
    static object Typed(object? value) =>
        value switch
        {
            double or long => value,
            float number => (double)number,
            int number => (long)number,
            ICollection => JsonConvert.SerializeObject(value),
            _ => $"{value}",
        };
}
