/*
 * Holds a line's recordings by language and picks the one for the current language, with English
 * as the fallback.
 */
namespace Tarvisk.Localization;

public readonly record struct AudioValue(SoundClip? clip, SystemLanguage language);

/// <summary>A spoken line, in every language it is recorded in.</summary>
public sealed class LocalizedAudio
{
    public string key = "empty";
    public SoundClip? englishAudioClip;
    public List<AudioValue> clips = [];

    public SoundClip? Value => GetValueByLang(LanguageController.Language);

    /// <summary>
    /// Find gives a default entry with a null clip when the language is missing, so both a missing
    /// entry and an empty one end in the English clip.
    /// </summary>
    public SoundClip? GetValueByLang(SystemLanguage language) =>
        (language == SystemLanguage.English ? null : clips.Find(entry => entry.language == language).clip)
        ?? englishAudioClip;
}
