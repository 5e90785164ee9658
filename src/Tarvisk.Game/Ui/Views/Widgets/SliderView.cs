using System.Globalization;
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SliderView : ComponentViewBase<SliderViewModel>
{
    // Moving the handle writes the value back, so a small difference is left alone to end the echo.
    const float TOLERANCE = 0.01f;

    public required Slider slider;
    public required TextLabel valueLabel;

    public Vector2 SliderRange { get; set; }

    /// <summary>Shows the value as the scale that it sets, such as ×1.25, in place of the share of the slider.</summary>
    public bool ShowsScale { get; init; }

    public float SliderValue
    {
        set
        {
            var position = Maths.InverseLerp(SliderRange.X, SliderRange.Y, value);
            // The share of the way along, as a player reads a setting, rather than a bare fraction.
            valueLabel.Text = ShowsScale
                ? string.Create(CultureInfo.InvariantCulture, $"×{1 + value:0.00}")
                : string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(position * 100):0}%");
            if (MathF.Abs(position - slider.Value) >= TOLERANCE)
                slider.Value = position;
        }
    }

    protected override void OnBind()
    {
        SliderValue = ViewModel.Value.Value;
        slider.ValueChanged += OnMoved;
        Disposables.Add(Disposable.Create(() => slider.ValueChanged -= OnMoved));
    }

    void OnMoved(float position) => ViewModel.Value.Value = Maths.Lerp(SliderRange.X, SliderRange.Y, position);
}
