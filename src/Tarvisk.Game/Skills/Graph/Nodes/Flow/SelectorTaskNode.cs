namespace Tarvisk.Skills;

/// <summary>Goes on with the first node on "next" that can launch; in front of conditions, the first open branch.</summary>
public sealed class SelectorTaskNode : TwoSideSkillNode
{
    ISkillTaskNode? _nextNode;

    public override ISkillTaskNode? Next => _nextNode;

    protected override void OnEnter()
    {
        _nextNode = null;
        var connections = Context.GetConnections(this, NextPortName);
        for (var i = 0; i < connections.Count; i++)
            if (connections[i].Node is ISkillTaskNode { CanLaunch: true } task)
            {
                _nextNode = task;
                return;
            }
    }
}
