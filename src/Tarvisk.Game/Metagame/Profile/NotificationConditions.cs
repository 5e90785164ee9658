namespace Tarvisk.Metagame;

/// <summary>The conditions that an authored local notification can name.</summary>
public sealed class NotificationConditions
{
    public bool AlwaysTrue() => true;

    public bool MissionsEnabled() => false;

    public DateTime MissionsAvailableTime() => Time.Now;
}
