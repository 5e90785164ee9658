using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Skills.SkillContextUtility;

namespace Tarvisk.Skills;

public sealed class ContextBasedSkillModel : ActiveSkillModel
{
    public required SkillContext context;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ContextBasedSkill>(unit, this);
}

/// <summary>A skill whose behaviour is a graph. Once interrupted, it keeps running until the graph's interrupt chain has ended.</summary>
public sealed class ContextBasedSkill : AbstractActiveSkill<ContextBasedSkillModel>
{
    readonly ISkillContext _context;
    readonly IInputManager _inputManager;
    IDisposable? _inputListener;

    /// <summary>Where the graph's main flow stands, for a report of a skill that never ends.</summary>
    public ISkillTaskNode? CurrentNode => _context.CurrentNode;

    public ContextBasedSkill(
        IUnit unit,
        ContextBasedSkillModel model,
        ISkillContextPool pool,
        IGameFeaturesConfiguration features,
        IConfigProviderService configs,
        IInputManager inputManager
    )
        : base(unit, model, configs)
    {
        _inputManager = inputManager;
        _context = pool.Rent(unit, model.context);
        _context.Init(this);
        SetVariable(UnitVariableKey, unit);
        SetVariable(UsageRangeVariableKey, model.usageRange);
        SetVariable(AutoMoveToEnemyKey, features.IsAutoMoveToEnemyEnabled);
    }

    public override bool TryContinue(ButtonState btnState)
    {
        SetVariable(SkillButtonVariableKey, btnState);
        return false;
    }

    public override void Interrupt()
    {
        // A unit that is gone keeps no routines, and its chain has already run when it was switched off.
        if (!IsRunning || !Unit.Exists())
            return;
        if (Data.startCooldownOnComplete)
            StartCooldown();
        if (AllowRun)
            Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
        _inputListener?.Dispose();
        RunSkillRoutine(InterruptSequence());
    }

    protected override void OnUse()
    {
        // An enemy chooses his move, then waits a moment before he makes it: what the graph needs of him, the weapon
        // it throws say, may have been taken from him meanwhile. The graph has not begun, so it has nothing to undo.
        if (Data.searchConfig?.UnitConditions?.IsPassed(Unit) == false)
        {
            if (AllowRun)
                Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
            base.Interrupt();
            return;
        }
        _inputListener = _inputManager.Input.Subscribe(stick => SetVariable(JoystickKey, stick));
        SpendAttackPower();
        RegisterAnimatorEvents();
        SetVariable(SkillButtonVariableKey, UseTrigger);
        SetVariable(EnemyTargetsKey, FoundTargets.ToList());
        TryInitTarget(FirstTarget);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return _context.OnUpdate();
        if (_context.Faulted)
            Interrupt();
        else
            SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName) => _context.HandleAnimatorEvent(eventName);

    protected override void FinalizeSkill()
    {
        SetVariable(SkillButtonVariableKey, ButtonState.None);
        UnregisterAnimatorEvents();
        _inputListener?.Dispose();
    }

    Routine InterruptSequence()
    {
        yield return _context.OnInterrupt();
        FoundTargets = [];
        OnInterrupt();

        // The unit may have been destroyed while the chain ran.
        if (!Unit.Exists())
            yield break;
        Unit.ResetSkinLookDirection();
        Status = SkillStatus.Failed;
    }

    void SetVariable(string key, object value) => _context.GetVariable(key)?.SetValue(value);
}
