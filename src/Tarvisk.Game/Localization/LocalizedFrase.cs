/*
 * Keeps one phrase with its translations and picks the text and font to show. English lives in its
 * own fields and the other languages in a list searched by GetLanguageId, on which reading, adding
 * and changing a translation all rely. A missing or empty translation falls back to English.
 */
using System.Globalization;

namespace Tarvisk.Localization;

/// <summary>A phrase's text, and optionally its font, in one language other than English.</summary>
public readonly record struct StringValue(string val, SystemLanguage language, Typeface? font = null);

/// <summary>One text the player reads, in every language it is translated into.</summary>
public sealed class LocalizedFrase
{
    public string fraseKey = "empty";

    /// <summary>The English text, and the fallback for every language.</summary>
    public string defaultStr = "";
    public Typeface? defaultFont;
    public List<StringValue> lines = [];

    public string Value => GetValueByLang(LanguageController.Language);

    /// <summary>
    /// Without arguments the text is returned unformatted, so braces in it stay as written. An
    /// array holding a single null still formats, and {0} becomes empty.
    /// </summary>
    public string GetValue(params object?[]? args) =>
        args is null or [] ? Value : string.Format(CultureInfo.InvariantCulture, Value, args);

    public string GetValueByLang(SystemLanguage language) =>
        language != SystemLanguage.English
        && GetLanguageId(language) is >= 0 and var index
        && !string.IsNullOrEmpty(lines[index].val)
            ? lines[index].val
            : defaultStr;

    /// <summary>
    /// Tries the phrase's own font first, then the controller's font for that language. Lines
    /// without a font are passed over, and when none fits Find gives a default entry whose font is
    /// null.
    /// </summary>
    public Typeface? GetFontByLang(SystemLanguage language, LanguageController languageController) =>
        (language == SystemLanguage.English ? defaultFont : null)
        ?? lines.Find(line => line.language == language && line.font is not null).font
        ?? languageController.GetFontByLang(language);

    public Typeface? GetFont(LanguageController languageController) => languageController.Font;

    public bool HasLanguage(SystemLanguage language) =>
        language == SystemLanguage.English || GetLanguageId(language) >= 0;

    /// <summary>
    /// Gives the index of the first line in that language, or -1.
    /// </summary>
    public int GetLanguageId(SystemLanguage language)
    {
        for (var i = 0; i < lines.Count; i++)
            if (lines[i].language == language)
                return i;
        return -1;
    }

    /// <summary>
    /// Does nothing for English or a language already present; SetLangValue is the one that
    /// overwrites.
    /// </summary>
    public void AddLanguage(SystemLanguage language, string val)
    {
        if (!HasLanguage(language))
            lines.Add(new StringValue(val, language));
    }

    public void SetLangValue(SystemLanguage language, string newValue)
    {
        if (language == SystemLanguage.English)
            defaultStr = newValue;
        else if (GetLanguageId(language) is >= 0 and var index)
            lines[index] = lines[index] with { val = newValue };
        else
            AddLanguage(language, newValue);
    }

    /// <summary>Shows the phrase on a label once, without following later language changes.</summary>
    public string InitFrase(LanguageController languageController, TextLabel? label, params object?[]? args)
    {
        if (!label.Exists())
            return "";
        label.Text = GetValue(args);
        // With no font for the language, the label keeps the one it has.
        if (languageController.Font is { } font)
            label.Font = font;
        return label.Text;
    }
}
