namespace Tarvisk.Localization;

/// <summary>Keeps the label beside it in the font of the current language.</summary>
public sealed class AutoFontUpdater : Component
{
    LanguageController _languageController = null!;

    public void Construct(LanguageController languageController) => _languageController = languageController;

    protected override void OnCreated() => _languageController.SetLanguageEvent += SetFont;

    protected override void OnEnabled() => SetFont();

    protected override void OnDestroyed() => _languageController.SetLanguageEvent -= SetFont;

    void SetFont() => Owner.Require<TextLabel>().Font = _languageController.Font;
}
