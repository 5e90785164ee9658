using Tarvisk.Localization;

namespace Tarvisk.Playtest;

/// <summary>The window sizes and languages that a picture is taken in.</summary>
sealed record Framing(IReadOnlyList<(int Width, int Height)> Sizes, IReadOnlyList<SystemLanguage> Languages)
{
    /// <summary>The smallest screen of 4:3 that the game is played on, the usual ones, and a wide one.</summary>
    public static readonly Framing Standard = new(
        [(1024, 768), (1280, 720), (1920, 1080), (2560, 1080)],
        Tarvisk.Content.Phrases.Languages
    );
}
