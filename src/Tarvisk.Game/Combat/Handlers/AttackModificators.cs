namespace Tarvisk.Combat;

public interface IAttackModificator
{
    void Modify(DamageObject damage);
}

/// <summary>No modificator keeps state, so its authored data serves as the modificator for every unit.</summary>
public abstract class AbstractAttackModificatorData : IAttackModificator
{
    public IAttackModificator CreateModificator() => this;

    public abstract void Modify(DamageObject damage);
}

public sealed class ClearReactionAttacksModificatorData : AbstractAttackModificatorData
{
    public override void Modify(DamageObject damage) => damage.reactions.Reactions.Clear();
}

public sealed class DoNotPlayEffectsModificatorData : AbstractAttackModificatorData
{
    public override void Modify(DamageObject damage) => damage.effects.showFX = false;
}

public sealed class DamageAttributeAttacksModificatorData : AbstractAttackModificatorData
{
    public List<DamageAttribute> AddAttributes = [];
    public List<DamageAttribute> RemoveAttributes = [];

    public override void Modify(DamageObject damage)
    {
        foreach (var attribute in RemoveAttributes)
            damage.data.Attributes.Remove(attribute);
        damage.data.Attributes.AddRange(AddAttributes);
    }
}

public sealed class DamageValueAttackModificatorData : AbstractAttackModificatorData
{
    /// <summary>The product is rounded down.</summary>
    public float ExpressionMultiplication;

    public override void Modify(DamageObject damage) =>
        damage.data.damage = MathF.Floor(damage.data.damage * ExpressionMultiplication);
}

public sealed class StunDurationAttackModificatorData : AbstractAttackModificatorData
{
    public float StunExpressionMultiplication;
    public float WebDisableExpressionMultiplication;

    public override void Modify(DamageObject damage)
    {
        foreach (var reaction in damage.reactions.Reactions)
        {
            if (reaction.GetType() == typeof(StunnReactionData))
                ((StunnReactionData)reaction).recoveryDuration *= StunExpressionMultiplication;
            else if (reaction.GetType() == typeof(WebDisableReactionData))
                ((WebDisableReactionData)reaction).disableDuration *= WebDisableExpressionMultiplication;
        }
        DevLogs.Log("Cut stun duration");
    }
}
