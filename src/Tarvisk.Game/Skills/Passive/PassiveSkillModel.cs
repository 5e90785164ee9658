/*
 * Holds a passive skill's duration, creates the skill, and builds its key once, on the first read.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

public abstract class PassiveSkillModel : SkillModel
{
    /// <summary>Seconds; negative for ever.</summary>
    public float duration = -1;

    public override string SkillKey => field ??= $"{key}_passive_skill_{GetType().Name}";

    public abstract IPassiveSkill CreateSkill(IUnit unit, Container container);
}
