namespace Tarvisk.Localization;

/// <summary>The language of the player's own system, from its locale variables.</summary>
public static class DeviceLanguage
{
    // Two-letter codes, in the order of SystemLanguage.
    const string Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi";

    public static SystemLanguage Current =>
        FromLocale(Environment.GetEnvironmentVariable("LC_ALL") ?? Environment.GetEnvironmentVariable("LANG") ?? "");

    public static SystemLanguage FromLocale(string locale) =>
        locale.Split('_', '-', '.') switch
        {
            ["zh", "CN" or "SG", ..] => SystemLanguage.ChineseSimplified,
            ["zh", "TW" or "HK", ..] => SystemLanguage.ChineseTraditional,
            [var code, ..] when Array.IndexOf(Codes.Split(' '), code) is >= 0 and var index => (SystemLanguage)index,
            _ => SystemLanguage.Unknown,
        };
}
