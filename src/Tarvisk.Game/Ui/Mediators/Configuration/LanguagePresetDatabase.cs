using Tarvisk.Core;
using Tarvisk.Localization;

namespace Tarvisk.Ui.Mediators;

/// <summary>The languages that the settings offer, in order.</summary>
public sealed class LanguagePresetDatabase : Database<LanguagePreset>
{
    /// <summary>Each language's name for itself.</summary>
    public required LocalizedFrase Languages;

    public override string GetCurrentObjectTag() => "langPreset";
}

public sealed class LanguagePreset : DBObject
{
    public SystemLanguage lang;

    /// <summary>When absent, the database names the language.</summary>
    public LocalizedFrase? viewName;
}
