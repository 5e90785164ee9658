/*
 * Picks the targets that a searcher can see or reach and orders them from best to worst.
 * GetTargets chooses a forward direction, scores and sorts the living candidates by distance and
 * angle, then keeps those inside the range and cone, so the result stays in score order. Both
 * steps work in lists that belong to the scanner and are refilled on each call.
 */
using Tarvisk.Units;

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

/// <summary>A candidate's score: lower is better.</summary>
public readonly record struct UnitPriority(IUnit Unit, float Priority);

/// <summary>Finds the candidates within a range and a cone, and ranks them.</summary>
public sealed class AngleVolumeScanner(AngleScanVolumeConfig config, TargetsSearchConfig scoring) : IVolumeScanner
{
    /// <summary>
    /// True when the first scores worse, which is what makes InsertionSort ascending.
    /// </summary>
    static readonly Func<UnitPriority, UnitPriority, bool> UnitPriorityComparer = (a, b) => a.Priority > b.Priority;

    readonly List<UnitPriority> _cachedValidUnitsPriority = [];
    readonly List<IUnit> _cachedValidUnits = [];

    public List<IUnit> GetTargets(IUnit searcher, List<IUnit> candidates)
    {
        var forward = GetForwardInput(searcher);
        SortUnitsByDistance(searcher, candidates, forward);
        GetTargetsOrderInVolume(searcher, config.lookBehind ? -forward : forward);
        // This is the scanner's own list, so the next call overwrites it; copy it to keep the
        // result.
        return _cachedValidUnits;
    }

    /// <summary>Ascending; of two that score alike, the one given later comes first.</summary>
    static void InsertionSort<T>(List<T> items, Func<T, T, bool> compare)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Equal scores also swap. For 2, 1a, 1b the list becomes 1a, 2, 1b, then 1b moves past
            // both and gives 1b, 1a, 2.
            for (var j = i; j > 0 && !compare(item, items[j - 1]); j--)
                (items[j], items[j - 1]) = (items[j - 1], item);
        }
    }

    /// <summary>
    /// Takes two positions and ignores height: the result runs from 0 to 180 degrees and doesn't
    /// tell left from right.
    /// </summary>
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

    /// <summary>
    /// Null without a living camera, so that each caller can choose its own fallback.
    /// </summary>
    static Vector3? CameraForward => Camera.Main is var camera && camera.Exists() ? camera.Transform.Forward : null;

    // Scored against the plain forward even when the volume looks behind.
    void SortUnitsByDistance(IUnit searcher, List<IUnit> candidates, Vector3 forward)
    {
        _cachedValidUnitsPriority.Clear();
        // With a farthest distance of 10 and a distance factor of 0.5, a candidate 5 away scores 1
        // where the angle curve gives 0, and 2 where it gives 1.
        foreach (var candidate in candidates)
            if (candidate.Exists())
                _cachedValidUnitsPriority.Add(
                    new(candidate, GetPriority(candidate.Body.Position - searcher.Body.Position, forward))
                );
        InsertionSort(_cachedValidUnitsPriority, UnitPriorityComparer);
    }

    void GetTargetsOrderInVolume(IUnit searcher, Vector3 volumeForward)
    {
        _cachedValidUnits.Clear();
        // The volume is measured from half the searcher's height to the target's collider centre,
        // while the score uses the two body positions, so the two distances can differ.
        var origin = searcher.Body.Position + Vector3.Up * (searcher.Body.Height / 2);
        foreach (var (target, _) in _cachedValidUnitsPriority)
            if (IsInVolume(target.Body.ColliderCenter - origin, volumeForward))
                _cachedValidUnits.Add(target);
    }

    /// <summary>
    /// The bounds are inclusive. A horizontal angle of 45 covers 90 degrees in all, and the
    /// vertical angle is measured from the forward's own pitch: a target 3 ahead and 3 up is at 45
    /// degrees for a level forward.
    /// </summary>
    bool IsInVolume(Vector3 offset, Vector3 forward) =>
        offset.Length >= config.availableDistance.X
        && offset.Length <= config.availableDistance.Y
        && GetHorizontalAngle(offset, forward) <= config.horizontalViewAngle
        && GetVerticalAngle(offset, forward) <= config.verticalViewAngle;

    // Lower is better.
    float GetPriority(Vector3 offset, Vector3 forward) =>
        (offset.Length / config.availableDistance.Y + scoring.DistanceFactor)
        * (scoring.AngleFactor.Evaluate(GetHorizontalAngle(offset, forward) / 180) + 1);

    static float GetHorizontalAngle(Vector3 direction, Vector3 forward) => Vector3.Angle(direction.Flat, forward.Flat);

    // The direction is swung round into the forward's heading, keeping its elevation.
    static float GetVerticalAngle(Vector3 direction, Vector3 forward) =>
        Vector3.Angle(forward.Flat.Normalized * direction.Flat.Length + Vector3.Up * direction.Y, forward);
}
