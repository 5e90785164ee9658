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
            Text.Text = string.Format(phrases.Translate(Phrase), problem.TrimEnd('.', ' '));
        Panel.SetActive(problem is not null);
    }
}
