using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A skill that picks its victim when asked whether it is available, and reaches him in an arc.</summary>
public abstract class AbstractLeapSkill<T>(IUnit unit, T model, IConfigProviderService configs)
    : AbstractActiveSkill<T>(unit, model, configs)
    where T : ActiveSkillModel
{
    protected IUnit? Victim { get; set; }

    public override bool IsAvailable(string family) => base.IsAvailable(family) && (IsRunning || HasTarget());

    protected override void OnUse()
    {
        HasTarget();
        TryInitTarget(Victim);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override void FinalizeSkill()
    {
        Victim = null;
        UnregisterAnimatorEvents();
    }

    /// <summary>Leaps to where the two bodies touch, then plays the strike.</summary>
    protected Routine LeapAndStrike(JumpData jump)
    {
        if (!Victim.Exists())
            yield break;
        yield return States.Play(new CurveJumpState(Unit, jump, BuildTargetPositionProvider(Victim)));
        yield return Play(jump.jumpDamageTrigger);
    }

    // The attacker lands where the two bodies touch, on his own side of the target.
    ITargetPositionProvider BuildTargetPositionProvider(IUnit target) =>
        new TargetPositionProvider(target.Body.Transform).SetOffset(-Body.Forward * (Body.Radius + target.Body.Radius));

    bool HasTarget() => (Victim = KeepOrPickTarget(Victim)) is not null;
}
