/*
 * Owns one reaction object per kind for a unit and feeds it records from a queue. TryStart fills
 * the queue and begins its head; from then on the reactions' own status reports drive it. Each
 * report passes through ReactionSwitchState, where ReactionStateSet starts the next record on
 * Success and drops the rest on Failed.
 */
using R3;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

// Calls nest freely here: a reaction may complete inside its own start and so begin the next one.
public sealed class UnitReactionManager : IUnitReactionManager, IDisposable
{
    readonly Dictionary<Type, IUnitReaction> _builtReactions = [];
    /// <summary>
    /// Kept beside the dictionary for its order: reactions stand here as they were built, which is
    /// the order InterruptAll follows.
    /// </summary>
    readonly List<IUnitReaction> _allReactions = [];
    readonly Queue<UnitReactionData> _reactionsQueue = [];
    readonly IUnitReactionsFactory _reactionsFactory;
    readonly IUnit _unit;

    public UnitReactionManager(IUnitReactionsFactory reactionsFactory, IUnit unit)
    {
        _reactionsFactory = reactionsFactory;
        _unit = unit;
        // Subscribed before outside listeners can be, so the queue moves first: they may hear that
        // the next reaction runs before they hear that the previous one succeeded.
        ReactionSwitchState += ReactionStateSet;
        foreach (var kind in UnitReactionsUtility.ReactionTypes)
            GetReaction(kind);
    }

    public event Action<IUnitReaction, SkillStatus>? ReactionSwitchState;

    public bool HasActive => _allReactions.Exists(IsRunning);
    /// <summary>
    /// Evaluated anew on each enumeration, as is StoredSequence. Changing the queue while
    /// StoredSequence is being walked makes the enumerator throw.
    /// </summary>
    public IEnumerable<IUnitReaction> ActiveReactions => _allReactions.Where(IsRunning);
    public IEnumerable<IUnitReaction> StoredSequence => _reactionsQueue.Select(data => GetReaction(data.ReactionType));

    public void InterruptAll()
    {
        _unit.Movement.StopMove();
        _reactionsQueue.Clear();
        for (var i = 0; i < _allReactions.Count; i++)
            if (IsRunning(_allReactions[i]))
                _allReactions[i].Interrupt();
    }

    public void TryStart(params IReadOnlyList<UnitReactionData> sequence)
    {
        _reactionsQueue.Clear();
        foreach (var data in sequence)
            _reactionsQueue.Enqueue(data);
        // An empty sequence only clears the queue, as there is no head to start.
        StartNext();
    }

    public T GetReaction<T>()
        where T : IUnitReaction => (T)GetReaction(typeof(T));

    public IUnitReaction GetReaction(Type kind) => _builtReactions.GetValueOrDefault(kind) ?? BuildReaction(kind);

    /// <summary>
    /// Interrupts nothing; the end of a running reaction just no longer moves the queue.
    /// </summary>
    public void Dispose() => ReactionSwitchState -= ReactionStateSet;

    static bool IsRunning(IUnitReaction reaction) => reaction.Status == SkillStatus.Running;

    IUnitReaction BuildReaction(Type kind)
    {
        var reaction = _reactionsFactory.Build(kind, _unit)
            ?? throw new InvalidOperationException($"Can't build reaction {kind.Name}");
        _builtReactions.Add(kind, reaction);
        _allReactions.Add(reaction);
        reaction.SetState += status => ReactionSwitchState?.Invoke(reaction, status);
        return reaction;
    }

    void StartNext()
    {
        if (_reactionsQueue.TryDequeue(out var data))
            StartReaction(data);
    }

    void StartReaction(UnitReactionData data)
    {
        var reaction = GetReaction(data.ReactionType);
        // It brings the death about itself, so a death that waits for the killing skill must not come first.
        if (reaction.HasDeathValidator)
            _unit.DeathHandler.StopDeathRequest();
        reaction.Begin(data);
    }

    /// <summary>
    /// Listens to all reactions of the unit, not just the one started last. After a follow-up of a
    /// single record the queue is already empty, so the Success of the reaction that started it
    /// begins nothing more.
    /// </summary>
    void ReactionStateSet(IUnitReaction reaction, SkillStatus status)
    {
        if (status == SkillStatus.Success)
            StartNext();
        else if (status == SkillStatus.Failed)
            _reactionsQueue.Clear();
    }
}
