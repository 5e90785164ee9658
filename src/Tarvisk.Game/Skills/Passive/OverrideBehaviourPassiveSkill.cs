/*
 * Swaps the enemy's behaviour settings on enabling and puts the earlier ones back on disabling.
 */
using Tarvisk.Ai;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Gives an enemy other behaviour settings for a while.</summary>
public sealed class OverrideBehaviourPassiveSkillModel : PassiveSkillModel
{
    public required EnemyBehaviourSettings behaviour;

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new OverrideBehaviourPassiveSkill(this, unit);
}

public sealed class OverrideBehaviourPassiveSkill(OverrideBehaviourPassiveSkillModel model, IUnit unit)
    : AbstractPassiveSkill<OverrideBehaviourPassiveSkillModel>(model, unit)
{
    /// <summary>
    /// Null on a unit without an EnemyController, and the skill then changes nothing.
    /// </summary>
    readonly EnemyController? _enemy = unit.Body.Transform.Owner.Get<EnemyController>();
    EnemyBehaviourSettings? _cachedBehaviour;

    protected override void EnableOnUnit()
    {
        // Read before the update, or the override itself would be cached. A restart is covered
        // too, as Activate disables first.
        _cachedBehaviour = _enemy?.BehaviourSettings;
        _enemy?.UpdateBehaviourSettings(Model.behaviour);
    }

    protected override void DisableOnUnit()
    {
        if (_enemy.Exists() && _cachedBehaviour is not null)
            _enemy.UpdateBehaviourSettings(_cachedBehaviour);
    }
}
