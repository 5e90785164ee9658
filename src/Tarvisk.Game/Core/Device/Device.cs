namespace Tarvisk.Core;

/// <summary>What the machine offers beyond screen, input and sound. A desktop has no motor to shake and no store.</summary>
public sealed class Device
{
    public static Device Current => World.Local<Device>();

    public bool IsOnline { get; set; } = true;

    /// <summary>0 until the performance service has rated the machine.</summary>
    public float PerformanceScore { get; set; }

    /// <summary>The pixels that no notch or rounded corner covers; all of them when absent.</summary>
    public Rect? SafeArea { get; set; }

    public float DotsPerInch { get; set; } = 96;

    public IVibrator? Vibrator { get; set; }

    public IHaptics? Haptics { get; set; }

    /// <summary>Shows a web page. Only the program with a window sets it.</summary>
    public Action<Uri>? Browser { get; set; }
}
