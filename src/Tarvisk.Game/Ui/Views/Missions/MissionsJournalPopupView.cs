/*
 * Shows a mission's name in the fading strip beside the icon of its type. It keeps the name's
 * phrase, so that a change of language rewrites the label without restarting the fade. Construct
 * has to run before OnCreated for that.
 */
using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

public sealed record MissionTypeIconContainer(JournalMissionType MissionType, SceneObject Icon);

public sealed class MissionsJournalPopupView : MessageStripView<MissionsJournalPopupViewModel>
{
    public List<MissionTypeIconContainer> Icons = [];

    LanguageController? languages;
    LocalizedFrase? namePhrase;

    public void Construct(LanguageController languageController) => languages = languageController;

    public void ShowRecord(MissionJournalRecordDetails details)
    {
        // Goes through all the icons, so the one from the last record is switched off. A type with
        // no entry shows none.
        foreach (var (type, icon) in Icons)
            icon.SetActive(type == details.JournalMissionType);
        // Null when the name is plain text, which then stays as it is when the language changes.
        namePhrase = details.NamePhrase;
        Reveal(details.Name, details.VisibilityDuration);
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

    // The heading beside the name is a phrase of its own and changes by itself.
    void FollowLanguage()
    {
        if (namePhrase is not null)
            message.Text = namePhrase.Value;
    }
}
