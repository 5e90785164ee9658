/*
 * Drives the popup that lets the player go on after a hero has fallen, through a first option or a
 * rewarded ad. Call Build first: it clears the previous request and stores the hero whom the ad
 * revives. The two setters then wire the buttons, and Start opens the popup after the delay.
 */
using Tarvisk.Core;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Metagame;

public sealed class ReviveCharacterRequest(
    IPopupProvider popups,
    RewardedAdProcessingUiWrapper ads,
    IHeroesSquadService squad
) : IReviveCharacterRequest
{
    const string AdPlacement_Revive = "Revive";

    readonly CoroutineContainer showScreenRoutine = new();
    CharacterId? characterToRevive;
    Action? firstOptionAction;

    RespawnViewModel Popup => popups.Get<RespawnViewModel>();

    public void Reset()
    {
        Popup.Hide.Execute(null);
        ads.Dispose(invokeFailAction: true);
        // Stops a Show that is still waiting, so that the popup can't open after the reset.
        showScreenRoutine.Stop();
        Popup.Retry.RemoveListener(OnFirstOption);
        firstOptionAction = null;
    }

    public IReviveCharacterRequest Build(CharacterId characterToRevive)
    {
        Reset();
        this.characterToRevive = characterToRevive;
        // Chosen once from the squad as it stands now; later health changes don't alter the
        // button.
        Popup.OptionButtonType.Value = squad.RespawnOption();
        return this;
    }

    public IReviveCharacterRequest SetFirstOptionAction(Action? action)
    {
        // The caller's action sits in a field and the listener is a named method, so Reset can
        // remove the listener without knowing the action.
        firstOptionAction = action;
        Popup.Retry.AddListener(OnFirstOption);
        return this;
    }

    public IReviveCharacterRequest SetAdsOptionAction(
        Action<bool>? onClick,
        Action<string>? onStart,
        Action<string>? onSuccess
    )
    {
        ads.Initialize(
            Popup.WatchAdButton,
            isReady =>
            {
                Analytics.AdWatchTriggered(AdPlacement_Revive, isRewarded: true, isReady);
                Report("TryRespawn");
                onClick?.Invoke(isReady);
            },
            adUnit =>
            {
                Analytics.AdWatchStarted(adUnit, AdPlacement_Revive, isRewarded: true);
                Analytics.SendEvent("StartReviveAds");
                onStart?.Invoke(adUnit);
            },
            adUnit =>
            {
                // The hero is revived before onSuccess runs, so the caller already finds him at
                // full health. The id comes from Build.
                squad.Revive(characterToRevive!);
                Analytics.AdWatched(adUnit, AdPlacement_Revive, isRewarded: true);
                onSuccess?.Invoke(adUnit);
                Popup.Hide.Execute(null);
            },
            onClose: null,
            (adUnit, reason) => Analytics.AdWatchFailed(adUnit, AdPlacement_Revive, isRewarded: true, reason),
            AdPlacement_Revive
        );
        return this;
    }

    public void Start(float showScreenDelay) =>
        showScreenRoutine.Start(CoroutineExtention.WaitAndStart(showScreenDelay, Show));

    static void Report(string action) => Analytics.SendEvent("RespawnScreen", new() { ["Action"] = action });

    void Show()
    {
        Report("Show");
        Popup.TryShow.Execute(null);
    }

    void OnFirstOption()
    {
        firstOptionAction?.Invoke();
        Popup.Hide.Execute(null);
    }
}
