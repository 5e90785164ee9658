/*
 * Turns pointer events into a hold: OnFrame raises OnPress while pressed is set, and lifting,
 * leaving, resetting or disabling all end in PointerUp. Its check of pressed means that a pointer
 * which leaves and then lifts gives one release.
 */
namespace Tarvisk.Ui.Views;

/// <summary>Reports a press on every frame that it is held, and one release.</summary>
public sealed class SkillInputButton : Component, IPointerTarget
{
    bool pressed;

    public event Action? OnPress;
    public event Action? OnRelease;

    public void OnPointerDown(PointerEvent pointer) => pressed = true;

    public void OnPointerUp(PointerEvent pointer) => PointerUp();

    public void OnPointerExit(PointerEvent pointer) => PointerUp();

    public void Reset() => PointerUp();

    public void PointerUp()
    {
        if (!pressed)
            return;

        pressed = false;
        OnRelease?.Invoke();
    }

    protected override void OnFrame()
    {
        if (pressed)
            OnPress?.Invoke();
    }

    protected override void OnDisabled() => PointerUp();
}
