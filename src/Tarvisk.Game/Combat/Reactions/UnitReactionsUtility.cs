/*
 * Ties each reaction type to its record type and to the code that constructs it, all in one table.
 * UnitReactionManager builds its reactions from ReactionTypes through the factory, and later finds
 * the one for a record through GetReactionType. A new kind of reaction therefore needs a row here,
 * or its records cannot be played.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>Which reaction plays which record. Reactions are interrupted in the order of this table.</summary>
public static class UnitReactionsUtility
{
    static readonly Kind[] Kinds =
    [
        Of<HitReaction, HitReactionData>(unit => new(unit)),
        new(typeof(TweenedLandReaction), typeof(TweenedLandReactionData), (unit, container) =>
            new TweenedLandReaction(unit, container.Resolve<ILogger>())
        ),
        Of<TweenFallDownReaction, TweenFallDownReactionData>(unit => new(unit)),
        Of<ChangeAttributeReaction, ChangeAttributeReactionData>(unit => new(unit)),
        Of<PassiveSkillReaction, PassiveSkillReactionData>(unit => new(unit)),
        Of<LaunchUpReaction, LaunchUpReactionData>(unit => new(unit)),
        Of<KnockdownReaction, KnockdownReactionData>(unit => new(unit)),
        Of<HitAndStandUpReaction, HitAndStandUpReactionData>(unit => new(unit)),
        Of<GravityLandReaction, GravityLandReactionData>(unit => new(unit)),
        Of<FallDownReaction, FallDownReactionData>(unit => new(unit)),
        Of<DropWeaponReaction, DropWeaponReactionData>(unit => new(unit)),
        Of<CheckDeathReaction, CheckDeathReactionData>(unit => new(unit)),
        Of<ActiveSkillReaction, ActiveSkillReactionData>(unit => new(unit)),
        Of<WebDisableReaction, WebDisableReactionData>(unit => new(unit)),
        Of<WaitForSecondsReaction, WaitForSecondsReactionData>(unit => new(unit)),
        Of<StunnReaction, StunnReactionData>(unit => new(unit)),
        Of<StandUpReaction, StandUpReactionData>(unit => new(unit)),
        Of<SetGravityReaction, SetGravityReactionData>(unit => new(unit)),
        Of<PoisonHitReaction, PoisonHitReactionData>(unit => new(unit)),
        Of<GroundHitReaction, GroundHitReactionData>(unit => new(unit)),
    ];

    /// <summary>
    /// Must stay below Kinds: static initializers run in textual order, and ConvertAll would throw
    /// on an array that is still null.
    /// </summary>
    public static IReadOnlyList<Type> ReactionTypes { get; } = Array.ConvertAll(Kinds, kind => kind.Reaction);
    public static IReadOnlyList<Type> ReactionDataTypes { get; } = Array.ConvertAll(Kinds, kind => kind.Data);

    /// <summary>By the record's exact kind: one derived from a listed kind has no reaction.</summary>
    public static Type? GetReactionType(UnitReactionData data) =>
        Array.Find(Kinds, kind => kind.Data == data.GetType())?.Reaction;

    /// <summary>
    /// Makes a new object on each call and gives null for a type without a row; keeping one per
    /// unit is up to the caller.
    /// </summary>
    internal static IUnitReaction? Build(Type reaction, IUnit unit, Container container) =>
        Array.Find(Kinds, kind => kind.Reaction == reaction)?.Make(unit, container);

    /// <summary>
    /// For reactions that need only their unit. The constraints let the compiler reject a row whose
    /// record does not fit its reaction. A reaction that needs the container, such as
    /// TweenedLandReaction, spells out its Kind and goes without that check.
    /// </summary>
    static Kind Of<TReaction, TData>(Func<IUnit, TReaction> make)
        where TReaction : UnitReaction<TData>
        where TData : UnitReactionData => new(typeof(TReaction), typeof(TData), (unit, _) => make(unit));

    /// <summary>
    /// A reference type, so Array.Find gives null when no row matches; both lookups rely on that.
    /// </summary>
    sealed record Kind(Type Reaction, Type Data, Func<IUnit, Container, IUnitReaction> Make);
}

public interface IUnitReactionsFactory
{
    IUnitReaction? Build(Type kind, IUnit unit);
}

public sealed class UnitReactionsFactory(Container container) : IUnitReactionsFactory
{
    /// <summary>
    /// A kind without a row is reported here, and the null that is returned makes
    /// UnitReactionManager throw.
    /// </summary>
    public IUnitReaction? Build(Type kind, IUnit unit)
    {
        var reaction = UnitReactionsUtility.Build(kind, unit, container);
        if (reaction is null)
            Log.Exception(new NotImplementedException($"The unit reaction of type {kind.Name} is not supported yet."));
        return reaction;
    }
}
