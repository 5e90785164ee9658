using Tarvisk.Features;

namespace Tarvisk.Missions;

public interface IMissionConfig
{
    MissionType Type { get; }
    bool ShowMissionNarrativeOnStart { get; }
    bool ShowMissionIndicator { get; }
    IMissionNarrativeConfig? StartMissionNarrative { get; }
    bool DisableCompleteScreen { get; }
}

/// <summary>The settings of one kind of mission. Its class decides the kind.</summary>
public abstract class MissionConfig : IMissionConfig
{
    /// <summary>Otherwise the cinematic kinds tell it after their opening, and the others never.</summary>
    public bool showMissionNarrativeOnStart;

    /// <summary>Marks the mission's point from the start.</summary>
    public bool showMissionIndicator;
    public bool disableCompleteScreen;
    public IMissionNarrativeConfig? startMissionNarrative;

    public abstract MissionType Type { get; }

    public bool ShowMissionNarrativeOnStart => showMissionNarrativeOnStart;
    public bool ShowMissionIndicator => showMissionIndicator;
    public IMissionNarrativeConfig? StartMissionNarrative => startMissionNarrative;
    public bool DisableCompleteScreen => disableCompleteScreen;
}

public interface IMissionNarrativeConfig;

/// <summary>A radio message from one of the categories, then the mission's name in the journal.</summary>
public sealed class MessageMissionNarrativeConfig : IMissionNarrativeConfig
{
    public required MessageId MissionNameId;
    public List<MessageCategoryId> MessageCategorySet = [];
}
