using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Ai;

/// <summary>
/// Keeps an enemy to the ground of his fight. A fall from his roof kills an enemy when it ends in the slam of a
/// knockdown, but one who came down another way, dropping from a ledge he was caught on, would wait in the street for
/// a hero on the roof, and a boss, whom no fall kills, would do the same. Once an enemy stands a deadly fall's height
/// below where he came in, the fall kills him, and a boss lands back where he first stood, where the hero can see him,
/// and fights on.
/// </summary>
public sealed class FightGround(IUnit enemy)
{
    public void Watch()
    {
        var fall = enemy.Settings.FatalFallHeight;
        if (
            fall <= 0
            || enemy.Body.InitialPosition.Y - enemy.Body.Position.Y < fall
            || enemy.State.Attributes.HasAny(Dying, Dead)
        )
            return;
        if (enemy.State.Attributes.Has(Boss))
            SetBack();
        else if (enemy.State.IsOnGround)
            FallToDeath();
    }

    void SetBack()
    {
        enemy.CombatManager.InterruptAll();
        enemy.Movement.StopMove();
        // Straight there: a move collides with the walls he fell past.
        enemy.Body.Transform.SetPose(enemy.Body.InitialPosition, enemy.Body.Transform.Rotation);
        enemy.Body.Velocity = Vector3.Zero;
        enemy.Animator.ShowDustEffectLand();
        enemy.Animator.CamShake(0.3f);
    }

    // As the slam at the end of a deadly fall ends him.
    void FallToDeath()
    {
        enemy.Animator.ShowDustEffectLand();
        enemy.Health.Subtract((int)enemy.Health.MaxHp);
        enemy.State.Attributes.TryApply(Dying);
        enemy.DeathHandler.RequestDeath(waitForSkillComplete: false);
    }
}
