/*
 * Shows the compensation in cash and a button that claims it, and fits the moving picture to tall
 * screens once, at creation.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class NewGameUpdateView : PopupViewBase<NewGameUpdateViewModel>
{
    public required Button ClaimButton { get; init; }

    /// <summary>The moving picture, which grows on a screen taller than the reference.</summary>
    public required SceneObject SkeletalAnimation { get; init; }
    public string CashCompensationTextFormat { get; init; } = "{0}";
    public required TextLabel CashCompensationText { get; init; }

    public int CashCompensationAmount
    {
        set => CashCompensationText.Text = string.Format(CashCompensationTextFormat, value);
    }

    protected override void OnBind() => OnClick(ClaimButton, ViewModel.Claim.Execute);

    protected override void OnCreated()
    {
        // A canvas 2400 high against a reference of 1920 gives 1.25, and the picture is scaled by
        // that on each axis. At 1 or less its scale is left alone.
        var tallness = GetInParents<Canvas>()!.Area.Height / Engine.Canvas.ReferenceSize.Y;
        if (tallness > 1)
            SkeletalAnimation.Transform.LocalScale = Vector3.One * tallness;
    }
}
