/*
 * Ties the battle screen's controls to its view model. OnBind gives each nested view its own model
 * and sends button clicks to the model's commands, while Show and Hide also drive the animator.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class BattleScreenView : ScreenViewBase<BattleScreenViewModel>
{
    /// <summary>
    /// Must match the name of a bool parameter in the animator.
    /// </summary>
    public const string ShowParameter = "Show";

    public required HitsDamageView hitsDamageView;
    public required HeroSquadView heroSquadView;
    public required Button settingsBtn;
    public required Button skillsBtn;
    public required Button cashShopBtn;
    public required Button pauseBtn;
    public required MainScreenSubscriptionRewardView subscriptionRewardBtn;

    public required CanvasAnimator Animator { get; init; }

    /// <summary>
    /// Switches the whole object of the cash shop button on or off. The model's bound property has
    /// the same name, so rename the two together.
    /// </summary>
    public bool IsInAppsEnabled
    {
        set => cashShopBtn.Owner.SetActive(value);
    }

    public override void Show(Action? completeAction)
    {
        base.Show(completeAction);
        Animator.SetBool(ShowParameter, true);
    }

    public override void Hide(Action? completeAction)
    {
        // Mirrors Show: the flag is cleared before the base hides the screen, and set only after
        // the base has shown it.
        Animator.SetBool(ShowParameter, false);
        base.Hide(completeAction);
    }

    protected override void OnBind()
    {
        hitsDamageView.Bind(ViewModel.HitsDamageViewModel);
        heroSquadView.Bind(ViewModel.HeroSquadViewModel);
        subscriptionRewardBtn.Bind(ViewModel.SubscriptionRewardViewModel);
        OnClick(settingsBtn, ViewModel.OpenSettings.Execute);
        OnClick(skillsBtn, ViewModel.OpenSkills.Execute);
        OnClick(cashShopBtn, ViewModel.OpenCashShop.Execute);
        OnClick(pauseBtn, ViewModel.OpenPause.Execute);
    }
}
