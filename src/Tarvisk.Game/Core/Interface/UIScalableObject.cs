/*
 * Runs a routine that blends the scale of its targets between startScale and finalScale, one step
 * a frame. Enabling the component starts it if playOnAwake is set, and StartScaling starts it by
 * hand. Both stop the earlier routine first, so that two don't set the same scale.
 */
namespace Tarvisk.Core;

/// <summary>Scales objects from one size to another, once or over and over.</summary>
public sealed class UIScalableObject : Component
{
    public enum LoopType
    {
        PingPong,
        Repeat,
    }

    public enum MoveType
    {
        Linear,
        Curve,
    }

    /// <summary>Its own object when empty.</summary>
    public List<Transform> objectsForScale = [];
    public bool playOnAwake = true;
    public bool loop = true;
    public LoopType loopType;
    public Vector3 startScale = Vector3.One;
    public Vector3 finalScale = Vector3.One;
    public float animationLength = 1;

    public MoveType type;

    /// <summary>The easing of a <see cref="MoveType.Curve"/> scaling; linear when absent.</summary>
    public Curve? curve;

    RoutineHandle? scaling;

    public event Action? finishAction;

    public void StartScaling(float? duration = null)
    {
        // A given duration is kept, so later starts without one use it too.
        animationLength = duration ?? animationLength;
        StopCoroutine();
        scaling = StartRoutine(Scale());
    }

    public void StopCoroutine() => StopRoutine(scaling);

    protected override void OnEnabled()
    {
        if (playOnAwake)
            StartScaling();
    }

    Routine Scale()
    {
        var forwards = true;
        // With a length of 0 a pass never yields, so without the length test a looping scaling
        // would hang the frame.
        do
        {
            for (var t = 0f; t < animationLength; t += Time.Delta)
            {
                // With a length of 2, a t of 0.5 gives 0.25 forwards and 0.75 backwards.
                Apply(forwards ? t / animationLength : 1 - t / animationLength);
                yield return null;
            }
            forwards = loopType == LoopType.Repeat || !forwards;
        } while (loop && animationLength > 0);
        // Reached only once loop is off or the length isn't above 0.
        finishAction?.Invoke();
    }

    void Apply(float share)
    {
        var eased = type switch
        {
            MoveType.Linear => share,
            MoveType.Curve => curve?.Evaluate(share) ?? share,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        var scale = Vector3.Lerp(startScale, finalScale, eased);
        if (objectsForScale.Count == 0)
            Transform.LocalScale = scale;
        foreach (var scaled in objectsForScale)
            scaled.LocalScale = scale;
    }
}
