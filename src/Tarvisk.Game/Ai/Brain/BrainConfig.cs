namespace Tarvisk.Ai;

public sealed record BotGroupId(string Value)
{
    public static implicit operator BotGroupId(string value) => new(value);

    public static implicit operator string(BotGroupId id) => id.Value;

    public override string ToString() => Value;
}

public interface IBotGroupConfig
{
    BotGroupId GroupId { get; }
    int Priority { get; }
    int MaxAttackers { get; }
    float TokenCooldown { get; }
    float TakeBackTokenCooldown { get; }
}

public sealed class BotGroupConfig : IBotGroupConfig
{
    public required BotGroupId groupId;

    /// <summary>Higher groups are served first.</summary>
    public int groupPriority;
    public int maxAttackers;

    /// <summary>Seconds of rest for a token that was used.</summary>
    public float tokenCooldown;

    /// <summary>Seconds of rest for a token that was taken away unused.</summary>
    public float takeBackTokenCooldown;

    public BotGroupId GroupId => groupId;
    public int Priority => groupPriority;
    public int MaxAttackers => maxAttackers;
    public float TokenCooldown => tokenCooldown;
    public float TakeBackTokenCooldown => takeBackTokenCooldown;
}

public interface IBrainConfig
{
    int TokensLimit { get; }
    float TickRate { get; }
    IReadOnlyList<IBotGroupConfig> GroupConfigs { get; }
}

/// <summary>How the enemies of one fight take turns.</summary>
public class BrainConfig : IBrainConfig
{
    /// <summary>Over all groups together.</summary>
    public int maxAttackers;

    /// <summary>Seconds between two rounds of handing tokens out.</summary>
    public float tickRate;
    public List<IBotGroupConfig> baseGroupConfigs = [];

    public int TokensLimit => maxAttackers;
    public float TickRate => tickRate;
    public IReadOnlyList<IBotGroupConfig> GroupConfigs => baseGroupConfigs;
}

/// <summary>The configuration of every fight that brings none of its own.</summary>
public sealed class BotGroupsList : BrainConfig;
