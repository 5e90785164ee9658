using System.Text.RegularExpressions;

namespace Tarvisk.Core;

public static partial class Secrets
{
    /// <summary>The text with the value of every "SdkKey" member starred out. It need not be sound JSON.</summary>
    public static string Mask(string text) => KeyValue().Replace(text, "$1\"***\"");

    [GeneratedRegex(
        """(SdkKey\\?["']?\s*:\s*(?:/\*.*?\*/\s*)*)(?:"(?:\\.|[^"\\])*"?|'(?:\\.|[^'\\])*'?|[^,}\s]+)""",
        RegexOptions.IgnoreCase | RegexOptions.Singleline
    )]
    private static partial Regex KeyValue();
}
