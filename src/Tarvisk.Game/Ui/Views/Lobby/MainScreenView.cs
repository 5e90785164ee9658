/*
 * Connects the lobby's buttons to the commands of its view model and gives the two nested button
 * views their own view models.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MainScreenView : ScreenViewBase<MainScreenViewModel>
{
    public required MainScreenOfferView mainScreenOfferView;
    public required Button skillsBtn;
    public required Button cashShopBtn;
    public required Button settingsBtn;
    public required Button dailyRewardBtn;
    public required Button playCampaignBtn;
    public required MainScreenSubscriptionRewardView subscriptionRewardBtn;
    public List<SceneObject> singleCharacterPanels = [];

    public bool IsInAppsEnabled
    {
        set => cashShopBtn.Owner.SetActive(value);
    }

    protected override void OnBind()
    {
        // The nested views bind their own clicks, so the offer and the subscription need no
        // OnClick here.
        mainScreenOfferView.Bind(ViewModel.OfferButton);
        subscriptionRewardBtn.Bind(ViewModel.SubscriptionRewardViewModel);
        OnClick(skillsBtn, ViewModel.OpenSkills.Execute);
        OnClick(cashShopBtn, ViewModel.OpenCashShop.Execute);
        OnClick(settingsBtn, ViewModel.OpenSettings.Execute);
        OnClick(dailyRewardBtn, ViewModel.OpenDailyReward.Execute);
        OnClick(playCampaignBtn, ViewModel.PlayCampaign.Execute);
    }

    protected override void OnEnabled()
    {
        // Runs at each enabling of the screen, so the daily reward button goes off again even if
        // something turned it on before. Its click stays bound for when it is shown.
        singleCharacterPanels.SetActive(true);
        dailyRewardBtn.Owner.SetActive(false);
    }
}
