/*
 * Runs the popup that offers a loot box. Enabling shows the window, fills the counter and follows
 * whether the open button should be seen. A click pays at once when the box is free, and otherwise
 * hands the payout to the ad wrapper as a callback. The paid amount stays in a field, so that the
 * view's later request for the collect effect flies the same sum.
 */
using R3;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

/// <summary>Offers the box at hand, pays its cash and shows it on its way to the counter.</summary>
public sealed class LootBoxPopupViewMediator(
    IWindowModelsFactory models,
    IPlayerProvider players,
    RewardedAdProcessingUiWrapper ads,
    IInventoryService inventory,
    IInventoryDecorator shownCash,
    RewardFlights flights,
    ILootBoxService lootBoxes
) : IViewMediator, INeedInitialize
{
    const string AdPlacement_OpenLootBox = "LocationLootbox";

    LootBoxPopupViewModel viewModel = null!;
    /// <summary>
    /// Null while disabled, which is how Enable knows that it is already subscribed and must not
    /// add its handlers twice.
    /// </summary>
    IDisposable? buttonWatch;
    int cash;

    public void Initialize()
    {
        viewModel = models.Build<LootBoxPopupViewModel>().PresentedBy(this);
        viewModel.PlayCollectEffect.AddListener(CollectCashResource);
        viewModel.OnOpenBoxButtonClick.AddListener(GetBonusReward);
    }

    public void Enable()
    {
        if (buttonWatch is not null)
            return;
        viewModel.Show.Execute(null);
        ShowChestBoxCounter(lootBoxes.GetTotalOpenChestBox());
        buttonWatch = lootBoxes.IsOpenBoxButtonShown.Subscribe(HandleResponse);
        players.OnSpawnPlayer += SetPlayer;
    }

    public void Disable()
    {
        buttonWatch?.Dispose();
        buttonWatch = null;
        players.OnSpawnPlayer -= SetPlayer;
    }

    void HandleResponse(bool isShow) => viewModel.ShowOpenBoxButton.Execute(isShow, lootBoxes.IsFree);

    void ShowChestBoxCounter(TotalOpenChestBox count) =>
        viewModel.ShowChestBox.Execute(count.Total != 0 && lootBoxes.CanShowIndicator, count.TotalOpen, count.Total);

    void GetBonusReward()
    {
        if (lootBoxes.IsFree)
            CollectLootBoxBonus();
        else
            ads.Watch(viewModel.WatchAdButton, AdPlacement_OpenLootBox, CollectLootBoxBonus);
    }

    /// <summary>
    /// The count is taken before BoxOpened and shown after it. The head position is set before
    /// OpenBox runs, because the hero may have spawned before Enable began to listen.
    /// </summary>
    void CollectLootBoxBonus()
    {
        (var count, cash) = lootBoxes.GetCashTotalAndOpenedBoxes();
        inventory.AddCash(new Cash(cash));
        shownCash.AddCash(cash);
        SetPlayer(players.Player!);
        viewModel.OpenBox.Execute(cash);
        lootBoxes.BoxOpened();
        ShowChestBoxCounter(count);
    }

    void CollectCashResource() => flights.Fly(new Cash(cash), viewModel.CashSpawnAnchor.Value);

    void SetPlayer(IUnit player) => viewModel.PlayerHeadPosition.Value = player.Animator.GetBone(HumanBone.Head);
}
