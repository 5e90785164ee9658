namespace Tarvisk.Core;

/// <summary>Wraps text in rich-text tags.</summary>
public static class StyledText
{
    /// <summary>Alpha is left out: the tag takes red, green and blue only.</summary>
    public static string SetColor(this string text, Color colour) =>
        $"<color=#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}>{text}</color>";

    public static string SetSize(this string text, int size) => $"<size={size}>{text}</size>";

    public static string Italic(this string text) => $"<i>{text}</i>";

    public static string Bold(this string text) => $"<b>{text}</b>";

    static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}

/// <summary>Shows a styled text in the log.</summary>
public sealed class StyledTextExample : Component
{
    public string currentText = "";
    public Color clr;
    public bool setSize;
    public int size;
    public bool italic;
    public bool bold;

    public void ShowTextInConsole()
    {
        var text = currentText.SetColor(clr);
        text = setSize ? text.SetSize(size) : text;
        text = italic ? text.Italic() : text;
        DevLogs.Log(bold ? text.Bold() : text);
    }
}
