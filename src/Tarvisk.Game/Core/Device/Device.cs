namespace Tarvisk.Core;

/// <summary>What the machine offers beyond screen, input and sound. A desktop has no motor to shake and no store.</summary>
public sealed class Device
{
    public static Device Current => World.Local<Device>();

    public bool IsOnline { get; set; } = true;

    public IVibrator? Vibrator { get; set; }

    public IHaptics? Haptics { get; set; }

    /// <summary>Shows a web page. Only the program with a window sets it.</summary>
    public Action<Uri>? Browser { get; set; }
}
