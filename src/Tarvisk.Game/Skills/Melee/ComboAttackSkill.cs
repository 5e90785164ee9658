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
public sealed class ComboAttackSkill(
    IUnit unit,
    ComboAttackSkillModel model,
    IConfigProviderService configs,
    IInputManager inputManager
) : AbstractActiveSkill<ComboAttackSkillModel>(unit, model, configs)
{
    const int AttackTargetsLimit = 15;
    const float ArrivalGap = 0.2f;

    readonly IVolumeScanner _dashTargetScanner = model.DashRunCondition.GetScanner(
        configs.Require<TargetsSearchConfig>()
    );
    readonly Collider?[] _hitColliders = new Collider[AttackTargetsLimit];
    readonly List<IUnit> _dashCandidate = [];
    ButtonState _buttonState;
    IUnit? _target;
    DamageObject _mainDamage = new();
    DamageObject _sideDamage = new();
    bool _continueAttack;

    bool IsJoystickFree => inputManager.Input.Value == Vector2.Zero;
    bool IsSteeredByPlayer => Attributes.Has(ControlledByJoystick);

    public override bool TryContinue(ButtonState btnState)
    {
        _buttonState = btnState;
        _continueAttack |= btnState == ButtonState.Tap;
        return false;
    }

    protected override void OnUse()
    {
        _target = FirstTarget;
        Attributes.TryApply(UsingBaseAttack);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var strikes = true;
        TurnTo(_target);
        if (_target is { } target && Unit.DistanceBetweenColliders(target) > Data.MeleeAttackDistance)
        {
            if (IsDashAvailable(target))
            {
                yield return DashAttackSequence(target);
                strikes = false;
            }
            else if (IsJoystickFree && Data.AutoRunToTarget)
            {
                yield return MoveToTargetSequence(target);
                strikes = !IsSteeredByPlayer;
            }
            else
                _target = null;
        }
        if (strikes)
            yield return ComboAttackSequence(Data.RandomCombo);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT)
            return;
        if (FindSideTargets() is { Count: > 0 } sideTargets)
            Unit.CombatManager.SendDamage(_sideDamage, sideTargets);
        Unit.SendDamageTo(_target, _mainDamage);
    }

    protected override void FinalizeSkill()
    {
        Attributes.TryRemove(UsingBaseAttack);
        Attributes.TryRemove(ForceMoving);
        Unit.State.DisableMovementInput = false;
        UnregisterAnimatorEvents();
    }

    bool IsDashAvailable(IUnit target)
    {
        _dashCandidate.Clear();
        _dashCandidate.Add(target);
        return Data.DashConfigs.Count > 0 && _dashTargetScanner.GetTargets(Unit, _dashCandidate).Count > 0;
    }

    Routine DashAttackSequence(IUnit target) => DashTo(target, Data.DashConfigs.GetRandom());

    Routine MoveToTargetSequence(IUnit target)
    {
        var dashes = false;
        Attributes.TryApply(ForceMoving);
        while (!IsSteeredByPlayer && Unit.DistanceBetweenColliders(target) >= ArrivalGap)
        {
            dashes = _buttonState == ButtonState.PRESS && IsDashAvailable(target);
            if (dashes)
                break;
            var toTarget = target.Body.Position - Body.Position;
            Unit.Movement.Move(new Vector2(toTarget.X, toTarget.Z), isRun: true);
            yield return null;
        }
        Attributes.TryRemove(ForceMoving);
        Unit.Movement.StopMove();
        Unit.State.DisableMovementInput = false;
        if (dashes)
            yield return DashAttackSequence(target);
    }

    Routine ComboAttackSequence(ComboModel combo)
    {
        RegisterAnimatorEvents();
        _continueAttack = true;
        var last = combo.attacks.Count - 1;
        for (var index = 0; index <= last && _continueAttack && Unit.State.IsOnGround; index++)
        {
            _continueAttack = false;
            CacheDamage(combo.attacks[index], index == last);
            yield return Play(_mainDamage.attackTrigger);

            // Once the target is dead, the finisher follows without a tap.
            if (index < last && _target.Exists() && _target.Health.Normalize <= 0)
            {
                last = combo.FinisherAfter(index);
                index = last - 1;
                _continueAttack = true;
            }
            if (Unit.DistanceBetweenColliders(_target) >= 0)
                TurnTo(_target);
        }
    }

    void CacheDamage(DamageObject strike, bool isLast)
    {
        _mainDamage = isLast ? ConstructDamage(strike).With(ComboFinished) : ConstructDamage(strike);

        // Nobody follows up on a bystander, so for him every strike is the last.
        _sideDamage = ConstructDamage(strike).With(ComboFinished).With(IgnoreDeathValidationReactions);
        foreach (var hit in _sideDamage.reactions.Reactions.OfType<HitReactionData>())
            hit.disableControlDistance = true;
    }

    List<IUnit> FindSideTargets()
    {
        Unit.GetCollidersInDamageArea(_mainDamage, Unit.CombatManager.HitLayers, _hitColliders, Body.Position);
        return
        [
            .. _hitColliders
                .Select(collider => collider?.Get<IUnit>())
                .OfType<IUnit>()
                .Where(hit => hit != Unit && hit != _target),
        ];
    }
}
