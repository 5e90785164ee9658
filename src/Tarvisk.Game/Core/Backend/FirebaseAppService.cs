/*
 * Brings the backend up once its dependencies are confirmed, and reports the date of the first
 * launch to it as Unix seconds. Other services read IsInitialized, which stays false until
 * Initialize has received an Available status, so they must be used after it.
 */
namespace Tarvisk.Core;

public interface IFirebaseAppService
{
    bool IsInitialized { get; }

    /// <summary>Never fails: the game starts with or without its backend.</summary>
    Task Initialize();
}

public sealed class FirebaseAppService(IBackend backend) : IFirebaseAppService
{
    public const string Firebase_AppFirstLaunchDateKey = "Firebase_AppFirstLaunchDate";

    BackendStatus dependencyStatus = BackendStatus.UnavailableOther;

    public bool IsInitialized => dependencyStatus == BackendStatus.Available;

    public async Task Initialize()
    {
        try
        {
            Log.Info("Firebase App initialization in progress");
            // If this call throws, the status keeps its starting value and the app counts as not
            // initialized.
            dependencyStatus = await backend.CheckDependencies();
            if (!IsInitialized)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
                return;
            }

            backend.Start();
            var firstLaunch = new DateTimeOffset(FirstLaunchDate()).ToUnixTimeSeconds().ToString();
            backend.SetUserProperty("custom_first_open_time", firstLaunch);
            backend.SetUserProperty("custom_first_open_time_2", firstLaunch);
        }
        catch (Exception error)
        {
            Log.Error("An error has occurred while initialize Firebase App service. Error message: " + error.Message);
        }
    }

    /// <summary>
    /// MinValue means that no date is kept yet; only then is the current time written, so a date
    /// already held is returned unchanged.
    /// </summary>
    static DateTime FirstLaunchDate()
    {
        var stored = new DateTimeStorageData(Firebase_AppFirstLaunchDateKey);
        if (stored.Value == DateTime.MinValue)
            stored.Value = Time.UtcNow;
        return stored.Value;
    }
}
