using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Scatters icons out of a reward and flies them into its counter.</summary>
public sealed class MoveResourcePopupView : PopupViewBase<MoveResourcePopupViewModel>
{
    /// <summary>The least and most that an icon scatters.</summary>
    public Vector2 splashEffectRadius;

    /// <summary>How many icons carry an amount.</summary>
    public Curve particlesCountCurve = Curve.Through((0, 0), (1, 1));
    public required ResourceParticleAnimationController particlesAnimator;

    // Over all bursts together: of those that overlap, only the last to land completes.
    int activeParticlesCount;

    public void MoveResources(MoveResourcesConfig config, Action<int>? particleFinishMovement, Action? completeAction)
    {
        var count = GetEmittedParticlesQuantity(config.amount);
        if (count <= 0)
        {
            particleFinishMovement?.Invoke(config.amount);
            completeAction?.Invoke();
            return;
        }

        activeParticlesCount += count;
        for (var i = 0; i < count; i++)
        {
            var share = config.amount / count + (i == 0 ? config.amount % count : 0);
            particlesAnimator.CreateParticle(
                () =>
                {
                    particleFinishMovement?.Invoke(share);
                    OnParticleMovementFinished(completeAction);
                },
                config.sourcePoint.Position,
                UiRandomUtility.GetRandom(splashEffectRadius),
                360f / count * i,
                config.targetPoint,
                config.resourceIcon
            );
        }
    }

    public int GetEmittedParticlesQuantity(int rewardAmount) =>
        Math.Min(rewardAmount, (int)MathF.Floor(particlesCountCurve.Evaluate(rewardAmount)));

    public void OnParticleMovementFinished(Action? completeAction)
    {
        if (--activeParticlesCount == 0)
            completeAction?.Invoke();
    }
}
