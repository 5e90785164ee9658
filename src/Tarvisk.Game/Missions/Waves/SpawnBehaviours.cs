using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>Something done to a unit as it wakes.</summary>
public interface ISpawnBehaviour
{
    void Apply(IUnit unit);
}

public sealed record SetAttributeSpawnBehaviour(UnitAttribute UnitAttribute) : ISpawnBehaviour
{
    public void Apply(IUnit unit) => unit.State.Attributes.TryApply(UnitAttribute);
}

/// <summary>Gives a unit something to be doing when the hero finds it.</summary>
/// <param name="Delay">The shortest and longest wait, so that a group doesn't move as one.</param>
public sealed record SetIdleAnimationSpawnBehaviour(Vector2 Delay, AnimatorTriggerInfo AnimatorTriggerInfo)
    : ISpawnBehaviour
{
    public void Apply(IUnit unit)
    {
        unit.State.Attributes.TryApply(UnitAttributesUtility.HasCustomScenarioBehaviour);
        CoroutineExtention.WaitAndStartInContainer(Delay.GetRandom(), () =>
        {
            if (unit.Body.IsExist)
                unit.Animator.SetTrigger(AnimatorTriggerInfo);
        });
    }
}
