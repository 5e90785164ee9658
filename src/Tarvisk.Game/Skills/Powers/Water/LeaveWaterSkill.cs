using Tarvisk.Core;
using Tarvisk.Missions;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class LeaveWaterSkillModel : ActiveSkillModel
{
    public AnimatorTriggerInfo jumpBeginAnimation = new();

    /// <summary>Its length bounds the flight.</summary>
    public AnimatorTriggerInfo jumpFlyAnimation = new();
    public float jumpVerticalVelocity,
        jumpForwardVelocity;

    /// <summary>Seconds over which the speed grows from what it was to the leap's.</summary>
    public float increaseVelocityDuration;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<LeaveWaterSkill>(unit, this);
}

/// <summary>A leap out of the water, towards one of the places the hero may come ashore.</summary>
public sealed class LeaveWaterSkill(IUnit unit, LeaveWaterSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<LeaveWaterSkillModel>(unit, model, configs)
{
    public override bool IsAvailable(string family) => Cooldown == 0;

    protected override void OnUse() => StartSkillSequence();

    protected override Routine SkillSequence()
    {
        yield return TurnToGround();
        yield return Play(Data.jumpBeginAnimation);
        var flight = Animator.SetTrigger(Data.jumpFlyAnimation);
        yield return Fly(flight);
        SkillComplete();
    }

    /// <summary>Turns to the farthest of the level's landing places, as the level was authored to expect.</summary>
    Routine TurnToGround()
    {
        if (SceneObject.Find<PlayerSpawnPoint>() is { SpawnPoints.Count: > 0 } spawns)
        {
            var farthest = spawns.SpawnPoints[0];
            foreach (var point in spawns.SpawnPoints)
                if (
                    Vector3.Distance(point.Position, Body.Position) > Vector3.Distance(farthest.Position, Body.Position)
                )
                    farthest = point;
            Unit.Movement.LookAtTarget(farthest.Position, ignoreState: true);
        }
        yield return null;
    }

    Routine Fly(float flyDuration)
    {
        var start = Body.Velocity;
        var jump = Body.Transform.Up * Data.jumpVerticalVelocity + Body.Forward * Data.jumpForwardVelocity;
        var total = MathF.Max(flyDuration, Data.increaseVelocityDuration);
        for (var elapsed = 0f; elapsed <= total; )
        {
            yield return null;
            // The frame's time is already scaled; the ramp takes the scale once more, as the leap was tuned with it.
            elapsed += Time.Scale * Time.Delta;
            var t = Data.increaseVelocityDuration > 0 ? Maths.Clamp01(elapsed / Data.increaseVelocityDuration) : 1;
            Body.Velocity = start + (jump - start) * t;
            Body.ApplyVelocity(Time.Delta);
        }
    }
}
