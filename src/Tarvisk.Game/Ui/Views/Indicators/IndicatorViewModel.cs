/*
 * Holds the state of one marker as reactive properties, with no logic of its own.
 * IndicatorsPopupView builds a widget from it and tells one marker from another by Id alone. The
 * properties start at their type's default, so flags are false, numbers zero and references null
 * until a caller sets them.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class IndicatorViewModel : ComponentViewModelBase
{
    /// <summary>
    /// Set this before the marker is passed to IndicatorsPopupView, which builds nothing when a
    /// marker with an equal Id is already listed; two nulls count as equal. Removal compares the
    /// current value, so a marker whose Id changed is found only under the new one.
    /// </summary>
    public ReactiveProperty<string?> Id { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowOffScreen { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsHide { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowArrow { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowDistance { get; } = new();

    [DataBinding]
    public ReactiveProperty<Transform?> PlayerTransform { get; } = new();

    [DataBinding]
    public ReactiveProperty<Transform?> Target { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> Offset { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> Lifetime { get; } = new();

    [DataBinding]
    public ReactiveProperty<CanvasClip?> HighlightAnimation { get; } = new();

    public ReactiveProperty<bool> PlayHighlightAnimation { get; } = new();

    [DataBinding]
    public ReactiveProperty<Color> HighlightColor { get; } = new();

    [DataBinding]
    public ReactiveProperty<Color> ArrowColor { get; } = new();

    [DataBinding]
    public ReactiveProperty<Color> IconColor { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> DistancePosition { get; } = new();

    public ReactiveProperty<bool> PlayAppearAnimation { get; } = new();
    public ReactiveProperty<bool> PlayIconAnimation { get; } = new();
    public ReactiveProperty<float> MinIndicatorShowDistance { get; } = new();
    public ReactiveProperty<float> MinDistanceShowDistance { get; } = new();
    public ReactiveProperty<bool> ShowIconOffscreen { get; } = new();
    public ReactiveProperty<bool> ShowDistanceOffScreen { get; } = new();
    /// <summary>
    /// Takes no id, unlike the popup's command of the same name, because it belongs to this one
    /// marker.
    /// </summary>
    public IActionCommand RemoveIndicator { get; } = new ActionCommand();
}
