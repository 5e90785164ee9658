namespace Tarvisk.Core;

/// <summary>Values from outside as the log shows them: a long one is cut, with how much was left out.</summary>
public static class LogText
{
    public const int Longest = 1000;

    public static string Shortened(string text) =>
        text.Length <= Longest ? text : $"{text.AsSpan(0, Longest)}… ({text.Length - Longest} characters more)";
}
