using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Ai;

public abstract class EnemyBehaviourAbstractState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : IBaseState
{
    protected EnemyBehaviourStateData State => state;
    protected EnemyBehaviourConfiguration Configuration => configuration;
    protected EnemyController Enemy => state.EnemyController;
    protected IUnit Unit => Enemy.Unit;
    protected IEnemyMovement Navigator => Enemy.EnemyMovement;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void OnUpdate() { }

    public void OnFixedUpdate() { }
}

/// <summary>A state that works in passes: one routine after another, for as long as it is active.</summary>
public abstract class EnemyBehaviourRoutineState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    readonly ICoroutineContainer _routine = new CoroutineContainer();

    /// <summary>A pass outlasts the enemy's death and the switch of its AI, so it asks again after every wait.</summary>
    protected bool IsInPlay => Enemy.IsRunning && Enemy.EnableAI && Unit.Health.CurrentHp > 0;
    protected IActiveSkill? PreparedAttack => Usable(Unit.CombatManager.SkillTaskManager.GetPreparedSkill());

    /// <summary>Fetching a lost weapon, for instance.</summary>
    protected IActiveSkill? PreparedInteraction =>
        Unit.CanUseSkill
            ? Usable(Unit.CombatManager.SkillTaskManager.GetPreparedSkill(WeaponsManager.InteractionFamily))
            : null;

    public override void OnUpdate()
    {
        if (!_routine.IsPlaying)
            _routine.Start(Pass());
    }

    public override void Exit() => _routine.Stop();

    protected abstract Routine Pass();

    /// <summary>
    /// Uses the skill and waits for its end, or for its user to be gone, when it is left running: a skill whose user
    /// is destroyed in the middle of it never ends, and a pass that waited on it would run, and hold him, for the rest
    /// of the game.
    /// </summary>
    protected static Routine Perform(IActiveSkill skill)
    {
        skill.Use();
        while (skill.Status == SkillStatus.Running && skill.Owner.Exists())
            yield return null;
    }

    static IActiveSkill? Usable(IActiveSkill? skill) => skill is EmptySkill ? null : skill;
}
