using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>
/// Flies its object to a point in a fixed time, whatever physics would do: x and z go straight, y follows a curve
/// between the point's height and an apex. An object already in the air can join the arc part-way along it.
/// </summary>
public sealed class ThrowController : Component
{
    /// <summary>Height factor over the flight's progress.</summary>
    public Curve heightCurve = Curve.Constant(0);
    public float duration;

    /// <summary>Above the landing point, at a curve value of 1.</summary>
    public float height;
    public Vector3 target;
    public float xStart,
        zStart;
    public float xPos,
        yPos,
        zPos;

    /// <summary>Carried for the authors; the flight keeps to its time.</summary>
    public float speed = 15;

    readonly ICoroutineContainer routine = new CoroutineContainer();
    Action? finalAction;

    public bool IsActive => this.Exists() && routine.IsPlaying;

    /// <param name="calculateStartLerp">Joins the arc where it is as high as the object already is.</param>
    public void Throw(
        Curve heightCurve,
        float duration,
        float height,
        Vector3 target,
        bool calculateStartLerp,
        Action? finalAction
    )
    {
        (this.finalAction, this.heightCurve, this.target, this.duration) = (finalAction, heightCurve, target, duration);
        // The apex stands at the height given over the landing point, however high the landing point lies.
        this.height = height;
        var here = Transform.Position;
        var start = 0f;
        if (calculateStartLerp)
            for (start = -0.5f; start <= 1; )
            {
                start += 0.01f;
                if (here.Y <= target.Y + height * Maths.Clamp01(heightCurve.Evaluate(start)))
                    break;
            }
        (xPos, yPos, zPos) = (here.X, here.Y, here.Z);
        zStart = here.Z;
        xStart = calculateStartLerp ? here.X - start * start * (target.X - here.X) : here.X;
        Transform.SetParent(null, keepWorldPose: true);
        routine.Start(MoveCurve(start));
    }

    protected override void OnFrame()
    {
        if (routine.IsPlaying)
            Transform.Position = new(xPos, yPos, zPos);
    }

    protected override void OnDisabled() => routine.Stop();

    Routine MoveCurve(float start)
    {
        var elapsed = start * duration;
        for (var progress = start; progress < 1; )
        {
            elapsed += Time.Delta;
            // A flight of no time lands on its first frame.
            progress = duration > 0 ? elapsed / duration : float.PositiveInfinity;
            yield return null;
            var along = Maths.Clamp01(progress);
            yPos = target.Y + height * Maths.Clamp01(heightCurve.Evaluate(along));
            xPos = xStart + (target.X - xStart) * along;
            zPos = zStart + (target.Z - zStart) * along;
            Transform.Position = new(xPos, yPos, zPos);
        }
        var done = finalAction;
        routine.Stop();
        done?.Invoke();
    }
}
