/*
 * Animates rewards on their way to a counter; it grants nothing itself. Fly serves the counters on
 * screen and Count the reward screens, and both use Launch, which hands the flight to one shared
 * popup. The shown cash is kept apart from the real balance: it grows as parts of a flight land
 * and is reset at the end. A small extension here also tells windows whether the mission was
 * failed.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Shows a reward that is already granted travelling to its counter.</summary>
public sealed class RewardFlights(
    IWindowModelsFactory windows,
    IViewAnchorProviderService anchors,
    IInventoryDecorator shownCash,
    IAssetDatabase assets
)
{
    static readonly SpriteAssetId CashIcon = new("Cash");
    static readonly SpriteAssetId ShardIcon = new("DNA");

    /// <summary>Flies cash or hero shards to the counter that is on screen, if one is.</summary>
    public void Fly(IResource resource, Transform? from)
    {
        if (resource is not (Cash or CharacterShards))
            return;
        // With no starting point or no counter nothing can fly, so the shown cash is reset at once
        // instead of at the end of a flight.
        if (from is null || anchors.Get(resource) is not { } counter)
            shownCash.Reset();
        else if (resource is Cash)
            Launch(CashIcon, resource.Amount, from, counter.Transform, shownCash.AddCash, shownCash.Reset);
        else
            Launch(ShardIcon, resource.Amount, from, counter.Transform, null, null);
    }

    /// <summary>Counts cash up on a reward screen, with coins flying there if they have somewhere to start.</summary>
    public void Count(CashRewardViewModel screen, int amount, Transform? from)
    {
        // The screen's own counting drives the shown cash, so the coins launched below carry no
        // callbacks; otherwise the same sum would be added twice.
        screen.LevelReward.Execute(amount, shownCash.AddCash, shownCash.Reset);
        if (from is not null && screen.CashTransform.Value is { } counter)
            Launch(CashIcon, amount, from, counter, null, null);
    }

    /// <summary>
    /// Calls onPart with amounts as they arrive and onComplete at the end. Either may be null when
    /// nothing has to follow the flight.
    /// </summary>
    void Launch(
        SpriteAssetId icon,
        int amount,
        Transform from,
        Transform to,
        Action<int>? onPart,
        Action? onComplete
    ) =>
        windows
            .Build<MoveResourcePopupViewModel>(asSingle: true)
            .MoveResources.Execute(
                new()
                {
                    resourceIcon = assets.GetSpriteAsset(icon).Sprite,
                    amount = amount,
                    sourcePoint = from,
                    targetPoint = to,
                },
                onPart,
                onComplete
            );
}

static class GameFactoryOutcome
{
    /// <summary>
    /// With no mission the state is null, which does not equal a failure, so the outcome is
    /// Completed.
    /// </summary>
    public static MissionCompleteType Outcome(this IGameFactory game) =>
        game.Mission?.State == MissionState.CompleteWithFail
            ? MissionCompleteType.Failed
            : MissionCompleteType.Completed;
}
