namespace Tarvisk.Services;

/// <summary>Which start of the game on this device this is.</summary>
public sealed class AppLaunch
{
    const string Key = "LaunchCount";

    public AppLaunch()
    {
        var count = Preferences.Plain.GetInt(Key) + 1;
        Preferences.Plain.SetInt(Key, count);
        Count = count;
    }

    public static AppLaunch Current => World.Local<AppLaunch>();

    public long Count { get; }

    public bool IsFirst => Count == 1;
}
