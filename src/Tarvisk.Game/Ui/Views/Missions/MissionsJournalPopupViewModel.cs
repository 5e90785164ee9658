/*
 * Describes a journal record and carries it to the popup through a command.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public enum JournalMissionType
{
    Fight,
    BossFight,
    Delivery,
}

/// <summary>
/// NamePhrase is what Name was read from. Without it the name shown does not follow the language.
/// </summary>
public readonly record struct MissionJournalRecordDetails(
    JournalMissionType JournalMissionType,
    string Name,
    float VisibilityDuration,
    LocalizedFrase? NamePhrase = null
);

public sealed class MissionsJournalPopupViewModel : PopupViewModelBase
{
    [CommandBinding]
    public INotifyCommand<MissionJournalRecordDetails> ShowRecord { get; } =
        new NotifyCommand<MissionJournalRecordDetails>();
}
