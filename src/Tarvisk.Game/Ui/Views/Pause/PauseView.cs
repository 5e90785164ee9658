/*
 * Forwards the three pause menu buttons to the view model's commands when bound; it decides
 * nothing itself, so closing or leaving is up to whoever handles them.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PauseView : PopupViewBase<PauseViewModel>
{
    public required Button LobbyButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button BackButton { get; init; }

    protected override void OnBind()
    {
        OnClick(BackButton, ViewModel.Back.Execute);
        OnClick(SettingsButton, ViewModel.OpenSettings.Execute);
        OnClick(LobbyButton, ViewModel.BackToLobby.Execute);
    }
}
