using Tarvisk.Skills;

namespace Tarvisk.Combat;

/// <summary>Something a unit does to itself when something happens to it: a flinch, a fall, getting up.</summary>
public interface IUnitReaction
{
    event Action<SkillStatus>? SetState;

    SkillStatus Status { get; }

    /// <summary>While such a reaction runs or waits, a dying unit stays alive; the reaction kills it itself.</summary>
    bool HasDeathValidator { get; }

    void Begin(UnitReactionData data);
    void Interrupt();
    void HideProcess();
}

/// <summary>Plays a unit's reactions one after another.</summary>
public interface IUnitReactionManager
{
    event Action<IUnitReaction, SkillStatus>? ReactionSwitchState;

    bool HasActive { get; }
    IEnumerable<IUnitReaction> ActiveReactions { get; }

    /// <summary>The reactions that wait in the queue.</summary>
    IEnumerable<IUnitReaction> StoredSequence { get; }

    void InterruptAll();

    /// <summary>Replaces the queue and starts its head. Running reactions of other kinds go on.</summary>
    void TryStart(params IReadOnlyList<UnitReactionData> sequence);
    T GetReaction<T>()
        where T : IUnitReaction;
    IUnitReaction GetReaction(Type kind);
}
