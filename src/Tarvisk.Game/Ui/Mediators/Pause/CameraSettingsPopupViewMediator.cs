/*
 * Lets the player tune the three orbits of the third-person camera. Enable copies them from the
 * config to the view model, and UpdateSettings writes them back and hands the config to the
 * player's camera. Leaving with Back does the same, so there is no way out that discards the edits
 * through that button.
 */
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class CameraSettingsPopupViewMediator(
    IWindowModelsFactory models,
    IUINavigator navigator,
    IThirdPersonCameraConfig config,
    ICameraManager cameras
) : IViewMediator, INeedInitialize
{
    CameraSettingsPopupViewModel viewModel = null!;

    public void Initialize()
    {
        viewModel = models.Build<CameraSettingsPopupViewModel>().PresentedBy(this);
        viewModel.Back.AddListener(Back);
        viewModel.UpdateSettings.AddListener(UpdateSettings);
    }

    public void Enable()
    {
        viewModel.Show.Execute(null);
        // Copied on each opening, so the popup starts from the config's present values.
        UpdateDataInModel();
    }

    public void Disable() { }

    void Back()
    {
        UpdateSettings();
        navigator.Back();
    }

    void UpdateSettings()
    {
        // The config must be written first, since it is what the camera is given next.
        SaveDataToConfig();
        cameras.PlayerCamera.SetConfig(config);
    }

    /// <summary>
    /// Each orbit comes apart as height, then radius, the order in which SaveDataToConfig puts it
    /// together again.
    /// </summary>
    void UpdateDataInModel()
    {
        (viewModel.TopOrbitHeight.Value, viewModel.TopOrbitRadius.Value) = config.TopOrbit;
        (viewModel.MiddleOrbitHeight.Value, viewModel.MiddleOrbitRadius.Value) = config.MiddleOrbit;
        (viewModel.BottomOrbitHeight.Value, viewModel.BottomOrbitRadius.Value) = config.BottomOrbit;
    }

    void SaveDataToConfig()
    {
        config.TopOrbit = new Orbit(viewModel.TopOrbitHeight.Value, viewModel.TopOrbitRadius.Value);
        config.MiddleOrbit = new Orbit(viewModel.MiddleOrbitHeight.Value, viewModel.MiddleOrbitRadius.Value);
        config.BottomOrbit = new Orbit(viewModel.BottomOrbitHeight.Value, viewModel.BottomOrbitRadius.Value);
    }
}
