namespace Tarvisk.City;

/// <summary>One sensing ray of a car, at a yaw from its forward: negative to the left.</summary>
public sealed class ObstaclesDetectorState(float angle, float length)
{
    public bool HasObstacle;
    public bool IsActive;
    public float Angle = angle;
    public float Length = length;

    public void Reset() => (HasObstacle, IsActive) = (false, false);

    public Ray GetRay(Vector3 raycastAnchor, Vector3 carForward) =>
        new(raycastAnchor, (Quaternion.AngleAxis(Angle, Vector3.Up) * carForward).Normalized);
}

/// <summary>A fan of side rays.</summary>
public sealed class ObstacleDetectors(List<ObstaclesDetectorState> detectors)
{
    public List<ObstaclesDetectorState> Detectors { get; } = detectors;

    public void Reset()
    {
        foreach (var detector in Detectors)
            detector.Reset();
    }

    public void SetActive(bool state)
    {
        foreach (var detector in Detectors)
            detector.IsActive = state;
    }
}
