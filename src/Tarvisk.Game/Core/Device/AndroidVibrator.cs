/*
 * Turns named vibration types into durations and passes them to the current device's vibrator;
 * without one, each call does nothing. The player's vibration switch isn't consulted here, but in
 * HapticPlayback.
 */
namespace Tarvisk.Core;

public enum VibrateType
{
    Default = 1,
    Peek = 2,
    Pop = 4,
    Cancelled = 8,
    TryAgain = 16,
    Failed = 32,
}

public interface IVibrator
{
    void Vibrate();

    void Vibrate(long milliseconds);

    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

/// <summary>Drives the device's motor directly; silent when there is none.</summary>
public static class AndroidVibrator
{
    /// <summary>
    /// Matches single values only: a combination such as Default | Peek falls to 0 and stays
    /// silent.
    /// </summary>
    public static void Play(VibrateType type)
    {
        var milliseconds = type switch
        {
            VibrateType.Default => 250,
            VibrateType.Peek => 10,
            VibrateType.Pop => 20,
            VibrateType.Cancelled => 100,
            VibrateType.TryAgain => 200,
            VibrateType.Failed => 300,
            _ => 0,
        };
        // Zero marks a type without a duration, for which the motor isn't called.
        if (milliseconds > 0)
            Vibrate(milliseconds);
    }

    public static void Vibrate() => Device.Current.Vibrator?.Vibrate();

    public static void Vibrate(long milliseconds) => Device.Current.Vibrator?.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => Device.Current.Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => Device.Current.Vibrator?.Cancel();
}
