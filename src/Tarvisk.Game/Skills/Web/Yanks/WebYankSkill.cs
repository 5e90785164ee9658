using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class WebYankSkillModel : WebSkillModel
{
    public AnimatorTriggerInfo yankBeginTrigger = new();

    /// <summary>The pull lasts as long as this animation.</summary>
    public AnimatorTriggerInfo yankTrigger = new();

    /// <summary>Eases the pull along world x only; the other axes ease out, so a different curve bends the path.</summary>
    public Curve yankCurve = Curve.Linear();

    /// <summary>The share of the pull after which the hero lets go and is free.</summary>
    public float yankAnimationTimeScale = 0.9f;

    /// <summary>Dealt as the pull begins, and again if it is interrupted.</summary>
    public DamageObject yankStun = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebYankSkill>(unit, this);
}

/// <summary>Reels the snared enemy in to arm's length.</summary>
public sealed class WebYankSkill(IUnit unit, WebYankSkillModel model, IConfigProviderService configs)
    : AbstractWebSkill<WebYankSkillModel>(unit, model, configs)
{
    const float GapAfterPull = 0.6f;

    Tween? _moveEnemySequence;

    protected override void OnUse()
    {
        TryInitTarget(SelectedEnemy);
        _moveEnemySequence = null;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return YankEnemyRoutine();
        SkillComplete();
    }

    Routine YankEnemyRoutine()
    {
        var enemy = SelectedEnemy!;
        enemy.Movement.DisableRootMotion = true;
        yield return StartTrigger(Data.yankBeginTrigger);

        var duration = Animator.SetTrigger(Data.yankTrigger);
        if (enemy.Exists())
        {
            EnemyStun(enemy);
            MoveEnemyToDestination(enemy, duration, GetEnemyDestinationPoint(enemy));
        }
        yield return Wait.Seconds(duration * Data.yankAnimationTimeScale);

        // The hero is free from here, while the enemy slides the last of the way.
        Status = SkillStatus.Success;
        RemoveWebRope(detachSpawn: true, detachTarget: true);
    }

    protected override void OnInterrupt()
    {
        RemoveWebRope();
        if (SelectedEnemy is not { } enemy)
            return;
        enemy.Movement.DisableRootMotion = false;
        if (_moveEnemySequence is not { IsActive: true })
            return;
        _moveEnemySequence.Kill();
        enemy.State.Attributes.TryRemove(UnitAttributesUtility.TakingDamage);
        EnemyStun(enemy);
        SelectedEnemy = null;
    }

    void EnemyStun(IUnit enemy) =>
        Unit.SendDamageTo(enemy, ConstructDamage(Data.yankStun).With(DamageAttributesUtility.ComboFinished));

    Vector3 GetEnemyDestinationPoint(IUnit enemy) =>
        Body.Position + Unit.DirectionTo(enemy, Body.Radius + enemy.Body.Radius + GapAfterPull);

    void MoveEnemyToDestination(IUnit enemy, float duration, Vector3 finalPosition)
    {
        enemy.State.Attributes.TryApply(UnitAttributesUtility.TakingDamage);
        var body = enemy.Body.Transform;
        _moveEnemySequence = new TweenSequence()
            .Join(body.TweenX(finalPosition.X, duration).Eased(Data.yankCurve))
            .Join(body.TweenZ(finalPosition.Z, duration))
            .Join(body.TweenY(finalPosition.Y, duration))
            .For(body)
            .OnComplete(() =>
            {
                enemy.State.Attributes.TryRemove(UnitAttributesUtility.TakingDamage);
                enemy.Movement.DisableRootMotion = false;
                enemy.Body.MoveTo(finalPosition);
            });
    }
}
