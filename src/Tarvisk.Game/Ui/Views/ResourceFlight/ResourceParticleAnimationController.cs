using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>Gives each icon a flight of its own: stage 1 scatters it, stage 2 takes it home. Pairs are ranges to draw from.</summary>
public sealed class ResourceParticleAnimationController : Component
{
    public required ProgressivePool particlePool;
    public Vector2 stage1Duration;
    public required Curve[] stage1Curves;
    public float radiusScale = 2;
    public Vector2 stage2Duration;

    /// <summary>The icon's scale as its flight starts and as it ends.</summary>
    public Vector2 stage2scale;
    public required Curve[] stage2Curves;

    /// <summary>How far to either side of its line an icon may be drawn on its way home, and along which curve.</summary>
    public Vector2 stage2Targetrange;
    public required Curve[] stage2TargetCurves;

    public void CreateParticle(
        Action? act,
        Vector3 initPosition,
        float radius,
        float angle,
        Transform target,
        Sprite? icon
    )
    {
        var scatter = Vector2Utility.Vector2FromAngle(angle) * (radius * radiusScale);
        var config = new ResourceParticleAnimationConfig
        {
            targetStage1 = initPosition + new Vector3(scatter.X, scatter.Y, initPosition.Z),
            stage1Duration = UiRandomUtility.GetRandom(stage1Duration),
            stage1Movement = UiRandomUtility.GetRandom(stage1Curves),
            stage2Duration = UiRandomUtility.GetRandom(stage2Duration),
            stage2Movement = UiRandomUtility.GetRandom(stage2Curves),
            stage2TargetMoveRange = UiRandomUtility.GetRandom(stage2Targetrange),
            targetMovement = UiRandomUtility.GetRandom(stage2TargetCurves),
            finalPoint = target,
            stage2Scale = stage2scale,
        };
        var particle = (ResourceParticle)particlePool.Spawn(initPosition, Quaternion.Identity);
        particle.ParticleImage = icon;
        particle.Init(act, config);
    }

    /// <summary>Has every icon deliver its share now, and stop where it is.</summary>
    public void CollectAll()
    {
        foreach (var particle in GetAllInChildren<ResourceParticle>())
            particle.CompleteMovement();
    }
}
