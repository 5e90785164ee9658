using R3;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>One attack. Skills send copies of the authored value, which senders and handlers change in place.</summary>
public sealed class DamageObject
{
    /// <summary>The attacker's animation.</summary>
    public AnimatorTriggerInfo attackTrigger;
    public DamageData data;
    public DamageEffects effects;
    public DamageCollider collider;

    /// <summary>What the victim plays instead of the ordinary flinch.</summary>
    public ReactionsDataPack reactions;

    public DamageObject()
    {
        attackTrigger = new();
        data = new();
        effects = new();
        collider = new();
        reactions = new();
        TemporaryData = new();
    }

    public DamageObject(DamageObject reference)
    {
        attackTrigger = new(reference.attackTrigger);
        data = new(reference.data);
        effects = new(reference.effects);
        collider = new(reference.collider);
        reactions = new(reference.reactions);
        TemporaryData = new(reference.TemporaryData);
    }

    public DamageTemporaryData TemporaryData { get; }
}

public sealed class DamageData(DamageData? reference = null)
{
    public List<DamageAttribute> Attributes = DamageAttributesUtility.Copy(reference?.Attributes);
    public float damage = reference?.damage ?? 0;

    public override string ToString() => string.Concat(Attributes.Select(attribute => $"{attribute} "));
}

/// <summary>Who dealt the damage and how; filled in play, never authored.</summary>
public sealed class DamageTemporaryData(DamageTemporaryData? source = null)
{
    public IUnit? Inflictor = source?.Inflictor;
    public IActiveSkill? Skill = source?.Skill;

    /// <summary>The victim's running skill is interrupted when it yields to this.</summary>
    public int Priority = source?.Priority ?? 0;
}
