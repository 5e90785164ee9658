/*
 * Keeps a height and a radius, showing each as a label and a slider position.
 */
using System.Globalization;

namespace Tarvisk.Ui.Views;

/// <summary>The height and radius of one orbit. Its template links each slider back to its property.</summary>
public sealed class CameraOrbitSettingsControl : Component
{
    const float Tolerance = 0.01f;

    public required Slider sliderHeight;
    public required Slider sliderRadius;
    public required TextLabel heightLabel;
    public required TextLabel radiusLabel;

    public float Height
    {
        get;
        set => Show(field = value, sliderHeight, heightLabel);
    }
    public float Radius
    {
        get;
        set => Show(field = value, sliderRadius, radiusLabel);
    }

    static void Show(float value, Slider slider, TextLabel label)
    {
        // Invariant culture keeps the decimal point the same in every language.
        label.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
        // The slider writes back to the property, so setting it for tiny differences would send
        // the change round again. With the slider at 1.23, a value of 1.234 is stored but leaves
        // the slider alone.
        if (MathF.Abs(slider.Value - value) > Tolerance)
            slider.Value = value;
    }
}
