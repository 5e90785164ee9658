using Tarvisk.Missions;

namespace Tarvisk.Flow;

public readonly record struct ShowMissionIndicatorSignal(MissionType Type, SpawnPointId Point);

public readonly record struct HideMissionIndicatorSignal(string IndicatorId)
{
    public HideMissionIndicatorSignal(SpawnPointId pointId)
        : this(pointId.ToString()) { }
}

public readonly record struct ClearMissionIndicatorsSignal;

public readonly record struct ShowMissionNarrative;

public readonly record struct WalkieTalkieMessageSignal(string Author, string Message, float Duration)
{
    /// <summary>A message as said on the radio, its phrases kept so that the line follows a change of language.</summary>
    public WalkieTalkieMessageSignal(Features.MessageData message, float duration)
        : this(message.Author, message.Message, duration) =>
        (AuthorPhrase, MessagePhrase) = (message.author, message.message);

    public Localization.LocalizedFrase? AuthorPhrase { get; init; }
    public Localization.LocalizedFrase? MessagePhrase { get; init; }
}

public readonly record struct ShowMissionInJournalSignal(MissionType MissionType, string Name, float ShowDuration)
{
    /// <summary>The phrase that <see cref="Name"/> was read from, so that the name follows a change of language.</summary>
    public Localization.LocalizedFrase? NamePhrase { get; init; }
}

/// <param name="State">Shown or hidden.</param>
public readonly record struct SetActiveTimerPopupSignal(bool State, float Duration);

public readonly record struct UpdateDeliveryProgressSignal(int CurrentItemIndex, int MaxItemsCount);

public readonly record struct ClearDeliveryProgressSignal;
