/*
 * Joins the stored state of one offer with its timer and its configuration. Price and content pack
 * are looked up by id at each read, so the saved game need not hold them.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class Offer(OfferState state, IOfferConfiguration configuration, IDateTimeProvider clock)
    : IHasState<OfferState>
{
    readonly Timer timer = new(AssertUtils.NotNull(state).Timer, clock);

    /// <summary>An offer that starts now and, unless a duration is given, never ends.</summary>
    public Offer(OfferId id, IOfferConfiguration configuration, IDateTimeProvider clock, TimeSpan? duration = null)
        : this(new OfferState { Id = id }, configuration, clock) => timer.Start(duration ?? TimeSpan.FromDays(36500));

    /// <summary>
    /// OfferSet.Add stores this same object, so later changes to it reach the saved list.
    /// </summary>
    public OfferState State { get; } = state;
    public OfferId Id => State.Id;
    public IPrice Price => configuration.GetPrice(Id);
    public ContentPackId ContentPackId => configuration.GetContentPack(Id);
    /// <summary>
    /// A timer that was never started leaves the offer inactive, though it has not expired either.
    /// </summary>
    public bool IsActive => timer.IsStarted && !timer.IsExpired;
    public bool IsExpired => timer.IsExpired;
    public TimeSpan RemainingTime => timer.RemainingTime;
    public bool IsForciblyShown => State.IsForciblyShown;

    /// <summary>
    /// Changes the state only; saving is left to the caller.
    /// </summary>
    public void MarkForciblyShown() => State.IsForciblyShown = true;
}
