/*
 * Shows the settings popup and turns its presses into commands. Binding gives the toggles, sliders
 * and language selector their own child view models and ties the other buttons to commands. The
 * properties that can only be set match by name those the view model marks for data binding, so
 * state comes in through them and leaves through commands. The main page and the language page are
 * two roots, of which ShowLanguages turns on one and turns off the other.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SettingsPopupView : PopupViewBase<SettingsPopupViewModel>
{
    public required SceneObject viewRoot;
    public required SceneObject languagesViewRoot;
    public required Button backBtn;
    public required Button restorePurchasesBtn;
    public required Button showPrivacyPolicyBtn;
    public required Button showCameraSettings;
    public required Button showLanguagesView;
    public required Button hideLanguagesView;
    public required Button restartMissionButton;
    public required SettingsToggleView soundsToggleView;
    public required SettingsToggleView musicToggleView;
    public required SettingsToggleView vibroToggleView;
    public required SelectLanguagePanelView languageSelector;
    public required TextLabel versionLabel;
    public required SliderView unitSpeed;
    public required SliderView cameraSpeed;

    /// <summary>In the order of the quality levels.</summary>
    public required List<Button> qualityButtons;

    public string? Version
    {
        set => versionLabel.Text = value ?? "";
    }
    public string? CurrentLanguage
    {
        // The current language is the caption of the button that opens the language page; null
        // empties it.
        set => CaptionOf(showLanguagesView).Text = value ?? "";
    }
    public bool IsInAppsEnabled
    {
        set => restorePurchasesBtn.Owner.SetActive(value);
    }
    public bool HasPrivacyPolicy
    {
        set => showPrivacyPolicyBtn.Owner.SetActive(value);
    }

    public int QualityLevel
    {
        set
        {
            // The level is an index into the list: with three buttons and level 1, the middle one
            // is highlighted and can't be pressed, and the outer two are neutral and can. An index
            // outside the list leaves them all neutral.
            foreach (var (level, button) in qualityButtons.Index())
            {
                button
                    .Owner.Require<ButtonTemplate>()
                    .ApplyStyle(level == value ? ButtonStyleType.CTA : ButtonStyleType.Neutral);
                button.Enabled = level != value;
            }
        }
    }

    protected override void OnBind()
    {
        soundsToggleView.Bind(ViewModel.SoundsToggle);
        musicToggleView.Bind(ViewModel.MusicToggle);
        vibroToggleView.Bind(ViewModel.VibroToggle);
        languageSelector.Bind(ViewModel.LanguageSelector);
        unitSpeed.Bind(ViewModel.MoveSpeedScale);
        cameraSpeed.Bind(ViewModel.CameraSensitivityScale);
        OnClick(backBtn, ViewModel.Back.Execute);
        OnClick(restorePurchasesBtn, ViewModel.RestorePurchases.Execute);
        OnClick(showPrivacyPolicyBtn, ViewModel.ShowPrivacyPolicy.Execute);
        OnClick(showCameraSettings, ViewModel.ShowCameraSettings.Execute);
        OnClick(restartMissionButton, ViewModel.RestartMission.Execute);
        OnClick(showLanguagesView, () => ShowLanguages(true));
        OnClick(hideLanguagesView, HideLanguages);
        // Each pass has its own level variable, so every handler keeps the index of its own
        // button.
        foreach (var (level, button) in qualityButtons.Index())
            OnClick(button, () => ViewModel.SetQualityLevel.Execute(level));
    }

    /// <summary>
    /// Inactive children are searched too, so the caption is found while its page is hidden. The
    /// button must have a label below it.
    /// </summary>
    static TextLabel CaptionOf(Button button) => button.Owner.GetInChildren<TextLabel>(includeInactive: true)!;

    void HideLanguages()
    {
        ViewModel.HideLanguagesView.Execute();
        ShowLanguages(false);
    }

    void ShowLanguages(bool isShown)
    {
        languagesViewRoot.SetActive(isShown);
        viewRoot.SetActive(!isShown);
    }
}
