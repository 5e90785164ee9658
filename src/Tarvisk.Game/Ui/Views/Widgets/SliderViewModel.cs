/*
 * Holds a slider's value in the units of Range, not as a share of the track; the view converts
 * between the two and writes Value back when the handle moves.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SliderViewModel : ComponentViewModelBase
{
    [DataBinding("SliderValue")]
    public ReactiveProperty<float> Value { get; } = new();

    [DataBinding("SliderRange")]
    public ReactiveProperty<Vector2> Range { get; } = new();
}
