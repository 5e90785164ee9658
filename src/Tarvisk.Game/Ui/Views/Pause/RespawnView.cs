/*
 * Respawn popup whose look depends on one option: the bound setter switches groups of scene
 * objects, while binding connects the respawn, retry and ad buttons to the view model.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed record RespawnOptionContainer(RespawnButtonOption Option, List<SceneObject> ActiveElements);

public sealed class RespawnView : PopupViewBase<RespawnViewModel>
{
    public List<RespawnOptionContainer> Options = [];

    public required Button RespawnButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public Button[] RetryButtons { get; init; } = [];

    public RespawnButtonOption RespawnOptionType
    {
        set
        {
            // Hides all groups before showing one, so an object shared by two options ends up
            // visible. An option without a container leaves everything hidden.
            Options.ForEach(container => container.ActiveElements.SetActive(false));
            Options.FindLast(container => container.Option == value)?.ActiveElements.SetActive(true);
        }
    }

    protected override void OnBind()
    {
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        OnClick(RespawnButton, ViewModel.Respawn.Execute);
        foreach (var button in RetryButtons)
            OnClick(button, ViewModel.Retry.Execute);
    }
}
