/*
 * Binds one button at a time to the playing of a rewarded ad. A click marks the button as
 * processing and asks for the ad, and Release clears the mark when an outcome arrives. Initialize
 * replaces the current binding and Dispose ends it; both drop the old click subscription, so an
 * unbound button no longer starts ads.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Services;

/// <summary>Makes a button play a rewarded ad. All windows share the one instance and bind it to their own button before use.</summary>
public sealed class RewardedAdProcessingUiWrapper(IAdsService ads, UIHintService hints)
{
    Owner? owner;

    /// <param name="onClick">Told whether an ad was ready.</param>
    public void Initialize(
        ProcessingButtonViewModel button,
        Action<bool>? onClick,
        Action<string>? onStart,
        Action<string>? onSuccess,
        Action? onClose,
        Action<string, string>? onFail,
        string placement
    )
    {
        // Without this, the earlier button would still call Click and play an ad for the new
        // owner.
        owner?.Clicks.Dispose();
        button.IsProcessing.Value = false;
        owner = new(button, button.Click.Listen(Click), onClick, onStart, onSuccess, onClose, onFail, placement);
    }

    public void Dispose(bool invokeFailAction)
    {
        if (owner is not { } leaving)
            return;
        // The failure is reported just when an ad was awaited, and while the binding is still in
        // place.
        if (invokeFailAction && leaving.Button.IsProcessing.Value)
            ShowAdResult.AdLoadingInterrupted.ReportTo(leaving.OnFail);
        leaving.Clicks.Dispose();
        leaving.Button.IsProcessing.Value = false;
        owner = null;
    }

    void Click()
    {
        if (owner is not { Button: var button } clicked)
            return;
        var position = button.ViewTransform.Value?.Position ?? Vector3.Zero;
        // Blocks a second request while one is pending; the player gets a hint instead.
        if (button.IsProcessing.Value)
        {
            hints.Show(position, "AD is loading");
            return;
        }

        clicked.OnClick?.Invoke(ads.IsRewardedReady);
        if (!Device.Current.IsOnline)
        {
            ShowAdResult.NoInternet.ReportTo(clicked.OnFail);
            hints.Show(position, "Network error. Please try again later");
            return;
        }

        // Must be set before the request, because the outcome may arrive inside ShowRewarded. Set
        // afterwards, it would undo the clearing by Release and leave the button stuck.
        button.IsProcessing.Value = true;
        var result = ads.ShowRewarded(
            clicked.OnStart,
            id => Release()?.OnSuccess?.Invoke(id),
            () => Release()?.OnClose?.Invoke(),
            (id, reason) => Release()?.OnFail?.Invoke(id, reason),
            clicked.Placement
        );
        if (result != ShowAdResult.NotReady)
            return;
        // The refusal has already reached the failure callback, which released the button, so the
        // player can click again once an ad has loaded.
        ads.LoadRewarded();
        hints.Show(position, "No Ads");
    }

    // An ad's outcome goes to whoever is bound when it arrives.
    Owner? Release()
    {
        // Success and close may both come here for one ad; clearing the mark twice does no harm.
        // After Dispose the owner is null and the outcome is dropped.
        owner?.Button.IsProcessing.Value = false;
        return owner;
    }

    sealed record Owner(
        ProcessingButtonViewModel Button,
        IDisposable Clicks,
        Action<bool>? OnClick,
        Action<string>? OnStart,
        Action<string>? OnSuccess,
        Action? OnClose,
        Action<string, string>? OnFail,
        string Placement
    );
}
