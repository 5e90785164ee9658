/*
 * Makes a unit perform a skill it needn't own, as a reaction that lasts as long as the skill. The
 * skill's status decides the outcome: success completes the reaction and failure interrupts it.
 */
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public class ActiveSkillReactionData : UnitReactionData
{
    public required ActiveSkillModel Skill;
}

/// <summary>Lends the unit a skill, uses it and takes it away again.</summary>
public sealed class ActiveSkillReaction(IUnit unit) : UnitReaction<ActiveSkillReactionData>(unit)
{
    IActiveSkill? _skill;

    IActiveSkillsManager Skills => Unit.CombatManager.ActiveSkills;

    protected override void Start()
    {
        Skills.InterruptAll();
        _skill = Skills.Add(Data.Skill);
        // Subscribed before Use, so a status set during the call isn't missed.
        _skill.SubscribeOnSetStatus(Follow);
        _skill.Use();
    }

    protected override void End()
    {
        // Unsubscribed before the removal, so a status change it causes can't reach Follow.
        _skill?.UnSubscribeOnSetStatus(Follow);
        Skills.Remove(Data.Skill);
    }

    void Follow(SkillStatus status)
    {
        if (status == SkillStatus.Success)
            Complete();
        else if (status == SkillStatus.Failed)
            Interrupt();
    }
}
