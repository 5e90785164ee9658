namespace Tarvisk.Ui.Views;

public sealed record MissionTypeIconContainer(JournalMissionType MissionType, SceneObject Icon);

public sealed class MissionsJournalPopupView : MessageStripView<MissionsJournalPopupViewModel>
{
    public List<MissionTypeIconContainer> Icons = [];

    public void ShowRecord(MissionJournalRecordDetails details)
    {
        foreach (var (type, icon) in Icons)
            icon.SetActive(type == details.JournalMissionType);
        Reveal(details.Name, details.VisibilityDuration);
    }
}
