/*
 * Paints the mission's background in two colours, top and bottom, picked by the outcome. Only
 * Failed takes the failed pair, and any other value takes the completed one.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MissionCompleteBackgroundView : ComponentViewBase<MissionCompleteBackgroundViewModel>
{
    public required Image BackgroundImage { get; init; }
    public Color CompletedColorA { get; init; }
    public Color CompletedColorB { get; init; }
    public Color FailedColorA { get; init; }
    public Color FailedColorB { get; init; }

    public MissionCompleteType Type
    {
        // The material is created at the first change if the image has none, and is reused
        // afterwards.
        set =>
            (BackgroundImage.Material ??= new CanvasMaterial())
                .SetColor(CanvasMaterial.TopColor, value == MissionCompleteType.Failed ? FailedColorA : CompletedColorA)
                .SetColor(
                    CanvasMaterial.BottomColor,
                    value == MissionCompleteType.Failed ? FailedColorB : CompletedColorB
                );
    }
}
