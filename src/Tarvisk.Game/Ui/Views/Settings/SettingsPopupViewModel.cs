/*
 * Holds what the settings popup shows and the commands its buttons raise. Code outside the view
 * fills the reactive properties and listens to the commands; those marked for data binding reach
 * the view's setter of the same name. The toggles, sliders and language selector have view models
 * of their own, created once here and bound by the popup view.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SettingsPopupViewModel : PopupViewModelBase
{
    public SettingsToggleViewModel SoundsToggle { get; } = new();
    public SettingsToggleViewModel MusicToggle { get; } = new();
    public SettingsToggleViewModel VibroToggle { get; } = new();
    public SliderViewModel MoveSpeedScale { get; } = new();
    public SliderViewModel CameraSensitivityScale { get; } = new();
    public SelectLanguagePanelViewModel LanguageSelector { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> Version { get; } = new();

    /// <summary>
    /// Index into the view's quality buttons, from 0.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<int> QualityLevel { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> CurrentLanguage { get; } = new();

    /// <summary>
    /// False hides the restore purchases button.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<bool> IsInAppsEnabled { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> HasPrivacyPolicy { get; } = new();
    public IActionCommand RestorePurchases { get; } = new ActionCommand();
    public IActionCommand ShowPrivacyPolicy { get; } = new ActionCommand();
    public IActionCommand ShowCameraSettings { get; } = new ActionCommand();
    public IActionCommand RestartMission { get; } = new ActionCommand();
    public IActionCommand Back { get; } = new ActionCommand();
    public IActionCommand ShowLanguagesView { get; } = new ActionCommand();
    public IActionCommand HideLanguagesView { get; } = new ActionCommand();
    /// <summary>
    /// Carries the index of the pressed button. The press alone moves no highlight: that follows
    /// QualityLevel.
    /// </summary>
    public INotifyCommand<int> SetQualityLevel { get; } = new NotifyCommand<int>();
}

public sealed class SettingsToggleViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsEnable { get; } = new();

    /// <summary>Set when what it switches can't be had here, as sound without a sound device: it reads as off, and why.</summary>
    [DataBinding]
    public ReactiveProperty<bool> IsUnavailable { get; } = new();

    /// <summary>
    /// A press only raises this; the switch moves when the handler changes IsEnable.
    /// </summary>
    public IActionCommand Click { get; } = new ActionCommand();
}
