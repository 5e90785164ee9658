using R3;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>The settings of one play of a reaction. Its kind alone decides which reaction plays it.</summary>
public abstract class UnitReactionData
{
    /// <summary>Held by the unit for as long as the reaction plays.</summary>
    public List<UnitAttribute> temporaryAttributes = [];

    public Type ReactionType =>
        UnitReactionsUtility.GetReactionType(this)
        ?? throw new NotSupportedException($"No reaction plays {GetType().Name}.");
    public string Name => GetType().Name.Replace("ReactionData", "");

    /// <summary>A shallow copy: lists, triggers and models are shared with the source.</summary>
    public virtual UnitReactionData Clone() => (UnitReactionData)MemberwiseClone();
}

public sealed class ReactionsDataPack(ReactionsDataPack? source = null)
{
    public List<UnitReactionData> Reactions = source is null
        ? []
        : [.. source.Reactions.OfType<UnitReactionData>().Select(data => data.Clone())];
}
