using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class EquipAndShootSkillModel : ActiveSkillModel
{
    /// <summary>Drawn for the length of one use.</summary>
    public WeaponPreset? weaponForEquip;

    /// <summary>One shot or strike for each attack, all in <see cref="ComboModel.SingleAnimation"/>.</summary>
    public ComboModel shootCombo = new();
    public string equipEvent = "equipWeapon",
        unequipEvent = "unequipWeapon";
    public bool shouldSlideToTarget;
    public AnimatorTriggerInfo slideTriggerInfo = new();

    /// <summary>A target farther than this is slid up to first.</summary>
    public float distanceToSlide;
    public float slideDuration;

    /// <summary>The unit evades for as long as the skill runs.</summary>
    public bool addEvasion;
    public float SpreadRadius,
        SpreadDistance;

    /// <summary>A pool tag.</summary>
    public string ProjectileName = "";
    public float ProjectileSpeed,
        ProjectileRotateSpeed;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<EquipAndShootSkill>(unit, this);
}

/// <summary>Draws a weapon on a clip event, shoots and strikes with it through one combo clip, and puts it away.</summary>
public sealed class EquipAndShootSkill(IUnit unit, EquipAndShootSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<EquipAndShootSkillModel>(unit, model, configs)
{
    readonly DrawnWeapon _weapon = new(unit);
    IUnit? _selectedTarget;
    int _attackIndex;

    List<DamageObject> Attacks => Data.shootCombo.attacks;

    protected override void OnUse()
    {
        _selectedTarget = UnitSearcher.GetUnits().FirstOrDefault();
        _attackIndex = 0;
        SpendAttackPower();
        TryInitTarget(_selectedTarget);
        RegisterAnimatorEvents();
        StartSkillSequence();
        if (Data.addEvasion)
            Attributes.TryApply(UnitAttributesUtility.Evading);
    }

    protected override Routine SkillSequence()
    {
        if (_selectedTarget.Exists())
            TurnTo(_selectedTarget);
        var distance = _selectedTarget.Exists() ? UnitUtils.DistanceBetweenColliders(Unit, _selectedTarget) : 0;
        if (Data.shouldSlideToTarget && Data.distanceToSlide < distance && _selectedTarget.Exists())
        {
            yield return Play(Data.slideTriggerInfo);
            // A target gone during the slide's first move leaves nothing to slide to: he shoots from where he stands.
            if (_selectedTarget.Exists())
            {
                var stop = _selectedTarget.Body.Position - Body.Forward * (Body.Radius + _selectedTarget.Body.Radius);
                yield return States.Play(
                    new SlideToPositionState(Unit, new TargetPositionProvider(stop), Data.slideDuration)
                );
            }
        }
        yield return Play(Data.shootCombo.SingleAnimation);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == Data.equipEvent)
            EquipWeapon();
        else if (eventName == Data.unequipEvent)
            RemoveWeapon();
        else if (eventName == AnimatorEventsConfig.SHOOT)
            Shot();
        else if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Strike();
    }

    protected override void FinalizeSkill()
    {
        if (Data.addEvasion)
            Attributes.TryRemove(UnitAttributesUtility.Evading);
        RemoveWeapon();
        UnregisterAnimatorEvents();
    }

    void EquipWeapon() => _weapon.Draw(Data.weaponForEquip);

    void RemoveWeapon() => _weapon.PutAway(startTriggers: true);

    void Shot()
    {
        // Without a weapon drawn by this use, the one in the hand shoots; with none at all, the shot is only counted.
        var weapon = _weapon.Weapon.OrNull() ?? Unit.Weapons.CurrentWeapon.OrNull();
        if (weapon is not null && TargetTransform(_attackIndex) is { } aim)
            weapon.Aim(aim.Position);
        if (weapon is not null && _attackIndex < Attacks.Count)
        {
            var flight = new ForwardProjectileMovement(
                new()
                {
                    speed = Data.ProjectileSpeed,
                    turnToTargetSpeed = Data.ProjectileRotateSpeed,
                    target = _selectedTarget,
                },
                new TransformProjectileTarget(TargetTransform(_attackIndex))
            );
            weapon.Shoot(
                Data.ProjectileName,
                AttackDamage(_attackIndex),
                flight,
                Data.SpreadRadius,
                Data.SpreadDistance
            );
        }
        _attackIndex++;
        weapon?.StopAim();
    }

    void Strike()
    {
        if (_attackIndex < Attacks.Count && _selectedTarget.Exists())
            Unit.CombatManager.SendDamage(AttackDamage(_attackIndex), [_selectedTarget]);
        _attackIndex++;
    }

    Transform? TargetTransform(int index) =>
        !_selectedTarget.Exists() ? null
        : index >= Attacks.Count ? _selectedTarget.Body.Transform
        : _selectedTarget.Animator.GetBone(Attacks[index].effects.targetBone);

    DamageObject AttackDamage(int index)
    {
        var damage = ConstructDamage(Attacks[index]);
        if (index == Attacks.Count - 1 && !damage.HasAttributes(DamageAttributesUtility.ComboFinished))
            damage.data.Attributes.Add(DamageAttributesUtility.ComboFinished);
        return damage;
    }
}
