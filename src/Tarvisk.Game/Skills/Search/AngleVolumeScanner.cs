namespace Tarvisk.Skills;

public sealed class AngleScanVolumeConfig
{
    /// <summary>Nearest and farthest distance between the two bodies' centres.</summary>
    public Vector2 availableDistance;

    /// <summary>Degrees to each side: 180 is all round.</summary>
    public float horizontalViewAngle;

    /// <summary>Degrees up and down.</summary>
    public float verticalViewAngle;
    public bool lookBehind;
}

public sealed class AngleScanVolumePreset
{
    public AngleScanVolumeConfig VolumeConfig = new();
}

/// <summary>Finds the candidates within a range and a cone, and ranks them.</summary>
public sealed class AngleVolumeScanner(AngleScanVolumeConfig config, TargetsSearchConfig scoring) : IVolumeScanner
{
    readonly List<IUnit> _targets = [];
    readonly List<float> _priorities = [];

    public List<IUnit> GetTargets(IUnit searcher, List<IUnit> candidates)
    {
        _targets.Clear();
        _priorities.Clear();
        var forward = GetForwardInput(searcher);
        var origin = searcher.Body.Position + Vector3.Up * (searcher.Body.Height / 2);
        foreach (var candidate in candidates)
            if (
                candidate.Exists()
                && IsInVolume(candidate.Body.ColliderCenter - origin, config.lookBehind ? -forward : forward)
            )
                Insert(candidate, GetPriority(candidate.Body.Position - searcher.Body.Position, forward));
        return _targets;
    }

    public static float AngleToTarget(Vector3 target, Vector3 origin, Vector3 forward) =>
        GetHorizontalAngle(target - origin, forward);

    Vector3 GetForwardInput(IUnit searcher) =>
        scoring.ForwardType switch
        {
            ForwardVectorType.Input => searcher.Input.Direction,
            ForwardVectorType.CameraForward => CameraForward ?? searcher.Input.Direction,
            ForwardVectorType.InputThenCameraForward => searcher.Input.ReactiveDirection.Value is var stick
            && stick != Vector3.Zero
                ? stick
                : CameraForward ?? Vector3.Zero,
            _ => searcher.Body.Forward,
        };

    static Vector3? CameraForward => Camera.Main is var camera && camera.Exists() ? camera.Transform.Forward : null;

    bool IsInVolume(Vector3 offset, Vector3 forward) =>
        offset.Length >= config.availableDistance.X
        && offset.Length <= config.availableDistance.Y
        && GetHorizontalAngle(offset, forward) <= config.horizontalViewAngle
        && GetVerticalAngle(offset, forward) <= config.verticalViewAngle;

    // Lower is better.
    float GetPriority(Vector3 offset, Vector3 forward) =>
        (offset.Length / config.availableDistance.Y + scoring.DistanceFactor)
        * (scoring.AngleFactor.Evaluate(GetHorizontalAngle(offset, forward) / 180) + 1);

    void Insert(IUnit target, float priority)
    {
        var index = 0;
        while (index < _priorities.Count && _priorities[index] < priority)
            index++;
        _priorities.Insert(index, priority);
        _targets.Insert(index, target);
    }

    static float GetHorizontalAngle(Vector3 direction, Vector3 forward) => Vector3.Angle(direction.Flat, forward.Flat);

    // The direction is swung round into the forward's heading, keeping its elevation.
    static float GetVerticalAngle(Vector3 direction, Vector3 forward) =>
        Vector3.Angle(forward.Flat.Normalized * direction.Flat.Length + Vector3.Up * direction.Y, forward);
}
