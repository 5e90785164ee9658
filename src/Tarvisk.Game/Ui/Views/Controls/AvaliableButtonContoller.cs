namespace Tarvisk.Ui.Views;

/// <summary>The look of a skill button that can or cannot be used.</summary>
public sealed class AvaliableButtonContoller
{
    /// <summary>Shown only while it can.</summary>
    public SceneObject? panel;

    /// <summary>The image that shows the skill's icon.</summary>
    public Image? backrgound;
    public Color activeBackrgoundColor;
    public Color disabledBackrgoundColor;
    public ClipPlayer? isActiveAnimation;

    public bool IsActive
    {
        set
        {
            panel?.SetActive(value);
            backrgound?.Color = value ? activeBackrgoundColor : disabledBackrgoundColor;
            if (value && backrgound is not null)
                isActiveAnimation?.Play();
        }
    }
}
