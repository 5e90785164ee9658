namespace Tarvisk.Engine;

/// <summary>Keeps its transform at the weighted middle of several targets, for a camera to follow.</summary>
public sealed class TargetGroup : Component
{
    public List<(Transform Target, float Weight, float Radius)> Targets { get; } = [];

    protected override void OnLateFrame()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (target, weight, _) in Targets)
            if (target.Exists())
                (sum, total) = (sum + target.Position * weight, total + weight);
        if (total > 0f)
            Transform.Position = sum / total;
    }
}
