/*
 * Edits the height and radius of three camera orbits. The orbit properties pass values between the
 * binding and the controls, which hold them while the popup is open. Hiding copies them into the
 * view model and then raises UpdateSettings; the back button only raises Back and saves nothing
 * itself.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Sliders for the three orbits of the camera. What they hold goes to the view model as the popup hides.</summary>
public sealed class CameraSettingsPopupView : PopupViewBase<CameraSettingsPopupViewModel>
{
    public required Button backButton;
    public required CameraOrbitSettingsControl Top;
    public required CameraOrbitSettingsControl Mid;
    public required CameraOrbitSettingsControl Bot;

    /// <summary>
    /// Named like the view model's property so the binding can find it, as are the ones below; the
    /// getters serve UpdateDataInModel.
    /// </summary>
    public float TopOrbitHeight
    {
        get => Top.Height;
        set => Top.Height = value;
    }
    public float TopOrbitRadius
    {
        get => Top.Radius;
        set => Top.Radius = value;
    }
    public float MiddleOrbitHeight
    {
        get => Mid.Height;
        set => Mid.Height = value;
    }
    public float MiddleOrbitRadius
    {
        get => Mid.Radius;
        set => Mid.Radius = value;
    }
    public float BottomOrbitHeight
    {
        get => Bot.Height;
        set => Bot.Height = value;
    }
    public float BottomOrbitRadius
    {
        get => Bot.Radius;
        set => Bot.Radius = value;
    }

    public override void Hide(Action? completeAction)
    {
        base.Hide(completeAction);
        // Must come before Close, or handlers of UpdateSettings would read the values from before
        // the edit.
        UpdateDataInModel();
        Close();
    }

    /// <summary>
    /// Reads the controls' stored values, not the sliders, so a value within the tolerance keeps
    /// its precision.
    /// </summary>
    public void UpdateDataInModel()
    {
        ViewModel.BottomOrbitHeight.Value = BottomOrbitHeight;
        ViewModel.TopOrbitHeight.Value = TopOrbitHeight;
        ViewModel.MiddleOrbitHeight.Value = MiddleOrbitHeight;
        ViewModel.BottomOrbitRadius.Value = BottomOrbitRadius;
        ViewModel.TopOrbitRadius.Value = TopOrbitRadius;
        ViewModel.MiddleOrbitRadius.Value = MiddleOrbitRadius;
    }

    /// <summary>
    /// Hides nothing, despite the name: it only announces that the model's values are ready.
    /// </summary>
    public void Close() => ViewModel.UpdateSettings.Execute();

    protected override void OnBind() => OnClick(backButton, ViewModel.Back.Execute);
}
