namespace Tarvisk.Ui.Views;

public enum ResourceParticleAnimationStage
{
    Default,
    Emitting,
    MoveToTarget,
    Complete,
}

public sealed class ResourceParticleAnimationConfig
{
    public float stage1Duration;
    public Vector3 targetStage1;
    public required Curve stage1Movement;
    public float stage2Duration;
    public required Curve stage2Movement;
    public Vector2 stage2Scale;
    public required Transform finalPoint;
}

/// <summary>One flying icon. It moves in real time, and reports its arrival exactly once.</summary>
public sealed class ResourceParticle : OldPoolObject
{
    public required Image icon;

    ResourceParticleAnimationConfig animationConfig = null!;
    Vector3 startPosition;
    Action? finalAction;
    float currentDuration;

    public Sprite? ParticleImage
    {
        set => icon.Sprite = value;
    }

    public ResourceParticleAnimationStage AnimationStage
    {
        get;
        set
        {
            field = value;
            if (value == ResourceParticleAnimationStage.Complete)
                Arrive();
            else if (value == ResourceParticleAnimationStage.MoveToTarget)
                StageEmittingComplete();
        }
    }

    public override void Reset() => Transform.LocalScale = Vector3.One;

    public void Init(Action? final, ResourceParticleAnimationConfig config)
    {
        Arrive();
        (finalAction, animationConfig) = (final, config);
        (startPosition, currentDuration) = (Transform.Position, 0);
        Transform.LocalScale = Vector3.One * config.stage2Scale.X;
        AnimationStage = ResourceParticleAnimationStage.Emitting;
    }

    public void StageEmittingComplete() => (startPosition, currentDuration) = (Transform.Position, 0);

    public void CompleteMovement() => AnimationStage = ResourceParticleAnimationStage.Complete;

    public void EasyUpdate(float timeStep)
    {
        var elapsed = currentDuration;
        currentDuration += timeStep;
        if (AnimationStage == ResourceParticleAnimationStage.Emitting)
            Scatter(elapsed / animationConfig.stage1Duration);
        else if (AnimationStage == ResourceParticleAnimationStage.MoveToTarget)
            Fly(elapsed / animationConfig.stage2Duration);
    }

    protected override void OnFrame() => EasyUpdate(Time.UnscaledDelta);

    void Scatter(float t)
    {
        Transform.Position = Vector3.Lerp(
            startPosition,
            animationConfig.targetStage1,
            animationConfig.stage1Movement.Evaluate(t)
        );
        if (t >= 1)
            AnimationStage = ResourceParticleAnimationStage.MoveToTarget;
    }

    void Fly(float t)
    {
        var config = animationConfig;
        Transform.Position = Vector3.Lerp(startPosition, config.finalPoint.Position, config.stage2Movement.Evaluate(t));
        Transform.LocalScale = Vector3.One * Maths.Lerp(config.stage2Scale.X, config.stage2Scale.Y, t);
        if (t < 1)
            return;

        CompleteMovement();
        Owner.SetActive(false);
    }

    void Arrive()
    {
        var action = finalAction;
        finalAction = null;
        action?.Invoke();
    }
}
