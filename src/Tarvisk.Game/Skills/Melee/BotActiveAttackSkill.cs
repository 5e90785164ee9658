/*
 * Adapts the combo attack to an enemy unit by overriding when it is available, how it starts and
 * whether it continues. The base class still selects the combo, plays the strikes and counts the
 * hits.
 */
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>An enemy's attack: it aims once, chains all its strikes, and is never aimed at a target in the air.</summary>
public sealed class BotActiveAttackSkill(IUnit unit, AttackSkillModel model, IConfigProviderService configs)
    : ActiveAttackSkill(unit, model, configs)
{
    readonly EnemyController _enemy = unit.Body.Transform.Owner.Require<EnemyController>();

    /// <summary>
    /// False without a target as well as with one off the ground, so the skill is then unavailable.
    /// </summary>
    bool CanAttackInAir => _enemy.UnitTarget is { State.IsOnGround: true };

    public override bool IsAvailable(string family) => base.IsAvailable(family) && CanAttackInAir;

    protected override void StartAttack()
    {
        if (!IsAttackPrepared)
        {
            DevLogs.Log(
                "Can't start attack in state, index of attack"
                    + $" {CurrentAttackIndex} combo {Key}"
                    + $" playerOnGround {_enemy.UnitTarget is { State.IsOnGround: true }}"
                    + $" canAttackInAir {CanAttackInAir}"
            );
            Interrupt();
            return;
        }
        if (_enemy.UnitTarget is { } target)
            Unit.Movement.LookAtTarget(target.Body.Position, ignoreState: false);
        ContinueAttack = true;
        StartSkillSequence();
    }

    /// <summary>
    /// Called at the start of each strike, so the base loop stops only when the strikes run out or
    /// a kill ends them.
    /// </summary>
    protected override void TryAutoContinueAttack() => ContinueAttack = true;
}
