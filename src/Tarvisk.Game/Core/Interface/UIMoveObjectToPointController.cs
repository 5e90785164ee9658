/*
 * Makes a movable from the template, gives it a duration, a curve and a goal, and runs a routine
 * that moves it once a frame until it is done. CreateMovableObject finishes the setup before
 * StartMovement, which it calls itself or, with authoStartMovement off, leaves to the caller.
 */
namespace Tarvisk.Core;

/// <summary>Makes objects and flies them to one target.</summary>
public sealed class UIMoveObjectToPointController : Component
{
    public required Template<UIMovableObject> template;
    public required Transform target;
    public Transform? parentContainer;

    /// <summary>The target's position is taken once, at the start.</summary>
    public bool targetIsStatis;
    public bool isRandomMoveDuration;
    public float staticMoveDuration = 1;
    public Vector2 randomMoveDuration;
    public bool destroyOnFinish = true;
    public bool authoStartMovement = true;
    public UIMovableObject.MoveMethod moveType;
    public bool randomCurves;
    public CurvesData curves = new();
    public CurveData? curve;

    public UIMovableObject CreateMovableObject(Vector3 start, Action? onStart = null, Action? onStop = null)
    {
        var movable = template.Instantiate(parentContainer);
        var duration = isRandomMoveDuration
            ? Rng.Range(randomMoveDuration.X, randomMoveDuration.Y)
            : staticMoveDuration;
        movable.moveMethod = moveType;
        // With randomCurves on, the list needs at least one entry, since the picked index is used
        // unchecked.
        movable.curve = randomCurves ? curves.curves[Rng.Range(0, curves.curves.Count)] : curve;
        if (targetIsStatis)
            movable.Create(start, target.Position, duration);
        else
            movable.Create(start, target, duration);

        movable.startMove += onStart;
        movable.stopMove += onStop;
        // Added after onStop, so the caller's callback runs before the object is destroyed.
        if (destroyOnFinish)
            movable.stopMove += () => movable.Owner.Destroy();
        if (authoStartMovement)
            StartMovement(movable);
        return movable;
    }

    public void StartMovement(UIMovableObject movable) => StartRoutine(Fly(movable));

    Routine Fly(UIMovableObject movable)
    {
        movable.StartMovement();
        var isTimed = moveType == UIMovableObject.MoveMethod.Lerp;
        // A blend ends by time; steps end by nearness, since a curve or a moving target changes
        // how long the way takes.
        for (var elapsed = 0f; isTimed ? elapsed < movable.CurrentDuration : !movable.IsFinish; elapsed += Time.Delta)
        {
            movable.Move(elapsed / movable.CurrentDuration);
            yield return null;
        }
        movable.StopMovement();
    }
}
