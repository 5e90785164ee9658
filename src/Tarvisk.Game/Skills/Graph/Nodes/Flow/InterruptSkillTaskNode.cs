namespace Tarvisk.Skills;

/// <summary>Interrupts the skill that runs the graph, which then plays the graph's interrupt chain.</summary>
public sealed class InterruptSkillTaskNode : TwoSideSkillNode
{
    protected override void OnEnter() => Context.Launcher.Interrupt();
}
