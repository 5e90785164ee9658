using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

/// <summary>
/// Tells the player, for as long as it lasts, that what he wins can't be kept, on a full disk for one: otherwise he
/// would learn it only at the next start, from a game that had forgotten it.
/// </summary>
public sealed class SaveProblemView : Component
{
    /// <summary>The phrase, with the reason the system gave in its place.</summary>
    public const string Phrase = "Saving.Failing";

    public LocalizedFrasesDatabase? phrases;

    public required SceneObject Panel { get; init; }
    public required TextLabel Text { get; init; }

    // A reason names the file that failed, and in a deep data folder that one word, which no line can break, is wider
    // than the screen: the notice would shrink to a few pixels. The log keeps the reason whole.
    const int LongestWord = 40;
    const int LongestReason = 120;

    string? shown;

    protected override void OnCreated() => Panel.SetActive(false);

    protected override void OnLateFrame()
    {
        // The same text as long as the same fault lasts, so that nothing is built in a frame that changes nothing.
        var problem = Preferences.SaveProblem;
        if (ReferenceEquals(problem, shown))
            return;
        shown = problem;
        if (problem is not null)
            Text.Text = string.Format(phrases.Translate(Phrase), Shortened(problem.TrimEnd('.', ' ')));
        Panel.SetActive(problem is not null);
    }

    static string Shortened(string reason)
    {
        var words = reason.Split(' ');
        for (var i = 0; i < words.Length; i++)
            if (words[i].Length > LongestWord)
                words[i] =
                    $"{words[i].AsSpan(0, LongestWord / 2)}…{words[i].AsSpan(words[i].Length - LongestWord / 2)}";
        var shortened = string.Join(' ', words);
        return shortened.Length > LongestReason ? $"{shortened.AsSpan(0, LongestReason)}…" : shortened;
    }
}
