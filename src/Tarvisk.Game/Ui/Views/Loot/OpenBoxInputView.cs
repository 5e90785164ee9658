/*
 * Shows the button that opens a box, with one icon for a free box and another otherwise, and plays
 * its clip at each enabling.
 */
namespace Tarvisk.Ui.Views;

public sealed class OpenBoxInputView : Component
{
    /// <summary>For a free box.</summary>
    public required Image firstIcon;

    /// <summary>For a box behind an advertisement.</summary>
    public required Image secondIcon;

    public required ClipPlayer Animation { get; init; }
    public required Button Button { get; init; }

    public bool IsVisible
    {
        // Also false when only a parent is inactive, so it can differ from the value last set.
        get => Owner.ActiveInHierarchy;
        set => Owner.SetActive(value);
    }

    public void Show(bool visible, bool free)
    {
        IsVisible = visible;
        (firstIcon.Enabled, secondIcon.Enabled) = (free, !free);
    }

    protected override void OnEnabled() => Animation.Play();
}
