using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A finishing move on the best target. The hero passes through others and weighs nothing until it ends.</summary>
public abstract class AbstractFatalitySkill<T>(IUnit unit, T model, IConfigProviderService configs)
    : AbstractActiveSkill<T>(unit, model, configs)
    where T : ActiveSkillModel
{
    ITargetPositionProvider enemyPosition = null!;

    protected IUnit Enemy { get; private set; } = null!;

    /// <summary>Where the enemy is, or was last seen.</summary>
    protected Vector3 EnemyPosition => enemyPosition.Position;

    protected override void OnUse()
    {
        Enemy = FoundTargets[0];
        enemyPosition = new TargetPositionProvider(Enemy.Body.Transform);
        TryInitTarget(Enemy);
        Body.UseSkillLayer();
        Body.Gravity = false;
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override void FinalizeSkill()
    {
        UnregisterAnimatorEvents();
        Unit.MadeNonInvulnerable();
        Unit.RestoreLayerIfAlive();
        Body.Gravity = true;
    }
}
