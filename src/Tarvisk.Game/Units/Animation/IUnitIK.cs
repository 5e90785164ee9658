/*
 * Describes how far each limb is pulled from its animated pose towards a target. A constraint
 * holds a target and a weight that are set separately, so moving the target does not change how
 * strongly it pulls.
 */
using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>Pins hands and feet to points in the world.</summary>
public interface IUnitIK
{
    bool Enable { get; set; }
    IKPositionConstraint LookDirection { get; }

    IKPositionConstraint GetPosition(IKGoal goal);
    IKRotationConstraint GetRotation(IKGoal goal);
    void FreeAllPositions();
}

public abstract class IKConstraint(IKGoal goal)
{
    readonly ICoroutineContainer _setWeightRoutine = new CoroutineContainer();

    public IKGoal Goal => goal;
    public float Weight { get; private set; }

    public void SetWeight(float weight)
    {
        // A fade still running would overwrite the new weight on its next step.
        _setWeightRoutine.Stop();
        Weight = weight;
    }

    public void SetWeight(float weight, float duration)
    {
        // Captured once so the fade has a fixed start: from 0.2 to 1, t = 0.5 gives 0.6.
        var start = Weight;
        _setWeightRoutine.Start(CoroutineExtention.StartLerp(duration, t => Weight = Maths.Lerp(start, weight, t)));
    }
}

public sealed class IKPositionConstraint(IKGoal goal) : IKConstraint(goal)
{
    public Vector3 Position { get; set; }

    public void SetPosition(Vector3 position) => Position = position;
}

public sealed class IKRotationConstraint(IKGoal goal) : IKConstraint(goal)
{
    public Quaternion Rotation { get; set; }

    public void SetRotation(Quaternion rotation) => Rotation = rotation;
}
