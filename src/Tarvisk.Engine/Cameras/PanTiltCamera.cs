namespace Tarvisk.Engine;

/// <summary>Aimed by two angles, and kept at a distance behind its target along that aim.</summary>
public sealed class PanTiltCamera : VirtualCamera
{
    /// <summary>The heading in the world.</summary>
    public CameraAxis Pan { get; init; } = new() { Wraps = true };

    /// <summary>Below zero looks up.</summary>
    public CameraAxis Tilt { get; init; } = new() { Min = -80f, Max = 80f };
    public float Distance { get; set; } = 6f;

    /// <summary>Without a target it is a tripod: it keeps the pose that it is given.</summary>
    internal override void Shoot(float seconds)
    {
        if (Focus is not { } focus)
            return;
        Pan.Advance(seconds);
        Tilt.Advance(seconds);
        var aim = Quaternion.Euler(Tilt.Value, Pan.Value, 0);
        Transform.SetPose(OutOfWalls(focus, focus - aim * Vector3.Forward * Distance, seconds), aim);
    }
}
