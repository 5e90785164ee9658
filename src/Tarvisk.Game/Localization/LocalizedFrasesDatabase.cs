using R3;

namespace Tarvisk.Localization;

public sealed class LocalizedFrasesDatabase
{
    public const string numberSymbolsCharacters = "0123456789!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~";
    public const string defaultLatinCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const string defaultCyrillicCharacters =
        "АаБбВвГгДдЕеЁёЖжЗзИиЙйКкЛлМмНнОоПпРрСсТтУуФфХхЦцЧчШшЩщЪъЫыЬьЭэЮюЯя";
    public const string Latin = numberSymbolsCharacters + defaultLatinCharacters;
    public const string Cyrillic = numberSymbolsCharacters + defaultCyrillicCharacters;

    public List<LocalizedFrase> frases = [];

    // Kept with the table for those who author it: its keys, the languages a sheet for translators is made of, the
    // languages shown, and whether it is loaded from a shared sheet. The game itself reads only the phrases.
    public string[] fraseKeys = [];
    public List<SystemLanguage> langsForExport = [];
    public List<bool> showLangs = [];
    public bool isLoadingFromGD;

    // The phrases may be shared between running games; those who listen to them belong to one.
    sealed class Listeners : Dictionary<LocalizedFrasesDatabase, Action?>;

    /// <summary>Raised when the language changes.</summary>
    Action? setLanguage
    {
        get => World.Local<Listeners>().GetValueOrDefault(this);
        set => World.Local<Listeners>()[this] = value;
    }

    public LocalizedFrase? GetFrase(string? key) => frases.Find(frase => frase.fraseKey == key);

    public void AddSetLanguageEvent(Action handler) => setLanguage += handler;

    public void RemoveSetLanguageEvent(Action handler) => setLanguage -= handler;

    public void Setlanguage() => setLanguage?.Invoke();

    /// <summary>The characters a font needs to show this database: those given, then the rest as they first appear.</summary>
    public string GetUniqueCharactersList(string innerLine, SystemLanguage language) =>
        string.Concat(innerLine.Concat(frases.SelectMany(frase => frase.GetValueByLang(language))).Distinct());
}
