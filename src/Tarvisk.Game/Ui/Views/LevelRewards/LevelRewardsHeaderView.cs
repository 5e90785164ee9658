/*
 * Shows how a mission ended. Each property is write-only and pushes its value straight into the
 * widgets, and the two prepared verdicts supply the frame, texts and colour, so that IsFail only
 * has to choose between them.
 */
using R3;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHeaderViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsFail { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsDeliveryMission { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();
}

/// <summary>A mission's emblem over its verdict.</summary>
public sealed class LevelRewardsHeaderView : ComponentViewBase<LevelRewardsHeaderViewModel>
{
    public sealed record Verdict(
        Sprite FrameSprite,
        string MainTextKey,
        string AdditionalTextKey,
        Color AdditionalTextColor
    );

    public required Image IconImage { get; init; }
    public required Image Frame { get; init; }
    public required LocalizedLabelController MainText { get; init; }
    public required LocalizedLabelController AdditionalText { get; init; }
    public required Verdict Complete { get; init; }
    public required Verdict Fail { get; init; }

    /// <summary>
    /// Affects only whether the additional line is seen; its text and colour come from IsFail, so
    /// the two can be set in either order.
    /// </summary>
    public bool IsDeliveryMission
    {
        set => AdditionalText.Owner.SetActive(value);
    }

    public Sprite? Icon
    {
        set
        {
            // Without a sprite the whole object is switched off, so no blank image is drawn.
            IconImage.Owner.SetActive(value is not null);
            IconImage.Sprite = value;
        }
    }

    public bool IsFail
    {
        set
        {
            var verdict = value ? Fail : Complete;
            Frame.Sprite = verdict.FrameSprite;
            MainText.SetKey(verdict.MainTextKey);
            AdditionalText.SetKey(verdict.AdditionalTextKey);
            // The colour belongs to the label on the same owner, which must therefore carry a
            // TextLabel.
            AdditionalText.Owner.Require<TextLabel>().Color = verdict.AdditionalTextColor;
        }
    }
}
