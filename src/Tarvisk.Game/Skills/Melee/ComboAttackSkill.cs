/*
 * Runs the hero's tap-driven combo. OnUse makes a fresh ComboState, subscribes to the stick and
 * starts SkillSequence, which chooses by distance between striking on the spot, dashing, running
 * up and swinging with no target. ComboAttackSequence then plays strikes for as long as
 * TryContinue notes taps, and the animator's hit events send the damage that CacheDamage prepared
 * before the strike began. ComboState holds the strike index, target and stick direction that
 * these routines share, so it must exist before the sequence runs. FinalizeSkill releases the
 * subscription, the run listener and the attributes.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.DamageAttributesUtility;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class ComboAttackSkillModel : ActiveSkillModel
{
    /// <summary>With the stick at rest, the hero runs to a target that is too far even for a dash.</summary>
    public bool AutoRunToTarget;

    /// <summary>The widest gap between the bodies at which the combo starts where the hero stands.</summary>
    public float MeleeAttackDistance;

    // One of each is picked at random for every use.
    public List<ComboModel> ComboConfigs = [];
    public List<DashConfig> DashConfigs = [];

    /// <summary>Its volume says which targets can be dashed at.</summary>
    public required SearchUnitConfig DashRunCondition;

    public ComboModel RandomCombo => ComboConfigs.GetRandom();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ComboAttackSkill>(unit, this);
}

/// <summary>A hero's basic attack: close the distance, then one strike for every tap.</summary>
public sealed class ComboAttackSkill : AbstractActiveSkill<ComboAttackSkillModel>
{
    const int AttackTargetsLimit = 15;
    const float ArrivalGap = 0.2f;

    readonly IInputManager _inputManager;
    readonly IVolumeScanner _dashTargetScanner;
    readonly ICoroutineContainer _autoRunInterruptListener = new CoroutineContainer();
    readonly Collider?[] _hitColliders = new Collider[AttackTargetsLimit];
    readonly List<IUnit> _potentialTargets = [];
    readonly List<IUnit> dashCandidate = [];
    readonly Action<Vector2> listenInput;
    ComboState? _comboState;
    IDisposable? _inputListener;
    ButtonState _buttonState;
    DamageObject _cachedMainDamage = new();
    DamageObject _cachedSideDamage = new();
    bool _continueAttack;
    bool _interruptByJoystick;

    public ComboAttackSkill(
        IUnit unit,
        ComboAttackSkillModel model,
        IConfigProviderService configs,
        IInputManager inputManager
    )
        : base(unit, model, configs)
    {
        _inputManager = inputManager;
        _dashTargetScanner = model.DashRunCondition.GetScanner(configs.Require<TargetsSearchConfig>());
        listenInput = ListenInput;
    }

    ComboState Combo => _comboState!;
    IUnit? ClosestTarget => Combo.ClosestTarget;
    /// <summary>
    /// The length is squared, so the stick counts as resting below 0.00001. A fresh ComboState
    /// starts at zero and therefore counts as resting until a value arrives.
    /// </summary>
    bool IsJoystickFree => Combo.JoystickDirection.LengthSquared < 1e-10f;

    public override bool TryContinue(ButtonState btnState)
    {
        _buttonState = btnState;
        // A tap is kept as one flag, so three taps during a strike still buy only one more. Once
        // the last strike has played, CanExecuteAttack is false and taps are dropped.
        if (btnState == ButtonState.Tap && !_continueAttack && _comboState is { CanExecuteAttack: true })
            _continueAttack = true;
        return false;
    }

    public override void Interrupt()
    {
        Attributes.TryRemove(ForceMoving);
        base.Interrupt();
    }

    protected override void OnUse()
    {
        _interruptByJoystick = false;
        // The state comes before the subscription because ListenInput writes into it: a stick
        // value pushed during Subscribe would otherwise land in the previous use's state and be
        // lost.
        InitializeComboState();
        SubscribeOnJoystickUpdate();
        Attributes.TryApply(UsingBaseAttack);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        if (FirstTarget is not { } target)
        {
            yield return ComboAttackSequence();
            yield break;
        }
        Combo.SetClosestTarget(target);
        TurnTo(target);
        if (IsMeleeDistance(target))
            yield return ComboAttackSequence();
        else if (IsDashAvailable(target))
        {
            // A dash from here is the whole use, with no combo after it, whereas a dash that cuts
            // a run short is followed by the combo.
            yield return DashAttackSequence(target);
            SkillComplete();
        }
        else if (IsJoystickFree && Data.AutoRunToTarget)
        {
            yield return MoveToTargetSequence(target);
            if (_interruptByJoystick)
                SkillComplete();
            else
                yield return ComboAttackSequence();
        }
        else
        {
            // The target is out of reach, so it is let go: the strikes no longer turn the hero
            // towards it, and its death cannot bring on the finisher. If a swing does reach it, it
            // is hit as a side target.
            Combo.SetClosestTarget(null);
            yield return ComboAttackSequence();
        }
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            SendDamage();
    }

    protected override void FinalizeSkill()
    {
        _inputListener?.Dispose();
        _inputListener = null;
        _autoRunInterruptListener.Stop();
        Attributes.TryRemove(UsingBaseAttack);
        Attributes.TryRemove(ForceMoving);
        Unit.State.DisableMovementInput = false;
        UnregisterAnimatorEvents();
    }

    void InitializeComboState() => _comboState = new ComboState(Data.RandomCombo);

    void SubscribeOnJoystickUpdate()
    {
        _inputListener?.Dispose();
        _inputListener = _inputManager.Input.Subscribe(listenInput);
    }

    void ListenInput(Vector2 stick) => _comboState?.SetJoystickDirection(stick);

    bool IsMeleeDistance(IUnit target) => Unit.DistanceBetweenColliders(target) <= Data.MeleeAttackDistance;

    /// <summary>
    /// Runs the scanner on a list of one, so the answer concerns this target alone; with no dash
    /// configured it is false. While the button state is PRESS, a run repeats this check every
    /// frame and reuses the same list.
    /// </summary>
    bool IsDashAvailable(IUnit? target)
    {
        if (target is null || Data.DashConfigs.Count == 0)
            return false;
        dashCandidate.Clear();
        dashCandidate.Add(target);
        return _dashTargetScanner.GetTargets(Unit, dashCandidate).Count > 0;
    }

    Routine DashAttackSequence(IUnit target) => DashTo(target, Data.DashConfigs.GetRandom());

    Routine MoveToTargetSequence(IUnit target)
    {
        Attributes.TryApply(ForceMoving);
        _autoRunInterruptListener.Start(RunInterruptListener());
        while (Unit.DistanceBetweenColliders(target) >= ArrivalGap && _autoRunInterruptListener.IsPlaying)
        {
            // Height is dropped: world X and Z become the X and Y of the move, so a target 3 away
            // along X and 4 along Z gives (3, 4), not normalised.
            var toTarget = target.Body.Position - Body.Position;
            Unit.Movement.Move(new Vector2(toTarget.X, toTarget.Z), isRun: true);
            yield return null;
        }
        // Read before the Stop below, after which the listener no longer plays and an arrival
        // would look like an interruption.
        var arrived = _autoRunInterruptListener.IsPlaying;
        Attributes.TryRemove(ForceMoving);
        Unit.Movement.StopMove();
        Unit.State.DisableMovementInput = false;
        _autoRunInterruptListener.Stop();

        // Cut short neither by arrival nor by the stick: a dash has come within reach.
        if (!arrived && !_interruptByJoystick)
            yield return DashAttackSequence(target);
    }

    Routine RunInterruptListener()
    {
        while (!CanInterruptRun())
            yield return null;
    }

    bool CanInterruptRun()
    {
        // Stored before the dash check, so when both hold in the same frame the stick wins, and
        // SkillSequence ends the use instead of dashing.
        _interruptByJoystick = Attributes.Has(ControlledByJoystick);
        return _buttonState == ButtonState.PRESS
            ? IsDashAvailable(ClosestTarget) || _interruptByJoystick
            : _interruptByJoystick;
    }

    Routine ComboAttackSequence()
    {
        Attributes.TryRemove(ForceMoving);
        RegisterAnimatorEvents();
        // The first strike needs no tap. The loop clears the flag before each strike, so only a
        // tap made during that strike lets the next one follow, except for the finisher, which
        // needs none. With an empty combo, or off the ground, the loop is skipped and the skill
        // completes at once.
        _continueAttack = true;
        while (Combo.CanExecuteAttack && Unit.State.IsOnGround && (_continueAttack || Combo.IsFinalAttack))
        {
            _continueAttack = false;
            yield return ExecuteAttackSequence();
        }
        SkillComplete();
    }

    Routine ExecuteAttackSequence()
    {
        // Damage is cached before the animation because hit events arrive while Play runs and read
        // it. The index moves on only after Play, so until then it names the strike being shown.
        CacheDamage();
        yield return Play(_cachedMainDamage.attackTrigger);
        Combo.PrepareNextAttack();
        // There is no turn while the bodies overlap: with radii of 0.4 and 0.5, the hero turns
        // only from 0.9 between the centres.
        if (ClosestTarget is { } target && Unit.DistanceBetweenCenters(target) >= Body.Radius + target.Body.Radius)
            TurnTo(target);
    }

    void CacheDamage()
    {
        var strike = Combo.CurrentAttack!;
        _cachedMainDamage = ConstructDamage(strike);

        // Nobody follows up on a bystander, so for him every strike is the last.
        _cachedSideDamage = ConstructDamage(strike).With(ComboFinished).With(IgnoreDeathValidationReactions);
        foreach (var reaction in _cachedSideDamage.reactions.Reactions)
            if (reaction is HitReactionData hit)
                hit.disableControlDistance = true;
        if (Combo.IsLastAttack)
            _cachedMainDamage.With(ComboFinished);
    }

    void SendDamage()
    {
        InitPotentialSideTargets();
        if (_potentialTargets.Count > 0)
            Unit.CombatManager.SendDamage(_cachedSideDamage, _potentialTargets);
        Unit.SendDamageTo(ClosestTarget, _cachedMainDamage);
    }

    void InitPotentialSideTargets()
    {
        _potentialTargets.Clear();
        Unit.GetCollidersInDamageArea(_cachedMainDamage, Unit.CombatManager.HitLayers, _hitColliders, Body.Position);
        foreach (var collider in _hitColliders)
            if (collider?.Get<IUnit>() is { } hit && hit != Unit && hit != ClosestTarget)
                _potentialTargets.Add(hit);
    }

    /// <summary>Where one use of the combo stands: its strikes, its target and how far it has got.</summary>
    sealed class ComboState(ComboModel combo)
    {
        bool _isFinalAttackRequested;
        int _totalAttacks = combo.attacks.Count;
        int _currentAttackIndex;

        public Vector2 JoystickDirection { get; private set; }
        public ComboModel CurrentCombo { get; } = combo;
        public IUnit? ClosestTarget { get; private set; }

        public DamageObject? CurrentAttack =>
            _currentAttackIndex < _totalAttacks ? CurrentCombo.attacks[_currentAttackIndex] : null;
        public bool CanExecuteAttack => _currentAttackIndex < _totalAttacks;
        public bool IsLastAttack => _totalAttacks == _currentAttackIndex + 1 || _isFinalAttackRequested;
        public bool IsFinalAttack => _isFinalAttackRequested;

        public void SetJoystickDirection(Vector2 direction) => JoystickDirection = direction;

        public void SetClosestTarget(IUnit? target) => ClosestTarget = target;

        /// <summary>
        /// With five strikes, the target dead after index 1 and the next knock-down at 3, the index
        /// becomes 3 and the total 4. The finisher then runs without a tap, and the next call sets
        /// the index to 4, which makes CanExecuteAttack false and ends the loop.
        /// </summary>
        public void PrepareNextAttack()
        {
            if (IsFinalAttack)
                _currentAttackIndex = _totalAttacks;
            // Once the target is dead, the finisher follows without a tap and ends the combo.
            else if (ClosestTarget.Exists() && ClosestTarget.Health.Normalize <= 0 && !IsLastAttack)
            {
                _currentAttackIndex = CurrentCombo.FinisherAfter(_currentAttackIndex);
                _totalAttacks = _currentAttackIndex + 1;
                _isFinalAttackRequested = true;
            }
            else
                _currentAttackIndex++;
        }
    }
}
