/*
 * Connects the settings window to the owners of each setting: music, sound, vibration, quality,
 * language and two control sliders. Listeners, language buttons and sliders are set up once in
 * Listen, while Enable refreshes what may have changed since and stops time until Disable.
 * Switches follow one path, changing the owner and reading the result back. The window also leads
 * to the privacy policy and the camera settings and can restart the mission.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Time stands still while the settings are open. Escape is the key of their back button.</summary>
public sealed class SettingsPopupViewMediator(
    IWindowModelsFactory windows,
    IUINavigator navigator,
    IConfigProviderService configs,
    IGameConfigVersionProvider configVersion,
    IAppBuildInfoProvider build,
    IDevelopmentSettings development,
    LanguageController languages,
    IPerformanceService performance,
    IViewNavigationTrackingService tracking,
    IGameFeaturesConfiguration features,
    Flow.Game game,
    IGameFactory gameFactory
) : MenuMediator<SettingsPopupViewModel>(windows, tracking)
{
    public override void Enable()
    {
        base.Enable();
        Show();
        ShowSwitches();
        // The language may have changed since the buttons were made.
        MarkLanguage(LanguageController.Language);
        ShowCurrentLanguage();
        Window.IsInAppsEnabled.Value = features.IsInAppPurchaseEnabled;
        // Either feature alone is enough to call for the privacy link.
        Window.HasPrivacyPolicy.Value = features.IsFamilyPolicyEnabled || features.IsInAppPurchaseEnabled;
        Time.Scale = 0;
    }

    public override void Disable()
    {
        base.Disable();
        // Sets normal speed rather than the scale that was in force before opening.
        Time.Scale = 1;
    }

    protected override void Listen()
    {
        Window.Back.AddListener(() => navigator.Back());
        // The exclusive or with true flips the setting: on becomes off and off becomes on. The
        // sound and vibration switches work alike.
        Window.MusicToggle.Click.AddListener(() => Change(() => MusicManager.Instance!.Enabled ^= true));
        Window.SoundsToggle.Click.AddListener(() => Change(() => SoundsManager.Instance!.Enabled ^= true));
        Window.VibroToggle.Click.AddListener(() => Change(() => HapticPlayback.Enabled ^= true));
        Window.SetQualityLevel.AddListener(level => Change(() => performance.SetQualityLevel((QualityLevel)level)));
        Window.ShowPrivacyPolicy.AddListener(() => ServiceUtils.OpenUrl(configs.Require<ServiceData>().privacyUrl));
        Window.ShowCameraSettings.AddListener(() => navigator.Show<CameraSettingsPopupViewModel>(asSingle: true));
        // The label on the main page catches up when the language list closes, not at each choice
        // within it.
        Window.HideLanguagesView.AddListener(ShowCurrentLanguage);
        Window.RestartMission.AddListener(RestartMission);
        Window.Version.Value =
            $"Game: {App.Version}.{build.GetBuildNumber()} Config: {configVersion.GetVersion()} Commit: {build.GetCommitHash()}";
        // Runs once with Listen, since a second run would add each button again.
        AddLanguages();
        Connect(Window.MoveSpeedScale, development.UnitsSpeed, value => development.UnitsSpeed = value);
        Connect(Window.CameraSensitivityScale, development.CameraSensitivity, value =>
            development.CameraSensitivity = value
        );
    }

    /// <summary>
    /// Ties a slider with the range 0 to 1 to a stored setting. The setting is read here once, so a
    /// later change made elsewhere does not move the slider.
    /// </summary>
    static void Connect(SliderViewModel slider, float value, Action<float> store)
    {
        slider.Range.Value = new(0, 1);
        slider.Value.Value = value;
        // Subscribing delivers the present value first. Skipping it keeps the setup from writing
        // back what was just read, so only later moves are stored.
        slider.Value.Skip(1).Subscribe(store);
    }

    // Read back from their owners, who may refuse a change.
    void Change(Action change)
    {
        change();
        ShowSwitches();
    }

    /// <summary>
    /// Copies the real state of each setting to the window; used on opening and after each change.
    /// </summary>
    void ShowSwitches()
    {
        Window.QualityLevel.Value = (int)performance.CurrentQualityLevel;
        Window.MusicToggle.IsEnable.Value = MusicManager.Instance!.Enabled;
        Window.SoundsToggle.IsEnable.Value = SoundsManager.Instance!.Enabled;
        Window.VibroToggle.IsEnable.Value = HapticPlayback.Enabled;
        // Without a sound device nothing is heard whatever the switches say; what they would play is kept for a machine
        // that has one.
        var silent = AudioMixer.Current.Output is null;
        // Marks the two sound switches as unavailable but leaves their on or off state alone.
        // Vibration does not depend on the sound device.
        Window.MusicToggle.IsUnavailable.Value = Window.SoundsToggle.IsUnavailable.Value = silent;
    }

    void AddLanguages()
    {
        // English is offered even if the language table lacks it; other presets need an entry
        // there.
        var database = configs.Require<LanguagePresetDatabase>();
        foreach (
            var preset in database.objectsList.Where(preset =>
                preset.lang == SystemLanguage.English || database.Languages.HasLanguage(preset.lang)
            )
        )
        {
            var button = new SetLanguageButtonViewModel();
            button.Language.Value = preset.lang;
            button.IsSelected.Value = preset.lang == LanguageController.Language;
            // A preset's own name and font win, and the language table fills in whichever of them
            // is missing.
            button.LanguageLabel.Value = preset.viewName?.defaultStr ?? database.Languages.GetValueByLang(preset.lang);
            button.LabelFont.Value = preset.viewName?.defaultFont
                ?? database.Languages.GetFontByLang(preset.lang, languages);
            button.Select.AddListener(SetLanguage);
            Window.LanguageSelector.LanguageButtons.Add(button);
        }
        // Looks its label up among the buttons, so it has to follow the loop.
        ShowCurrentLanguage();
    }

    void SetLanguage(SystemLanguage language)
    {
        // Switches the game first and then moves the mark to the chosen button.
        languages.SetLanguage(language);
        MarkLanguage(language);
    }

    void MarkLanguage(SystemLanguage language)
    {
        // Goes over all the buttons, so the former choice loses its mark in the same pass.
        foreach (var button in Window.LanguageSelector.LanguageButtons)
            button.IsSelected.Value = button.Language.Value == language;
    }

    void ShowCurrentLanguage()
    {
        // If no button stands for the present language, the label keeps its last text.
        if (
            Window.LanguageSelector.LanguageButtons.FirstOrDefault(button =>
                button.Language.Value == LanguageController.Language
            ) is
            { } current
        )
            Window.CurrentLanguage.Value = current.LanguageLabel.Value;
    }

    void RestartMission()
    {
        // The player's state is reported first, while it still describes the attempt being given
        // up.
        Analytics.LevelRestarted(Newtonsoft.Json.JsonConvert.SerializeObject(gameFactory.Player.GetInfo()));
        navigator.Back();
        game.RestartMission();
    }
}
