/*
 * Asks the player to accept the family policy before playing. Enable loads the links and clears
 * the check box, and the two listeners handle the box and the play button, the latter storing the
 * agreement.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class FamilyPolicyViewMediator(
    IWindowModelsFactory windows,
    IGameStateStorage storage,
    IConfigProviderService configs,
    IViewNavigationTrackingService tracking
) : MenuMediator<FamilyPolicyViewModel>(windows, tracking)
{
    public override void Enable()
    {
        base.Enable();
        Show();
        var links = configs.Require<ServiceData>();
        Window.PrivacyPolicyUrl.Value = links.privacyUrl;
        Window.TermOfUseUrl.Value = links.termsUrl;
        // The window model is reused, so an earlier tick has to be removed at each opening.
        Window.IsAgreed.Value = false;
        Analytics.AgreementScreenShown();
    }

    protected override void Listen()
    {
        Window.CheckBoxClick.AddListener(() =>
        {
            Window.IsAgreed.Value = !Window.IsAgreed.Value;
            Analytics.AgreementSigned();
        });
        Window.PlayClick.AddListener(() =>
        {
            Analytics.AgreementCommitted();
            // Stored before hiding, so that whatever reacts to the closed window already finds the
            // agreement.
            storage.Change(state => state.IsFamilyPolicyAgreed = true);
            Hide();
        });
    }
}
