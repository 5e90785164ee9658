namespace Tarvisk.Skills;

/// <summary>Game time since the start, in seconds.</summary>
public sealed class GetCurrentTimeTaskNode : TwoSideSkillNode
{
    public FloatSharedVariable outputTime = new();

    protected override void OnEnter() => outputTime.Value = Time.Elapsed;
}
