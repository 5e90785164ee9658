using Tarvisk.Core;

namespace Tarvisk.Skills;

public sealed partial class SkillContext
{
    readonly List<Branch> _parallelTasks = [];
    ISkillTaskNode? _currentNode;

    // Counts the runs begun, so that a run knows when a node it entered has begun another and stopped this one.
    int runs;

    public IActiveSkill Launcher { get; private set; } = null!;

    /// <summary>The last run ended on a node that raised an error, not at the end of its flow.</summary>
    public bool Faulted { get; private set; }
    public ISkillTaskNode? CurrentNode => _currentNode;
    public bool HasInterruptNodes => InterruptEntry is not null || _currentNode?.Interrupted is not null;

    ISkillTaskNode? Start => tasks.Find(static task => task is StartTaskNode);
    ISkillTaskNode? InterruptEntry => tasks.Find(static task => task is InterruptEntryTaskNode);

    public void Init(IActiveSkill launcher)
    {
        Launcher = launcher;
        StopParallelTasks();
        _currentNode = Start;
    }

    /// <summary>For a copy back in its pool, which is given a launcher again before it runs.</summary>
    internal void ForgetLauncher() => Launcher = null!;

    /// <summary>For a copy back in its pool: its nodes let go of the units its last run met.</summary>
    internal void ForgetUnits()
    {
        foreach (var task in tasks)
            (task as BaseSkillTaskNode)?.Forget();
    }

    public Routine OnUpdate()
    {
        var run = ++runs;
        if (Start is null)
            DevLogs.LogError("node is null");
        _currentNode = null;
        ForgetPooledEffects();
        Faulted = !TryMoveTo(Start);
        while (!Faulted && run == runs && _currentNode is { } node)
        {
            if (!node.Instant)
                yield return node.OnUpdate();
            if (!TryMoveTo(node.IsInterrupted ? node.Interrupted : node.Next) && run == runs)
                Faulted = true;
        }
        if (run == runs)
            StopParallelTasks();
    }

    public Routine OnInterrupt()
    {
        var run = ++runs;
        StopParallelTasks();
        MoveTo(InterruptEntry);
        while (run == runs && _currentNode is { } node)
        {
            yield return node.OnUpdate();
            if (run != runs)
                yield break;
            MoveTo(node.Next);
        }
        if (run == runs)
            yield return null;
    }

    public ICoroutineContainer StartParallelTask(ISkillTaskNode? node)
    {
        var branch = new Branch();
        _parallelTasks.Add(branch);
        branch.Start(node);
        return branch.Routines;
    }

    public void StopParallelTasks()
    {
        // A node may start or stop branches as it exits, so walk a copy.
        var branches = _parallelTasks.ToArray();
        _parallelTasks.Clear();
        foreach (var branch in branches)
            branch.Routines.Stop();
    }

    public void HandleAnimatorEvent(string eventName)
    {
        foreach (var task in tasks)
            task.HandleAnimationEvent(eventName);
    }

    /// <summary>
    /// A pooled effect belongs to the run that took it. The one a past run kept has gone back to its pool, where
    /// another unit may have taken it since, and an interrupt chain of this run must not give that one back.
    /// </summary>
    void ForgetPooledEffects()
    {
        foreach (var variable in Variables)
            if (variable is PoolableEffectSharedVariable effect)
                effect.Value = null;
    }

    /// <summary>
    /// A node that raises has met data that no longer holds, such as the weapon gone from its user's hand. The run
    /// stops on it, still entered, so that the interrupt chain that the skill then runs exits it and gives back what
    /// the run took.
    /// </summary>
    bool TryMoveTo(ISkillTaskNode? next)
    {
        try
        {
            MoveTo(next);
            return true;
        }
        catch (Exception exception)
        {
            DevLogs.LogException(exception);
            return false;
        }
    }

    void MoveTo(ISkillTaskNode? next)
    {
        _currentNode?.Exit();
        _currentNode = next;
        next?.Enter();
    }

    /// <summary>Follows "next" ports only. However it is stopped, the node it stood on is exited.</summary>
    sealed class Branch
    {
        ISkillTaskNode? node;

        public ICoroutineContainer Routines { get; } = new CoroutineContainer();

        public void Start(ISkillTaskNode? first)
        {
            Routines.OnStop += Leave;
            Routines.Start(Run(first));
        }

        Routine Run(ISkillTaskNode? node)
        {
            for (; node is { CanLaunch: true }; node = node.Next)
            {
                this.node = node;
                node.Enter();
                if (this.node is null)
                    yield break;
                if (!node.Instant)
                    yield return node.OnUpdate();
                Leave();
            }
        }

        void Leave()
        {
            var node = this.node;
            this.node = null;
            node?.Exit();
        }
    }
}
