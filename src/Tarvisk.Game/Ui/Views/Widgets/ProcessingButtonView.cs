/*
 * Swaps a button's content for a busy sign while its work runs, and sends clicks to the view
 * model's Click command if it has a Button.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ProcessingButtonView : ComponentViewBase<ProcessingButtonViewModel>
{
    public Button? Button { get; init; }
    public required SceneObject ButtonContentRoot { get; init; }
    public required SceneObject ProcessingRoot { get; init; }

    public bool IsProcessing
    {
        set
        {
            ProcessingRoot.SetActive(value);
            ButtonContentRoot.SetActive(!value);
        }
    }

    protected override void OnBind()
    {
        ViewModel.ViewTransform.Value = Transform;
        if (Button is not null)
            OnClick(Button, ViewModel.Click.Execute);
    }

    /// <summary>
    /// Clears the busy look so the button does not come back with it; the view model's own value is
    /// not changed.
    /// </summary>
    protected override void OnDisabled() => IsProcessing = false;
}
