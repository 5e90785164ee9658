/*
 * Shows a line of dialogue, its author in colour, in the fading strip. It keeps the phrases behind
 * the last line, so that a change of language can compose the text again.
 */
using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

public sealed class DialoguePopupView : MessageStripView<DialoguePopupViewModel>
{
    public Color authorColor;

    LanguageController? languages;
    (LocalizedFrase? Author, LocalizedFrase? Message) phrases;

    /// <summary>
    /// Has to run before OnCreated, which subscribes only if the controller is already there.
    /// </summary>
    public void Construct(LanguageController languageController) => languages = languageController;

    public void ShowMessage(MessageDetails details)
    {
        // Replaced even by nulls, so that a line given as plain text is not overwritten later by
        // the phrase of an earlier one.
        phrases = (details.AuthorPhrase, details.MessagePhrase);
        Reveal(Compose(details.Author, details.Message), details.Duration);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (languages is not null)
            languages.SetLanguageEvent += FollowLanguage;
    }

    protected override void OnDestroy()
    {
        if (languages is not null)
            languages.SetLanguageEvent -= FollowLanguage;
        base.OnDestroy();
    }

    // A line still on the strip is read again in the language just chosen, without starting its fade over.
    void FollowLanguage()
    {
        if (phrases.Message is not null)
            message.Text = Compose(phrases.Author?.Value ?? "", phrases.Message.Value);
    }

    string Compose(string author, string said) => $"<color=#{authorColor.ToHex()}>{author}</color>: {said}";
}
