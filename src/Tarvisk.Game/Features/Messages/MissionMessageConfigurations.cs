using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Services;

namespace Tarvisk.Features;

/// <summary>One line on the radio, or a mission's name.</summary>
public sealed class MessageData
{
    public required string id;
    public LocalizedFrase? author;
    public LocalizedFrase? message;
    public SoundKey audioMessage = new();

    public string Id => id;
    public string Author => author?.Value ?? "";
    public string Message => message?.Value ?? "";
    public string AudioKey => audioMessage.Key;
}

/// <summary>Messages of which any one will do.</summary>
public sealed class MessageCategoryData
{
    public required string CategoryId;
    public List<MessageId> Messages = [];
}

public sealed class MessagesDatabase : ListSettingsAsset<MessageData>;

public sealed class MessagesCategoryDatabase : ListSettingsAsset<MessageCategoryData>;

public interface IMissionMessageConfigurations
{
    float WalkieTalkieShowTime { get; }

    float MissionTaskShowTime { get; }

    /// <summary>Seconds before the mission's marker would show; the marker shows with the mission.</summary>
    float MissionIndicatorShowDelay { get; }

    MessageData GetMessage(MessageId messageId);

    MessageData GetRandom(MessageCategoryId categoryId, IRandomService random);

    /// <summary>The line as said to that hero: its variant named after the line and him, such as "Line.Hero", if any.</summary>
    MessageData ToHero(MessageData message, UnitId hero);
}

public sealed class MissionMessageConfigurations : IMissionMessageConfigurations
{
    public MessagesCategoryDatabase CategoryDatabase = [];
    public MessagesDatabase MessagesDatabase = [];

    /// <summary>Seconds that a radio message stays, and then the mission's name.</summary>
    public float walkieTalkieShowTime = 8;
    public float missionTaskShowTime = 5;
    public float missionIndicatorShowDelay = 2;

    public float WalkieTalkieShowTime => walkieTalkieShowTime;
    public float MissionTaskShowTime => missionTaskShowTime;
    public float MissionIndicatorShowDelay => missionIndicatorShowDelay;

    public MessageData GetMessage(MessageId messageId) =>
        AssertUtils.NotNull(
            MessagesDatabase.FirstOrDefault(message => message.id == messageId.ToString()),
            $"Mission message with Id:{messageId}"
        );

    public MessageData GetRandom(MessageCategoryId categoryId, IRandomService random)
    {
        var category = AssertUtils.NotNull(
            CategoryDatabase.FirstOrDefault(category => category.CategoryId == categoryId.ToString()),
            $"Category message with Id:{categoryId}"
        );
        return GetMessage(category.Messages[random.Range(0, category.Messages.Count)]);
    }

    public MessageData ToHero(MessageData message, UnitId hero)
    {
        var variant = $"{message.id}.{hero}";
        return MessagesDatabase.FirstOrDefault(line => line.id == variant) ?? message;
    }
}
