using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>The holder of a token gets into range and attacks.</summary>
public sealed class EnemyBehaviourAttackState(EnemyBehaviourStateData state, EnemyBehaviourConfiguration configuration)
    : EnemyBehaviourRoutineState(state, configuration)
{
    public override void Enter() => Enemy.NotifyAllies(Configuration.NotifyAlliesDistance);

    protected override Routine Pass()
    {
        yield return null;
        if (!IsInPlay)
            yield break;
        if (
            Enemy.Bot.Token is null
            || !Unit.CanUseSkill
            || Unit.CombatManager.ActiveSkills.HasActive
            || State.Target is not { } target
        )
            GiveUpTurn();
        else if (PreparedAttack is not { } skill)
            yield return Improvise();
        else
        {
            State.KeepInRange = skill.UsageRange;
            State.IsRangeSkill = skill.IsRange;
            if (ValidRangeBehaviour(target))
                yield return Strike(skill);
        }
    }

    static object Pause(float min, float max) => Wait.Seconds(Rng.Range(min, max));

    void GiveUpTurn()
    {
        Enemy.Bot.TryReturnToken();
        Enemy.Tactic =
            !State.IsTargetFound ? EnemyTactic.TargetLost
            : PreparedAttack is not null ? EnemyTactic.ReadyToAttack
            : EnemyTactic.Wait;
    }

    Routine Improvise()
    {
        Enemy.LookAtTarget();
        if (PreparedInteraction is { } interaction)
        {
            yield return Perform(interaction);
            if (interaction.Status == SkillStatus.Running)
                yield break;
        }
        Enemy.WaitTacticLoop();
    }

    Routine Strike(IActiveSkill skill)
    {
        // Not before it is in range: facing the hero on the way would undo every turn around an obstacle.
        Enemy.LookAtTarget();
        if (State.AttacksInARow <= 1)
            yield return Pause(State.WaitMin, State.WaitMax);
        if (!IsInPlay || !Unit.CanUseSkill)
            yield break;
        yield return Perform(skill);
        // Its user is gone, and nothing of the turn is left to take.
        if (skill.Status == SkillStatus.Running)
            yield break;

        Enemy.Bot.Token?.Use();
        State.AttacksInARow++;
        yield return Pause(State.AttackIntervalMin, State.AttackIntervalMax);
        if (!IsInPlay || State.AttacksInARow < State.AttacksInARowAvailable)
            yield break;
        State.AttacksInARow = 0;
        State.AttackTime = Time.Elapsed + State.AttackCooldown;
        Enemy.Bot.TryReturnToken();
        Enemy.Tactic = EnemyTactic.Wait;
    }

    /// <summary>Stops when in range; otherwise takes a step toward it.</summary>
    bool ValidRangeBehaviour(IUnit target)
    {
        var keepInRange = State.KeepInRange;
        var gap = UnitUtils.DistanceBetweenColliders(Unit, target);
        if (gap < 0 || keepInRange.IsBetween(gap))
        {
            Unit.Movement.StopMove();
            return true;
        }
        // From afar it heads for the far side of the hero, and so arrives at speed.
        var side = (Unit.Body.Position - target.Body.Position).Normalized * (gap < keepInRange.X ? 1 : -1);
        var spot = target.Body.Position + side * (keepInRange.MedianPosition() + target.Body.Radius);
        Navigator.MoveToPosition(spot, Unit.Movement.Settings.Stats.runByDefaultAtSkill);
        return false;
    }
}
