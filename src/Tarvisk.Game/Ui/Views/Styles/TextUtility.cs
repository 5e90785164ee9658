using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

public static class TextUtility
{
    public static string SetColor(string text, Color color) => $"<color=#{color.ToHex()[..6]}>{text}</color>";

    /// <summary>The phrase whose key is the text, in the current language, or else the text itself.</summary>
    public static string Translate(this LocalizedFrasesDatabase? phrases, string text) =>
        phrases?.GetFrase(text)?.Value ?? text;
}
