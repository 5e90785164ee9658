namespace Tarvisk.Ui.Views;

public sealed class VignetteBlinkConfig
{
    public Color showColor;
    public Color hideColor;

    /// <summary>The blend from the hide colour to the show colour over one pulse.</summary>
    public required Curve curve;
    public float duration;
    public bool interruptPreviousBlink;

    /// <summary>Whether the overlay stays drawn between pulses.</summary>
    public bool imageAlwaysActive;
    public bool loop;
}
