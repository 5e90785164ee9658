namespace Tarvisk.Units;

/// <summary>Turns a dying unit into a dead one. Nothing here acts on a unit without the Dying attribute.</summary>
public interface IDeathHandler
{
    /// <summary>Raised before anything else of the death happens.</summary>
    event Action? OnDead;
    event Action? OnRevive;

    void StopDeathRequest();

    /// <summary>Ignored while a reaction that validates death runs or waits: that reaction kills the unit itself.</summary>
    void RequestDeath(bool waitForSkillComplete);
    void Revive();
    void Death();
}
