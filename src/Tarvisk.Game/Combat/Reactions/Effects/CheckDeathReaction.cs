using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public class CheckDeathReactionData : UnitReactionData
{
    /// <summary>Seconds granted to a killing skill that still runs. A copy of the record always has the default.</summary>
    public float checkDelay = 0.3f;

    public override UnitReactionData Clone() => new CheckDeathReactionData();
}

/// <summary>Lets a dying unit die once the skill that killed it is over.</summary>
public sealed class CheckDeathReaction(IUnit unit) : UnitReaction<CheckDeathReactionData>(unit)
{
    public override bool HasDeathValidator => true;

    IActiveSkill? KillingSkill => Unit.Stats.LastHit.damage?.TemporaryData.Skill;

    protected override void Start()
    {
        if (KillingSkill is null)
            TryKill();
        else if (KillingSkill.Status == SkillStatus.Running)
            After(Data.checkDelay, TryKill);
        else
            HandOver(waitForSkillComplete: false);
    }

    void TryKill()
    {
        if (KillingSkill?.Status == SkillStatus.Running)
        {
            HandOver(waitForSkillComplete: true);
            return;
        }
        Unit.DeathHandler.Death();
        Complete();
    }

    // The death handler's listener outlives this reaction.
    void HandOver(bool waitForSkillComplete)
    {
        Complete();
        Unit.DeathHandler.RequestDeath(waitForSkillComplete);
    }
}
