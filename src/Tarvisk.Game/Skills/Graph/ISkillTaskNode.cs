namespace Tarvisk.Skills;

/// <summary>One step of a skill graph.</summary>
public interface ISkillTaskNode
{
    bool IsRunning { get; }
    bool IsInterrupted { get; }
    string Name { get; set; }

    /// <summary>For whoever authors a graph; nothing at run time reads it.</summary>
    string Description { get; }

    /// <summary>A port that leads to a node which can't launch leads nowhere.</summary>
    bool CanLaunch { get; set; }
    ISkillTaskNode? Next { get; }

    /// <summary>Where the main run goes instead of <see cref="Next"/> when the node was interrupted.</summary>
    ISkillTaskNode? Interrupted { get; }

    /// <summary>An instant node does all its work on entry, and no frame passes.</summary>
    bool Instant { get; }

    void InitVariables();
    void CachePorts();
    void Enter();
    void Exit();
    Routine OnUpdate();

    /// <summary>Every node hears every event, running or not.</summary>
    void HandleAnimationEvent(string eventName);

    /// <summary>Only marks a running node; its own routine decides whether to end early.</summary>
    void Interrupt();
}
