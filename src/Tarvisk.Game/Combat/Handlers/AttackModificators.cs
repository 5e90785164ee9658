/*
 * Defines the changes an attack modification handler can make to a hit. Each data class holds
 * authored settings and creates a modificator, which edits the damage object in place.
 * Modificators run in their authored order and each sees what the earlier ones left, so reordering
 * them can change the result.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public interface IAttackModificator
{
    void Modify(DamageObject damage);
}

/// <summary>What an attack modification handler does to a hit, as authored; each handler makes its own modificators.</summary>
public abstract class AbstractAttackModificatorData
{
    public abstract IAttackModificator CreateModificator();
}

public sealed class ClearReactionAttacksModificatorData : AbstractAttackModificatorData
{
    public override IAttackModificator CreateModificator() => new ClearReactionAttacksModificator();
}

public sealed class ClearReactionAttacksModificator : IAttackModificator
{
    /// <summary>
    /// With the list emptied, a StunDurationAttackModificator that runs afterwards finds nothing to
    /// scale.
    /// </summary>
    public void Modify(DamageObject damage) => damage.reactions.Reactions.Clear();
}

public sealed class DoNotPlayEffectsModificatorData : AbstractAttackModificatorData
{
    public override IAttackModificator CreateModificator() => new DoNotPlayEffectsModificator();
}

public sealed class DoNotPlayEffectsModificator : IAttackModificator
{
    public void Modify(DamageObject damage) => damage.effects.showFX = false;
}

public sealed class DamageAttributeAttacksModificatorData : AbstractAttackModificatorData
{
    public List<DamageAttribute> AddAttributes = [];
    public List<DamageAttribute> RemoveAttributes = [];

    public override IAttackModificator CreateModificator() => new DamageAttributeAttacksModificator(this);
}

public sealed class DamageAttributeAttacksModificator(DamageAttributeAttacksModificatorData data) : IAttackModificator
{
    public void Modify(DamageObject damage)
    {
        // Removal comes first, so an attribute named in both lists ends up present. Each entry
        // takes out one match at most, and an attribute the hit does not have is simply ignored.
        foreach (var attribute in data.RemoveAttributes)
            damage.data.Attributes.Remove(attribute);
        damage.data.Attributes.AddRange(data.AddAttributes);
    }
}

public sealed class DamageValueAttackModificatorData : AbstractAttackModificatorData
{
    /// <summary>The author's note of what the factor stands for; never evaluated.</summary>
    public string Expression = "";

    /// <summary>The product is rounded down.</summary>
    public float ExpressionMultiplication;

    public override IAttackModificator CreateModificator() => new DamageValueAttackModificator(this);
}

public sealed class DamageValueAttackModificator(DamageValueAttackModificatorData data) : IAttackModificator
{
    /// <summary>
    /// Damage of 15 with a factor of 0.5 gives 7.5 and is stored as 7. Small hits can vanish: 1 at
    /// the same factor becomes 0, as does any damage when the factor is left at its default of 0.
    /// </summary>
    public void Modify(DamageObject damage) =>
        damage.data.damage = MathF.Floor(damage.data.damage * data.ExpressionMultiplication);
}

public sealed class StunDurationAttackModificatorData : AbstractAttackModificatorData
{
    // The texts are the author's notes of what each factor stands for; never evaluated.
    public string StunExpression = "";
    /// <summary>
    /// Both factors default to 0, which cuts the duration to nothing. Set the one that should have
    /// no effect to 1.
    /// </summary>
    public float StunExpressionMultiplication;
    public string WebDisableExpression = "";
    public float WebDisableExpressionMultiplication;

    public override IAttackModificator CreateModificator() => new StunDurationAttackModificator(this);
}

/// <summary>Scales stuns and webbings of exactly those kinds; kinds derived from them keep their length.</summary>
public sealed class StunDurationAttackModificator(StunDurationAttackModificatorData data) : IAttackModificator
{
    /// <summary>
    /// The new length is written into the reaction, so repeated modificators multiply: a duration
    /// of 4 halved twice ends as 1.
    /// </summary>
    public void Modify(DamageObject damage)
    {
        foreach (var reaction in damage.reactions.Reactions)
        {
            if (reaction.GetType() == typeof(StunnReactionData))
                ((StunnReactionData)reaction).recoveryDuration *= data.StunExpressionMultiplication;
            else if (reaction.GetType() == typeof(WebDisableReactionData))
                ((WebDisableReactionData)reaction).disableDuration *= data.WebDisableExpressionMultiplication;
        }
        DevLogs.Log("Cut stun duration");
    }
}
