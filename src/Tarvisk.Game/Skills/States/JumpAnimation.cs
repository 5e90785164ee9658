using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed record JumpAnimationSettings
{
    public AnimatorTriggerInfo trigger = new();

    /// <summary>Where the jump ends, in the world; the skill supplies it.</summary>
    public Vector3 position;

    /// <summary>An axis marked 0 is moved; any other is left alone.</summary>
    public (int X, int Y, int Z) enabledAxis;
    public Curve heightCurve = Curve.Through((0, 0), (1, 1));
    public Curve distanceCurve = Curve.Through((0, 0), (1, 1));
}

/// <summary>Carries the unit to a point, axis by axis, for as long as the animation lasts.</summary>
public sealed class JumpAnimation(IUnit unit, JumpAnimationSettings settings) : PlayAnimation(unit, settings.trigger)
{
    TweenSequence? flight;

    public override void Enter()
    {
        base.Enter();
        Unit.Movement.DisableRootMotion = true;
    }

    public override Routine Play()
    {
        var duration = Unit.Animator.SetTrigger(settings.trigger);
        var body = Unit.Body.Transform;
        flight = new TweenSequence();
        if (settings.enabledAxis.X == 0)
            flight.Join(body.TweenX(settings.position.X, duration).Eased(settings.distanceCurve));
        if (settings.enabledAxis.Y == 0)
            flight.Join(body.TweenY(settings.position.Y, duration).Eased(settings.heightCurve));
        if (settings.enabledAxis.Z == 0)
            flight.Join(body.TweenZ(settings.position.Z, duration));
        yield return Wait.Seconds(duration);
        Unit.Body.MoveTo(settings.position);
        Unit.Movement.DisableRootMotion = false;
    }

    public override void Exit()
    {
        Unit.Movement.DisableRootMotion = false;
        base.Exit();
        flight?.Kill();
    }
}
