/*
 * Reads one embedded text file for each language and merges the lines by key into a single
 * database, which Get then searches.
 */
using Tarvisk.Localization;

namespace Tarvisk.Content;

/// <summary>Every text that the player reads, from one file for each language.</summary>
public static class Phrases
{
    public static readonly IReadOnlyList<SystemLanguage> Languages = [SystemLanguage.English, SystemLanguage.Russian];

    /// <summary>
    /// Static fields are initialised from top to bottom and Load walks Languages, so this field
    /// must stay below it.
    /// </summary>
    public static readonly LocalizedFrasesDatabase Database = Load();

    public static LocalizedFrase Get(string key) =>
        Database.GetFrase(key) ?? throw new KeyNotFoundException($"There is no phrase {key}.");

    /// <summary>The lines of one language's file, in order.</summary>
    public static IEnumerable<(string Key, string Text)> Read(SystemLanguage language)
    {
        using var file = new StreamReader(typeof(Phrases).Assembly.GetManifestResourceStream($"Phrases/{language}")!);
        while (file.ReadLine() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;

            // At most two pieces are cut, so "A = b = c" gives the key A and the text "b = c". A
            // typed \n becomes a real line break.
            yield return line.Split(" = ", 2) is [var key, var text]
                ? (key, text.Replace(@"\n", "\n"))
                : throw new FormatException($"In the {language} phrases, \"{line}\" is not key = text.");
        }
    }

    static LocalizedFrasesDatabase Load()
    {
        var phrases = new OrderedDictionary<string, LocalizedFrase>();
        foreach (var language in Languages)
        foreach (var (key, text) in Read(language))
        {
            // Only the first language to name a key adds the phrase; the next one fills in the
            // same object.
            phrases.TryAdd(key, new LocalizedFrase { fraseKey = key });
            phrases[key].SetLangValue(language, text);
        }
        return new LocalizedFrasesDatabase { frases = [.. phrases.Values] };
    }
}
