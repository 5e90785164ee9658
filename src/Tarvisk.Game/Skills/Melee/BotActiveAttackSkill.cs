namespace Tarvisk.Skills;

/// <summary>An enemy's attack: it aims once, chains all its strikes, and is never aimed at a target in the air.</summary>
public sealed class BotActiveAttackSkill(IUnit unit, AttackSkillModel model, IConfigProviderService configs)
    : ActiveAttackSkill(unit, model, configs)
{
    readonly EnemyController _enemy = unit.Body.Transform.Owner.Require<EnemyController>();

    public override bool IsAvailable(string family) =>
        base.IsAvailable(family) && _enemy.UnitTarget is { State.IsOnGround: true };

    protected override void StartAttack()
    {
        if (_enemy.UnitTarget is { } target)
            Unit.Movement.LookAtTarget(target.Body.Position, ignoreState: false);
        base.StartAttack();
    }

    protected override void BeginStrike() => ContinueAttack = true;
}
