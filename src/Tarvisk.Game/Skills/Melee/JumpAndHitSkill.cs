/*
 * Turns to the victim, plays the preparing animation, then leaps and strikes. Data.jump supplies
 * both the leap and the damage, which is sent on the animator's hit event and not by the sequence
 * itself.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class JumpAndHitSkillModel : ActiveSkillModel
{
    public JumpData jump = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<JumpAndHitSkill>(unit, this);
}

public sealed class JumpAndHitSkill(IUnit unit, JumpAndHitSkillModel model, IConfigProviderService configs)
    : AbstractLeapSkill<JumpAndHitSkillModel>(unit, model, configs)
{
    protected override Routine SkillSequence()
    {
        TurnTo(Victim);
        yield return Play(Data.jump.jumpPrepareTrigger);
        yield return LeapAndStrike(Data.jump);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        // Hits are not counted, so a clip with two hit events sends the damage twice.
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Unit.SendDamageTo(Victim, ConstructDamage(Data.jump.strikeDamage));
    }
}
