/*
 * Runs the battle screen between Enable and Disable. Initialize builds the view model and wires
 * its buttons, and must come first because Enable uses what it makes. Enable then shows the
 * screen, starts the squad, and listens for hit counts and changes of health. Each Tick settles
 * whether the cursor is wanted, and ApplyCursorLock weighs that wish against open windows and the
 * input type.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Presents the screen under every battle, and holds the cursor for as long as nothing needs clicking.</summary>
public sealed class BattleScreenViewMediator(
    IPlayerProvider players,
    IWindowModelsFactory models,
    IUINavigator navigator,
    IUnitDamageRendererConfiguration damageStages,
    IPerformanceService performance,
    ISignalObservable signals,
    IViewNavigationTrackingService tracking,
    IWindowProvider windows,
    IPremiumSubscriptionProvider subscriptions,
    IPremiumSubscriptionService subscriptionService,
    IVisualNotificationsService badges,
    IGameFeaturesConfiguration features,
    IConfigProviderService configs,
    HeroSquadViewMediator squad
) : ViewNavigationTrackingMediator(tracking), INeedInitialize, ITickable
{
    BattleScreenViewModel viewModel = null!;
    SubscriptionRewardButton rewardButton = null!;
    IDisposable? healthWatch;
    bool isEnabled;
    /// <summary>
    /// The wish to hold the cursor, not its actual state: ApplyCursorLock can leave the cursor free
    /// while this is true.
    /// </summary>
    bool isCursorLocked;

    public static void SetLockCursor(bool locked) => Cursor.Captured = locked;

    public void Initialize()
    {
        viewModel = models.Build<BattleScreenViewModel>().PresentedBy(this);
        rewardButton = new(viewModel.SubscriptionRewardViewModel, subscriptions, subscriptionService, badges, () =>
            true
        );
        viewModel.OpenSettings.AddListener(() => navigator.Show<SettingsPopupViewModel>(asSingle: true));
        viewModel.OpenSkills.AddListener(() => navigator.Show<SkillsScreenViewModel>());
        viewModel.OpenPause.AddListener(() => navigator.Show<PauseViewModel>(asSingle: true));
        viewModel.OpenCashShop.AddListener(OpenCashShop);
        viewModel.SubscriptionRewardViewModel.Click.AddListener(OpenSubscription);
    }

    public override void Enable()
    {
        // A second pass would subscribe the handler again and overwrite healthWatch, leaving the
        // earlier watch running with nothing to dispose it.
        if (isEnabled)
            return;

        base.Enable();
        squad.Enable();
        isEnabled = isCursorLocked = true;
        viewModel.IsInAppsEnabled.Value = features.IsInAppPurchaseEnabled;
        viewModel.Show.Execute(null);
        performance.SetIsBattleStarted(true);
        signals.Subscribe<ShowHitsDamageSignal>(HandleShowHitsDamageSignal);
        ApplyCursorLock();
        // The player is watched along with the health, so a switch between two heroes of equal
        // health still counts as a change and the new one gets his damage stage.
        healthWatch = Observable
            .EveryValueChanged(players, static provider => (provider.Player, provider.Health.CurrentValue))
            .Subscribe(now => HealthChanged(now.CurrentValue));
        rewardButton.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        squad.Disable();
        signals.Unsubscribe<ShowHitsDamageSignal>(HandleShowHitsDamageSignal);
        isEnabled = isCursorLocked = false;
        healthWatch?.Dispose();
        performance.SetIsBattleStarted(false);
        rewardButton.Disable();
        // Freed directly, since Tick no longer touches the cursor once isEnabled is false.
        SetLockCursor(false);
    }

    public void Tick()
    {
        if (!isEnabled)
            return;

        // The order matters. Lost focus drops the wish, and it stays dropped until Escape, a click
        // outside the canvas or an opened window restores it. An open window comes before Escape,
        // so the key that closes it does not also toggle the cursor while it is open, and the
        // cursor is caught again once it has gone.
        if (!App.HasFocus)
            isCursorLocked = false;
        else if (FreesCursor.AnyOpen)
            isCursorLocked = true;
        else if (Input.WasPressed(Key.Escape))
            isCursorLocked = !isCursorLocked;
        else if (Input.WasPressed(Key.MouseLeft) && !CanvasInput.IsPointerOver)
            isCursorLocked = true;
        ApplyCursorLock();
    }

    void ApplyCursorLock() =>
        SetLockCursor(
            isCursorLocked
                && !FreesCursor.AnyOpen
                && configs.Require<PlayerInputSettings>().inputType == InputType.KEYBOARD
        );

    void OpenSubscription() => navigator.Show<PremiumSubscriptionDailyRewardViewModel>(asSingle: true);

    void OpenCashShop()
    {
        Analytics.Funnel(InternalStats.Shop);
        windows.GetPopup<CashShopPopupViewModel>().TryShow.Execute(null);
    }

    void HealthChanged(float health)
    {
        // The stage is chosen by the share of health lost: 30 left of 120 gives 1 - 0.25 = 0.75.
        // The clamp keeps health above the maximum from giving a negative share.
        if (players.Player is { } player && player.Exists())
            player.DamageRenderer?.SetDamageStage(
                damageStages.GetDamageStage(Maths.Clamp01(1 - health / player.Health.MaxHp))
            );
    }

    void HandleShowHitsDamageSignal(ShowHitsDamageSignal signal)
    {
        var hits = viewModel.HitsDamageViewModel;
        hits.CanShow.Value = true;
        hits.MaxItemsCount.OnNext(signal.MaxItemsCount);
        hits.CurrentItemIndex.OnNext(signal.CurrentItemIndex);
        hits.DamageMultiplier.OnNext(signal.DamageMultiplier);
    }
}
