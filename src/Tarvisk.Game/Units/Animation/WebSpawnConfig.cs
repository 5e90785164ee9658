namespace Tarvisk.Units;

/// <summary>A line that a clip event shoots from a bone to a point in the world.</summary>
public sealed class WebSpawnConfig
{
    /// <summary>Seconds until it is let go; 0 keeps it until a "WebHide" event.</summary>
    public float lifetime;
    public HumanBone from;
    public Vector3 to;
}
