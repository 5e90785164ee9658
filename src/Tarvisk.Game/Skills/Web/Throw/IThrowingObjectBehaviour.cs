namespace Tarvisk.Skills;

public enum WebThrowStage
{
    Pull,
    Rotate,
    Throw,
}

/// <summary>What happens to the thing on the line during one web throw.</summary>
public interface IThrowingObjectBehaviour
{
    /// <summary>Raised with <see cref="WebThrowSkill.RotateEndAction"/> as the thing is let fly.</summary>
    event Action<string>? OnThrowAction;

    /// <summary>Raised once the flight has begun.</summary>
    event Action? RemoveWebAction;

    /// <summary>Tests as absent once the thing has left the scene.</summary>
    Transform ThrowingObject { get; }

    void OnUse();
    Routine StageBehaviour(WebThrowStage stage);
    void SkillInterrupt(WebThrowStage stage);
    void SkillComplete();
}
