using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public static class ActiveSkillExtensions
{
    public static Routine WaitUntilCompleteSkill(this IActiveSkill skill)
    {
        while (skill.Status == SkillStatus.Running)
            yield return null;
    }

    /// <summary>Sends the damage to one unit wherever it stands, unless that unit has left the scene.</summary>
    public static void SendDamageTo(this IUnit attacker, IUnit? target, DamageObject damage)
    {
        if (target.Exists())
            attacker.CombatManager.SendDamage(damage, [target]);
    }

    /// <summary>Gives the damage the attribute unless it has it. For copies only: authored damage is never changed.</summary>
    public static DamageObject With(this DamageObject damage, DamageAttribute attribute)
    {
        if (!damage.HasAttributes(attribute))
            damage.data.Attributes.Add(attribute);
        return damage;
    }

    /// <summary>Hands back a victim that a skill took off its team's layer. The dead stay where death put them.</summary>
    public static void RestoreLayerIfAlive(this IUnit? unit)
    {
        if (unit.Exists() && !unit.State.Attributes.Has(UnitAttributesUtility.Dead))
            unit.RestoreLayer();
    }
}
