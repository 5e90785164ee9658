using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Its search must require a target.</summary>
public sealed class WebAirYankSkillModel : WebSkillModel
{
    /// <summary>It should raise "spawnWeb".</summary>
    public AnimatorTriggerInfo webShootTrigger = new();
    public AnimatorTriggerInfo yankTrigger = new();

    /// <summary>Seconds between letting go of the line and the end of the skill.</summary>
    public float webDespawnToFinalDelay = 0.3f;

    // How the enemy hangs until he is pulled.
    public AnimatorTriggerInfo impactStunAnimation = new();
    public float impactStunDuration;

    /// <summary>The plunge lasts as long as this animation.</summary>
    public AnimatorTriggerInfo enemyFallTrigger = new();

    /// <summary>Dealt by the ground.</summary>
    public DamageObject fallDamage = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebAirYankSkill>(unit, this);
}

/// <summary>Catches an enemy in mid-air and slams him to the ground.</summary>
public sealed class WebAirYankSkill(
    IUnit unit,
    WebAirYankSkillModel model,
    IConfigProviderService configs,
    IWebSpawner webSpawner
) : AbstractWebSkill<WebAirYankSkillModel>(unit, model, configs)
{
    IUnit _enemy = null!;
    bool hasFallen;

    protected override void OnUse()
    {
        SelectedEnemy = _enemy = FoundTargets[0];
        hasFallen = false;
        TryInitTarget(_enemy);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        DevLogs.Log($"Start attack {GetType().Name}");
        TurnToEnemy();
        DevLogs.Log($"{_enemy} Selected for airLaunched");
        SuspendEnemy();
        yield return StartTrigger(Data.webShootTrigger);

        EnemyFallSequence(_enemy);
        yield return Wait.Seconds(Animator.SetTrigger(Data.yankTrigger) - Data.webDespawnToFinalDelay);
        RemoveWebRope(detachSpawn: true, detachTarget: true);
        yield return Wait.Seconds(Data.webDespawnToFinalDelay);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.WEB_SPAWN)
            WebShoot(webSpawner);
    }

    protected override void OnSkillComplete()
    {
        AttackEnded();
        _enemy.RestoreLayerIfAlive();
        _enemy.Body.Gravity = true;
    }

    protected override void OnInterrupt()
    {
        base.OnInterrupt();
        _enemy.Body.Gravity = true;
        if (!hasFallen)
            EnemyFallSequence(_enemy);
    }

    void SuspendEnemy()
    {
        _enemy.State.Attributes.TryApply(UnitAttributesUtility.InAir);
        _enemy.CombatManager.ReactionManager.InterruptAll();
        _enemy.CombatManager.StartReactions(new StunnReactionData(Data.impactStunDuration, Data.impactStunAnimation));
        _enemy.Body.UseSkillLayer();
        _enemy.Body.Gravity = false;
    }

    /// <summary>The plunge and the blow of the ground; the enemy's reactions play them out.</summary>
    void EnemyFallSequence(IUnit fallingEnemy)
    {
        hasFallen = true;
        if (!fallingEnemy.Exists())
            return;
        fallingEnemy.State.Attributes.TryRemove(UnitAttributesUtility.InAir);
        fallingEnemy.CombatManager.StartReactions(
            new TweenFallDownReactionData(
                Data.enemyFallTrigger,
                fallingEnemy.Animator.GetDuration(Data.enemyFallTrigger)
            ),
            new GroundHitReactionData(ConstructDamage(Data.fallDamage))
        );
    }
}
