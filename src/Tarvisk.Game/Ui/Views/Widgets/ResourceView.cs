/*
 * Shows a resource's icon and amount, and gives the model its transform on binding.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ResourceView : ComponentViewBase<ResourceViewModel>
{
    /// <summary>
    /// An amount of 5 reads "+5"; the format needs its {0} for the number to appear.
    /// </summary>
    public string AmountTextFormat { get; init; } = "+{0}";
    public required Image Icon { get; init; }
    public required TextLabel AmountLabel { get; init; }

    public Sprite? IconSprite
    {
        set => Icon.Sprite = value;
    }
    public int Amount
    {
        set => AmountLabel.Text = string.Format(AmountTextFormat, value);
    }

    protected override void OnBind() => ViewModel.ViewTransform.Value = Transform;
}
