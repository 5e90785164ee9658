using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A switch that flips as soon as it is pressed.</summary>
public sealed class SettingsToggleView : ComponentViewBase<SettingsToggleViewModel>
{
    /// <param name="color">That of the label naming the state the switch is in (on), or the other one (off).</param>
    public sealed record ToggleState(Vector2 localPosition, Color color, Sprite sprite);

    public PointerTrigger? triggers;
    public required Image toggleIcon;
    public required ToggleState onState;
    public required ToggleState offState;
    public required TextLabel onStateLabel;
    public required TextLabel offStateLabel;

    /// <summary>Takes the switch's place while what it switches can't be had.</summary>
    public TextLabel? unavailableLabel;

    public bool IsEnable
    {
        set
        {
            var (shown, other) = value ? (onState, offState) : (offState, onState);
            toggleIcon.Sprite = shown.sprite;
            toggleIcon.Area().AnchoredPosition = shown.localPosition;
            onStateLabel.Color = shown.color;
            offStateLabel.Color = other.color;
        }
    }

    public bool IsUnavailable
    {
        set
        {
            unavailableLabel?.Owner.SetActive(value);
            toggleIcon.Owner.SetActive(!value);
            onStateLabel.Owner.SetActive(!value);
            offStateLabel.Owner.SetActive(!value);
        }
    }

    public void SetState(ToggleState from, ToggleState to, float t)
    {
        toggleIcon.Color = Color.Lerp(from.color, to.color, t);
        toggleIcon.Area().AnchoredPosition = Vector2.Lerp(from.localPosition, to.localPosition, t);
    }

    protected override void OnCreated() => triggers?.Down += _ => ViewModel.Click.Execute();
}
