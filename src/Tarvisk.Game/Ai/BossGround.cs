using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Ai;

/// <summary>
/// Keeps a boss to the ground of his fight. No fall kills him, so one who went over its edge would wait down in the
/// street, or on a ledge on the way, out of the hero's sight, for a fight that can't end. Once he is a deadly fall's
/// height below where he came in, he lands back where he first stood, where the hero can see him, and fights on.
/// </summary>
public sealed class BossGround(IUnit boss)
{
    public void Watch()
    {
        var fall = boss.Settings.FatalFallHeight;
        if (
            fall <= 0
            || boss.Body.InitialPosition.Y - boss.Body.Position.Y < fall
            || !boss.State.Attributes.Has(Boss)
            || boss.State.Attributes.HasAny(Dying, Dead)
        )
            return;
        boss.CombatManager.InterruptAll();
        boss.Movement.StopMove();
        // Straight there: a move collides with the walls he fell past.
        boss.Body.Transform.SetPose(boss.Body.InitialPosition, boss.Body.Transform.Rotation);
        boss.Body.Velocity = Vector3.Zero;
        boss.Animator.ShowDustEffectLand();
        boss.Animator.CamShake(0.3f);
    }
}
