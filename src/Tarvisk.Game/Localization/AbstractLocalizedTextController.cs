namespace Tarvisk.Localization;

/// <summary>Shows a phrase by key on the text beside it, and follows language changes.</summary>
public abstract class AbstractLocalizedTextController : Component
{
    public LocalizedFrasesDatabase? database;
    public string key = "";

    /// <summary>What stands for {0} in the phrase.</summary>
    public string? parameter;

    LanguageController? _languageController;
    LocalizedFrase? frase;

    public void Construct(LanguageController languageController) => _languageController = languageController;

    /// <summary>An unknown key leaves the text as it is.</summary>
    public void SetKey(string newKey)
    {
        key = newKey;
        frase = database?.GetFrase(key);
        SetLanguage();
    }

    public void SetLanguage()
    {
        if (frase is null)
            return;
        SetText(frase.GetValue([parameter]));
        if (_languageController?.Font is { } font)
            SetFont(font);
    }

    protected abstract void SetText(string newText);

    protected abstract void SetFont(Typeface font);

    protected override void OnCreated()
    {
        frase = database?.GetFrase(key);
        database?.AddSetLanguageEvent(SetLanguage);
    }

    protected override void OnEnabled() => SetLanguage();

    protected override void OnDestroyed() => database?.RemoveSetLanguageEvent(SetLanguage);
}
