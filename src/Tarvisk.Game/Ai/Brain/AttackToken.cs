namespace Tarvisk.Ai;

public enum AttackTokenStatus
{
    Ready,
    Used,

    /// <summary>Taken away before it was used.</summary>
    Interrupted,
}

/// <summary>The right to attack. Its scarcity is what makes a gang take turns.</summary>
public interface IAttackToken
{
    BotGroupId GroupId { get; }
    bool IsAvailable { get; }
    AttackTokenStatus Status { get; }

    void StartCooldown(float duration);
    void Use();
    void Interrupt();
}

public sealed class AttackToken(BotGroupId groupId) : IAttackToken
{
    float _nextAvailableTime;

    public BotGroupId GroupId => groupId;
    public bool IsAvailable => Status == AttackTokenStatus.Ready && _nextAvailableTime <= Time.Elapsed;
    public AttackTokenStatus Status { get; private set; }

    public void StartCooldown(float duration)
    {
        Status = AttackTokenStatus.Ready;
        _nextAvailableTime = Time.Elapsed + duration;
    }

    public void Use() => Status = AttackTokenStatus.Used;

    public void Interrupt() => Status = AttackTokenStatus.Interrupted;
}
