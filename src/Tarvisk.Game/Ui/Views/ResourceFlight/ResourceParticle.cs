/*
 * Moves one pooled icon in two stages and then reports its arrival. Init stores the callback and
 * configuration and starts the scatter; when that has run its time, the stage setter restarts the
 * clock and the flight to the final point begins. The frame update picks the movement by stage,
 * and in Complete or Default it moves nothing. Setting the stage has side effects, so the order of
 * assignments matters.
 */
using Tarvisk.Core;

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

    /// <summary>Where the scatter hands over to the flight home, which then heads for the final point itself.</summary>
    public Vector3 targetStage2;
    /// <summary>
    /// Read with 0.5 added and clamped to 0..1: 0 picks the middle between the borders, -0.5 the
    /// left one and 0.5 the right one.
    /// </summary>
    public required Curve targetMovement;
    /// <summary>
    /// X is the scale during the scatter and at the start of the flight, Y the scale at its end.
    /// </summary>
    public Vector2 stage2Scale;
    public required Transform finalPoint;
    /// <summary>
    /// Distance from the target to either border, so the borders lie twice this far apart.
    /// </summary>
    public float stage2TargetMoveRange;
}

/// <summary>One flying icon. It moves in real time, and reports its arrival exactly once.</summary>
public sealed class ResourceParticle : OldPoolObject
{
    public required Image icon;

    ResourceParticleAnimationConfig animationConfig = null!;
    Vector3 startPosition;
    Vector3 finalTarget;
    Vector3 finalTargetLeft;
    Vector3 finalTargetRight;
    Action? finalAction;
    /// <summary>
    /// Seconds spent in the current stage; starts again from 0 when the flight begins.
    /// </summary>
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
            // Stored before the side effects, so a callback run by Arrive already sees the new
            // stage.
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
        // An icon reused before it landed still owes its old callback. Delivering it here keeps
        // that share, and the count of active icons, from being lost.
        Arrive();
        (finalAction, animationConfig) = (final, config);
        (startPosition, currentDuration, finalTarget) = (Transform.Position, 0, config.targetStage1);
        // Overrides the full scale that Reset leaves.
        Transform.LocalScale = Vector3.One * config.stage2Scale.X;
        AnimationStage = ResourceParticleAnimationStage.Emitting;
    }

    public void StageEmittingComplete()
    {
        (startPosition, currentDuration, finalTarget) = (Transform.Position, 0, animationConfig.targetStage2);
        // Needs the start and target set just above.
        ComputeBorders();
    }

    public void CompleteMovement() => AnimationStage = ResourceParticleAnimationStage.Complete;

    public void EasyUpdate(float timeStep)
    {
        // Progress is taken from before this step, so a stage begins exactly at 0. With a duration
        // of 0.5 and steps of 0.25, the calls see 0, 0.5 and 1, and the third ends the stage.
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
        // Checked after the move, so the flight starts from where the scatter's last step left the
        // icon. The flight's first move comes with the next update.
        if (t >= 1)
            AnimationStage = ResourceParticleAnimationStage.MoveToTarget;
    }

    void Fly(float t)
    {
        var config = animationConfig;
        // Read again in every update, since the target may move during the flight.
        finalTarget = config.finalPoint.Position;
        ComputeBorders();
        Transform.Position = Vector3.Lerp(startPosition, finalTarget, config.stage2Movement.Evaluate(t));
        // The sway between the borders is taken over by the next frame's look at the final point, so the icon keeps
        // flying straight at a target that moves.
        finalTarget = Vector3.Lerp(
            finalTargetLeft,
            finalTargetRight,
            Maths.Clamp01(config.targetMovement.Evaluate(t) + 0.5f)
        );
        Transform.LocalScale = Vector3.One * Maths.Lerp(config.stage2Scale.X, config.stage2Scale.Y, t);
        if (t < 1)
            return;

        // Delivers before switching the owner off, while the icon is still active.
        CompleteMovement();
        Owner.SetActive(false);
    }

    /// <summary>The points either side of the line home, square to it in the screen's plane.</summary>
    void ComputeBorders()
    {
        // Perpendicular to the line: with Forward as (0, 0, 1), a line along (3, 4, 0) gives (4,
        // -3, 0), normalized to (0.8, -0.6, 0).
        var across = Vector3.Cross(finalTarget - startPosition, Vector3.Forward);
        // A line of almost no length has no direction to normalize; zero then puts both borders on
        // the target.
        across = across.Length > 0.00001f ? across.Normalized : Vector3.Zero;
        finalTargetLeft = finalTarget - across * animationConfig.stage2TargetMoveRange;
        finalTargetRight = finalTarget + across * animationConfig.stage2TargetMoveRange;
    }

    void Arrive()
    {
        var action = finalAction;
        // Cleared before the call, so a second arrival, even one caused by the callback itself,
        // finds nothing to deliver.
        finalAction = null;
        action?.Invoke();
    }
}
