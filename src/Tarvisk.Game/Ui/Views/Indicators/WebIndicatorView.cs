/*
 * Shows or hides the zip marker and keeps one of its two style objects on, the other off.
 */
namespace Tarvisk.Ui.Views;

/// <summary>Marks the point that the hero would zip to.</summary>
public sealed class WebIndicatorView : Component
{
    public required CanvasRect rectTransform;
    public required SceneObject generalStyle;
    public required SceneObject missionStyle;

    public bool IsMissionStyle
    {
        get;
        set
        {
            field = value;
            generalStyle.SetActive(!value);
            missionStyle.SetActive(value);
        }
    }

    public bool IsActive
    {
        set
        {
            // Runs the setter again so that both style objects match the stored flag, general by
            // default.
            IsMissionStyle = IsMissionStyle;
            Owner.SetActive(value);
        }
    }
}
