/*
 * Draws progress as a label and a filled image, both redrawn when either number changes.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ProgressView : ComponentViewBase<ProgressViewModel>
{
    public required Image progressImage;
    public required TextLabel label;

    public int CurrentValue
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }
    public int TargetValue
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    void Refresh()
    {
        // A target below 1 empties the label and leaves the fill alone, which avoids dividing by
        // zero; 3 of 12 fills 0.25.
        label.Text = TargetValue < 1 ? "" : $"{CurrentValue} / {TargetValue}";
        if (TargetValue >= 1)
            progressImage.FillAmount = (float)CurrentValue / TargetValue;
    }
}
