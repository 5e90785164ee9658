namespace Tarvisk.Ui.Views;

/// <summary>The shade and the seconds left over a skill button that is cooling down.</summary>
public sealed class CooldownPanel
{
    public SceneObject? cooldownPanel;
    public Image? cooldownImage;
    public UpdatableText? cooldownText;

    int shownSeconds = -1;

    public bool IsActive
    {
        set => cooldownPanel?.SetActive(value);
    }

    public void SetCooldown(float progress, float duration)
    {
        cooldownImage?.FillAmount = 1 - progress;
        var seconds = (int)MathF.Ceiling(Maths.Lerp(duration, 0, progress));
        if (seconds != shownSeconds)
            cooldownText?.Update(shownSeconds = seconds);
    }
}
