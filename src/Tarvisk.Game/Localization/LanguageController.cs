namespace Tarvisk.Localization;

/// <summary>Remembers the player's language, switches it and announces the switch.</summary>
public sealed class LanguageController : Component
{
    public const SystemLanguage defaultLanguage = SystemLanguage.English;
    const string SavedLanguageKey = "SavedLanguage";

    /// <summary>The databases whose texts follow a language change.</summary>
    public LocalizedFrasesDatabase[] databases = [];

    /// <summary>The font of each language; the texts of this phrase are not used.</summary>
    public LocalizedFrase langFonts = new();

    public event Action? SetLanguageEvent;

    public static SystemLanguage Language =>
        SavedLanguage is >= 0 and var saved ? (SystemLanguage)saved : DeviceLanguage.Current;

    /// <summary>A negative number follows the device's language.</summary>
    public static int SavedLanguage
    {
        get => Preferences.Plain.GetInt(SavedLanguageKey, (int)defaultLanguage);
        set => Preferences.Plain.SetInt(SavedLanguageKey, value);
    }

    public Typeface? Font => GetFontByLang(Language);

    public void SetLanguage(SystemLanguage language)
    {
        SavedLanguage = (int)language;
        foreach (var database in databases)
            database.Setlanguage();
        SetLanguageEvent?.Invoke();
    }

    public Typeface? GetFontByLang(SystemLanguage language) =>
        (language == SystemLanguage.English ? langFonts.defaultFont : null)
        ?? (langFonts.GetLanguageId(language) is >= 0 and var index ? langFonts.lines[index].font : null);

    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
