namespace Tarvisk.Engine;

/// <summary>
/// A shot that the <see cref="CameraBrain"/> may show: the one activated last is live. This plain kind stays where it is
/// put, turning only to look at a target.
/// </summary>
public class VirtualCamera : Component
{
    private protected const float BodyRadius = 0.28f;
    const float RecoveryPerSecond = 4f;

    /// <summary>
    /// Narrower than the lens both ways across, a wall is the top of a post that a body may stand on: the lens passes it
    /// as it passes the post, since it can neither keep the lens out nor hide a body. Stopped under a tree's top, the
    /// lens would stay in the crown at the hero's head.
    /// </summary>
    static readonly Func<Collider, bool> NarrowerThanTheLens = wall =>
        wall.Bounds.Size is { X: < 2 * BodyRadius, Z: < 2 * BodyRadius };

    float clearShare = 1f;

    public float FieldOfView { get; set; } = 60f;

    /// <summary>How long the brain takes to blend to this shot.</summary>
    public float BlendSeconds { get; init; } = 0.4f;
    public Transform? Follow { get; set; }

    /// <summary>Something else poses the transform, a timeline say: the shot shows it as it is, whatever it follows.</summary>
    public bool IsPosedElsewhere { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>From the target to the point that the shot is about, in the target's own space.</summary>
    public Vector3 FocusOffset { get; init; }

    /// <summary>What the camera must never enter or be hidden behind.</summary>
    public LayerMask Walls { get; init; }
    public CameraNoise Noise { get; } = new();

    internal Vector3? Focus =>
        (Follow.OrNull() ?? LookAt.OrNull()) is { } target ? target.Position + target.Rotation * FocusOffset : null;

    /// <summary>The share of the way from the focus to a position that no wall is in.</summary>
    internal float ClearShareOfWay(Vector3 focus, Vector3 position)
    {
        var way = position - focus;
        var length = way.Length;
        return length > 0f && CastAtWalls(focus, BodyRadius, way / length, out var hit, length)
            ? hit.Distance / length
            : 1f;
    }

    /// <summary>A cast at what the lens keeps out of; a ray with a radius of 0.</summary>
    private protected bool CastAtWalls(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance
    ) => Physics.SphereCast(origin, radius, direction, out hit, distance, Walls, NarrowerThanTheLens, triggers: false);

    /// <summary>Places the transform for this frame. With zero seconds nothing is damped or turned by input.</summary>
    internal virtual void Shoot(float seconds)
    {
        if (Focus is { } focus)
            Transform.LookAt(focus);
    }

    protected override void OnEnabled()
    {
        clearShare = 1f;
        World.Local<LiveCameras>().Add(this);
    }

    protected override void OnDisabled() => World.Local<LiveCameras>().Remove(this);

    /// <summary>
    /// Pulls a position in front of any wall at once, and lets it out again gently. With a second point of the body,
    /// also in front of what stands between that point and the lens: a car's roof that the way to the focus clears
    /// would still hide the body below it.
    /// </summary>
    private protected Vector3 OutOfWalls(Vector3 focus, Vector3 wanted, float seconds, Vector3? alsoSeen = null)
    {
        var clear = ClearShareOfWay(focus, wanted);
        // A thin line rather than the lens's sphere, so that the ground a low ring passes over doesn't catch it.
        if (
            alsoSeen is { } low
            && wanted - low is { Length: > 0f } sight
            && CastAtWalls(low, 0f, sight / sight.Length, out var hit, sight.Length)
        )
            clear = MathF.Min(clear, hit.Distance / sight.Length);
        clearShare = MathF.Min(clear, Maths.Lerp(clearShare, clear, RecoveryPerSecond * seconds));
        return Vector3.Lerp(focus, wanted, clearShare);
    }
}

/// <summary>The running virtual cameras, in the order of their activation.</summary>
internal sealed class LiveCameras : List<VirtualCamera>;
