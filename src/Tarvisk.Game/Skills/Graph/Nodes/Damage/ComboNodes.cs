using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The next attack of the combo that knocks down, or the last attack once the combo is at its end.</summary>
public sealed class GetKillAttackTaskNode : TwoSideSkillNode
{
    public ComboSharedVariable combo = new();
    public IntSharedVariable currentAttackIndex = new();
    public IntSharedVariable outputAttackIndex = new();

    public override bool Instant => true;

    protected override void OnEnter()
    {
        var attacks = combo.Value!.attacks;
        if (currentAttackIndex.Value >= attacks.Count - 1)
            outputAttackIndex.Value = attacks.Count - 1;
        for (var i = currentAttackIndex.Value + 1; i < attacks.Count; i++)
            if (attacks[i].data.Attributes.Contains(DamageAttributesUtility.KnockDown))
            {
                outputAttackIndex.Value = i;
                return;
            }
    }
}

/// <summary>The skill's own copy of one attack of the combo.</summary>
public sealed class DamageSelectorTaskNode : TwoSideSkillNode
{
    public ComboSharedVariable combo = new();
    public IntSharedVariable attackIndex = new();
    public DamageSharedVariable outputDamage = new();

    protected override void OnEnter()
    {
        var attacks = combo.Value!.attacks;
        if (attackIndex.Value >= attacks.Count)
            throw new ArgumentOutOfRangeException(
                nameof(attackIndex),
                string.Format("combo {0} has only {1} attacks, ", combo.Value, attacks.Count)
                    + string.Format("but you try get {0}", attackIndex.Value)
            );
        outputDamage.Value = Context.Launcher.ConstructDamage(attacks[attackIndex.Value]);
    }
}

/// <summary>Adds the attribute to that damage object itself, even when it has it already.</summary>
public sealed class AddDamageAttributeTaskNode : TwoSideSkillNode
{
    public DamageSharedVariable damage = new();
    public DamageAttributeSharedVariable damageAttribute = new();

    protected override void OnEnter()
    {
        if (damage.Value is { } blow && damageAttribute.Value is { } attribute)
            blow.data.Attributes.Add(attribute);
    }
}
