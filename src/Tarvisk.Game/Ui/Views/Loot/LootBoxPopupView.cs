/*
 * Joins the open button, the advertisement button, the tally and the cash counter. OpenBox starts
 * the counter and sets cashFollowPlayer, which makes OnFrame pull the cash towards the hero's head
 * until the counter raises PlayCollectEffect. The same flag tells Show that hiding interrupted a
 * count, which is then shown again.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>The button that opens a loot box, the cash won counting up over the hero, and the tally of boxes.</summary>
public sealed class LootBoxPopupView : PopupViewBase<LootBoxPopupViewModel>
{
    /// <summary>
    /// The rate at which the gap to the head closes: a frame of 0.02 s covers 5 * 0.02, a tenth of
    /// what remains.
    /// </summary>
    const float FollowRate = 5;

    bool cashFollowPlayer;

    public required OpenBoxInputView OpenLootBoxButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public required ProgressIndicatorView Indicator { get; init; }
    public required CashIncomeView Cash { get; init; }
    public required Transform CashRoot { get; init; }

    /// <summary>Canvas units from the hero's head.</summary>
    public Vector3 HeadOffset { get; init; }

    public Transform? PlayerHeadPosition { get; set; }

    public void ShowOpenBoxButton(bool visible, bool free) => OpenLootBoxButton.Show(visible, free);

    public void OpenBox(int cash)
    {
        cashFollowPlayer = Cash.IsVisible = true;
        // With no callback, the counter only displays the cash and hands it to nobody.
        Cash.PlayCashAnimation(cash, null);
    }

    public void ShowChestBoxIndicator(bool visible, int opened, int total)
    {
        Indicator.IsVisible = visible;
        // Reading it back gives ActiveInHierarchy, so under an inactive parent the tally does not
        // step, even when visible is true.
        if (Indicator.IsVisible)
            Indicator.IncreaseProgressIndicator(opened, total);
    }

    public override void Show(Action? completeAction)
    {
        // Read before base.Show, so that it tells the state this call found and a popup already on
        // screen does not replay its cash.
        var wasHidden = !Owner.ActiveInHierarchy;
        base.Show(completeAction);
        if (!wasHidden || !cashFollowPlayer)
            return;

        // The counter settled its amount when it was hidden, so the figure comes back at once,
        // without counting up or adding anything.
        Cash.IsVisible = true;
        Cash.PlayAnimationAfterHide();
    }

    public override void Hide(Action? completeAction)
    {
        base.Hide(completeAction);
        // Makes the counter settle what it was still counting. cashFollowPlayer keeps its value,
        // as the next Show needs it.
        Cash.IsVisible = false;
    }

    protected override void OnBind()
    {
        OpenLootBoxButton.IsVisible = Indicator.IsVisible = Cash.IsVisible = false;
        ViewModel.CashSpawnAnchor.Value = Cash.Transform;
        ViewModel.BonusRewardTransform.Value = OpenLootBoxButton.Transform;
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        OnClick(OpenLootBoxButton.Button, ViewModel.OnOpenBoxButtonClick.Execute);
        Cash.PlayCollectEffect += () =>
        {
            // The count is done and flies off from where it is, so it stops following and the next
            // Show has nothing to replay.
            cashFollowPlayer = false;
            ViewModel.PlayCollectEffect.Execute();
        };
    }

    protected override void OnFrame()
    {
        if (!cashFollowPlayer || !PlayerHeadPosition.Exists())
            return;

        var head = UiUtility.WorldToUISpace(GetInParents<Canvas>(), PlayerHeadPosition.Position, Camera.Main);
        // HeadOffset is in canvas units and the position is not, hence the scale factor: 40 units
        // at a factor of 1.5 move it by 60.
        CashRoot.Position = Vector3.Lerp(
            CashRoot.Position,
            head + HeadOffset * Engine.Canvas.ScaleFactor,
            FollowRate * Time.Delta
        );
    }
}
