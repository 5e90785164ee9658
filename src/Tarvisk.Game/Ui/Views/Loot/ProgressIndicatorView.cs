using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>How many of the place's boxes are open. It shows the count before, and then steps up.</summary>
public sealed class ProgressIndicatorView : Component
{
    const float StepDelay = 0.5f;

    public required TextLabel Text { get; init; }
    public required ClipPlayer Animation { get; init; }

    public bool IsVisible
    {
        get => Owner.ActiveInHierarchy;
        set
        {
            Owner.SetActive(value);
            Animation.Reset();
        }
    }

    public void IncreaseProgressIndicator(int opened, int total)
    {
        StopAllRoutines();
        Text.Text = $"{Math.Max(opened - 1, 0)}/{total}";
        this.WaitAndStart(StepDelay, () => Text.Text = $"{opened}/{total}");
        Animation.Play();
    }
}
