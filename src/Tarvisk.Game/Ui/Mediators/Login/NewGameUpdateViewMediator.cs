/*
 * Presents the notice of a major update, with the player's cash from storage. Claim clears the
 * flag that makes the popup due at login, then hides it, which also ends the wait of
 * ShowNewGameUpdatePopup and lets the login queue go on.
 */
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class NewGameUpdateViewMediator(IWindowModelsFactory models, IGameStateStorage storage)
    : IViewMediator,
        INeedInitialize
{
    NewGameUpdateViewModel viewModel = null!;

    public void Initialize()
    {
        viewModel = models.Build<NewGameUpdateViewModel>().PresentedBy(this);
        viewModel.Claim.AddListener(Claim);
    }

    public void Enable()
    {
        viewModel.Show.Execute(null);
        viewModel.CashCompensationAmount.Value = storage.Get().Inventory.Cash.Amount;
        Analytics.SendEvent("NewUpdateScreenShown");
    }

    public void Disable() { }

    void Claim()
    {
        Analytics.SendEvent("NewUpdateClaimPressed");
        // Without this the popup would be due again at the next login.
        storage.Change(state => state.IsMajorVersionUpdate = false);
        viewModel.Hide.Execute(null);
    }
}
