using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Lobs a bottle at the target, which leaves a cloud there that hurts whoever stands in it.</summary>
public sealed class ThrowPoisonSkill(IUnit unit, ThrowPoisonSkillModel model, IConfigProviderService configs)
    : AbstractThrowSkill<ThrowPoisonSkillModel>(unit, model, configs)
{
    protected override float ThrowDistance => Data.throwDistance;

    protected override Transform? Hand() =>
        Data.meshSpawnBonePath.Length > 0
            ? Animator.GetBone(Data.meshSpawnBonePath)
            : Animator.GetBone(Data.meshSpawnBone);
}
