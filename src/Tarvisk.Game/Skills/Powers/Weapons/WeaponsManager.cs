/*
 * Keeps a unit's held weapons as a stack whose last entry is the current one, along with the
 * weapons it dropped and those within its trigger. Equipping builds a new instance in the hand,
 * then swaps stance, skills and attributes from the previous weapon's preset to the new one's.
 * Dropping undoes that and gives the unit back what the weapon below brings, or its unarmed styles
 * if none is left. Both raise their event only after the stack and the skills are up to date, so
 * listeners see the new state.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class WeaponsManager : UnitComponent, IWeaponsManager, ITriggerListener
{
    /// <summary>The only family whose running skill lets a new weapon change the unit's stance.</summary>
    public const string InteractionFamily = "Interaction";

    readonly List<WeaponController> equippedWeapons = [];
    readonly List<WeaponController> lastDroppedWeaponsController = [];

    public event Action<WeaponController, WeaponController?>? ReplaceWeapon;
    public event Action<WeaponController>? Dropped;

    public WeaponController? CurrentWeapon => equippedWeapons.LastOrDefault().OrNull();
    public WeaponController? LastDroppedWeapon => lastDroppedWeaponsController.LastOrDefault().OrNull();
    public List<WeaponController> WeaponsAround { get; } = [];
    public bool IsEquipped => equippedWeapons.Count > 0;

    IUnitAnimator Animator => Unit.Animator;

    public void EquipWeapon(WeaponPreset? preset)
    {
        if (preset is null || Animator is null)
            return;
        Unit.State.Attributes.TryApply(EquippedWeapon);
        // Read before CreateInHand, which pushes the new weapon and so changes CurrentWeapon.
        var previous = CurrentWeapon;
        var weapon = CreateInHand(preset);
        if (weapon is null)
            Animator.SetWeaponType(WeaponEquipType.Hands, startTrigger: true);
        else
            TakeStance(preset, startTriggers: true);
        // The old skills go before the new ones come, so that a skill both presets share is still
        // there afterwards.
        if (previous is not null)
            RemoveSkills(previous.Preset);
        AddSkills(preset);
        // A preset that yields no weapon still swaps the skills and sets the type to Hands, but it
        // raises no ReplaceWeapon.
        if (weapon is null)
            return;
        ApplyAttributes(preset);
        ReplaceWeapon?.Invoke(weapon, previous);
    }

    /// <summary>
    /// The lying weapon is not moved to the hand: a new one is made from its preset and the old
    /// object is destroyed. Code that needs the held weapon must read CurrentWeapon afterwards, not
    /// keep the argument.
    /// </summary>
    public void EquipWeapon(WeaponController? weapon)
    {
        if (!weapon.Exists())
            return;
        lastDroppedWeaponsController.Remove(weapon);
        EquipWeapon(weapon.Preset);
        weapon.Owner.Destroy();
        LeaveReach(weapon);
    }

    public WeaponController? DropCurrentWeapon(bool destroy, Vector3 force, bool startTriggers)
    {
        if (CurrentWeapon is not { } weapon)
            return null;
        // Must come first, because RefreshStance and the code below read CurrentWeapon and have to
        // find the weapon underneath.
        equippedWeapons.Remove(weapon);
        // Both attributes are removed even if another weapon remains, which then applies its own.
        // Dropping a gun held over a sword thus ends with the melee attribute in place of the
        // range one.
        Unit.State.Attributes.TryRemove(AttributeOf(weapon.Preset));
        Unit.State.Attributes.TryRemove(EquippedWeapon);
        Animator.SetWeaponType(WeaponEquipType.Hands, startTriggers);
        if (weapon.Preset.UseWeaponSettings)
            RefreshStance();
        // In this order, so that what both weapons bring stays with the one that is still held.
        RemoveSkills(weapon.Preset);
        if (CurrentWeapon is { } remaining)
        {
            ApplyAttributes(remaining.Preset);
            AddSkills(remaining.Preset);
        }
        Dropped?.Invoke(weapon);

        if (destroy)
        {
            weapon.Owner.Destroy();
            return null;
        }
        weapon.Owner.Layer = UnitUtils.DefaultLayer;
        // WeaponShootSkill reads this flag to leave a dropped gun where it is instead of putting
        // it back in the hand.
        weapon.IsEquipped = false;
        weapon.Rigidbody.AddImpulse(force);
        lastDroppedWeaponsController.Add(weapon);
        return weapon;
    }

    /// <summary>
    /// Destroyed weapons stay in the list; OrNull skips them here and makes LastDroppedWeapon read
    /// as null.
    /// </summary>
    public void CleanDroppedWeapon() =>
        lastDroppedWeaponsController.ForEach(weapon => weapon.OrNull()?.Owner.Destroy());

    public SceneObject? InstanceEmptyTemplateInHand(Transform parent, Template? template) =>
        template?.Instantiate(parent);

    public void DestroyObject(SceneObject sceneObject) => sceneObject.Destroy();

    public void SetWeaponsVisibility(bool state) =>
        equippedWeapons.ForEach(weapon => weapon.OrNull()?.Owner.SetActive(state));

    protected override void OnEnabled() => RefreshStance();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Get<WeaponController>() is not { } weapon)
            return;
        // Destroyed weapons are cleared out on each entry, and the check below keeps a weapon that
        // enters twice from being listed twice.
        WeaponsAround.RemoveAll(static known => !known.Exists());
        if (!WeaponsAround.Contains(weapon))
            WeaponsAround.Add(weapon);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Get<WeaponController>() is { } weapon)
            LeaveReach(weapon);
    }

    /// <summary>
    /// Whatever is not a range weapon counts as melee.
    /// </summary>
    static UnitAttribute AttributeOf(WeaponPreset preset) =>
        preset.weaponType == WeaponType.Range ? EquippedRangeWeapon : EquippedMeleeWeapon;

    void LeaveReach(WeaponController weapon) => WeaponsAround.RemoveAll(known => known == weapon || !known.Exists());

    void ApplyAttributes(WeaponPreset preset)
    {
        Unit.State.Attributes.TryApply(AttributeOf(preset));
        Unit.State.Attributes.TryApply(EquippedWeapon);
    }

    WeaponController? CreateInHand(WeaponPreset preset)
    {
        // The first matching flag wins, so one call makes at most one weapon. With no match the
        // template is null and the method returns before the empty bone name is read.
        var (template, boneName, hand) =
            preset.equipType.HasFlag(WeaponEquipType.TwoHanded)
                ? (preset.weaponTwoHanded, preset.rightHandBone, HumanBone.RightHand)
            : preset.equipType.HasFlag(WeaponEquipType.Left)
                ? (preset.weaponLeftHand, preset.leftHandBone, HumanBone.LeftHand)
            : preset.equipType.HasFlag(WeaponEquipType.Right)
                ? (preset.weaponRightHand, preset.rightHandBone, HumanBone.RightHand)
            : default;
        if (template?.Instantiate() is not { } instance)
            return null;
        // An instance without a WeaponController can't be tracked, so it is destroyed rather than
        // left in the world.
        if (instance.Get<WeaponController>() is not { } weapon)
        {
            instance.Destroy();
            return null;
        }

        var placement = instance.Transform;
        // The template's own local pose serves as its offset from the hand bone, so it is read
        // before the parent changes and set again after.
        var (gripPosition, gripRotation) = (placement.LocalPosition, placement.LocalRotation);
        // A unit scaled to 1.2 gets a weapon 1.2 times as large.
        placement.LocalScale *= Transform.LocalScale.Y;
        placement.SetParent(boneName.Length > 0 ? Animator.GetBone(boneName) : Animator.GetBone(hand));
        placement.SetLocalPose(gripPosition, gripRotation);
        instance.Layer = UnitUtils.WeaponLayer;
        weapon.SetPreset(preset);
        weapon.IsEquipped = true;
        equippedWeapons.Add(weapon);
        return weapon;
    }

    void TakeStance(WeaponPreset preset, bool startTriggers)
    {
        // With no skill running the pattern doesn't match, so the stance changes; a running skill
        // of another family keeps its stance.
        if (
            !preset.UseWeaponSettings
            || Unit.CombatManager.ActiveSkills.ActiveSkill is { Family: not InteractionFamily }
        )
            return;
        Animator.SetStyles(preset.settingsForUnit.RelaxStyle, startTrigger: false);
        Animator.SetStyles(preset.settingsForUnit.BattleStyle, startTriggers);
        Animator.SetWeaponType(preset.equipType, startTriggers);
    }

    /// <summary>
    /// A held weapon whose preset has no settings of its own leaves the styles as they are; the
    /// unarmed ones apply only when nothing is held.
    /// </summary>
    void RefreshStance()
    {
        if (CurrentWeapon is { } weapon)
            TakeStance(weapon.Preset, startTriggers: false);
        else if (Unit.Stats.Preset is { } unarmed)
        {
            Animator.SetStyles(unarmed.RelaxStyle, startTrigger: false);
            Animator.SetStyles(unarmed.BattleStyle, startTrigger: true);
        }
    }

    void AddSkills(WeaponPreset preset)
    {
        if (!preset.UseWeaponSettings)
            return;
        var (brought, combat) = (preset.settingsForUnit, Unit.CombatManager);
        brought.ActiveSkillContainers.ForEach(entry => combat.ActiveSkills.Add(entry.skillModel));
        brought.PassiveSkills.ForEach(combat.PassiveSkills.Add);
        brought.counterReactions?.CounterReactions.ForEach(combat.CounterReactions.Add);
    }

    /// <summary>
    /// Mirrors AddSkills list by list; a kind of skill added there but not removed here would
    /// outlast the weapon.
    /// </summary>
    void RemoveSkills(WeaponPreset preset)
    {
        if (!preset.UseWeaponSettings)
            return;
        var (brought, combat) = (preset.settingsForUnit, Unit.CombatManager);
        brought.ActiveSkillContainers.ForEach(entry => combat.ActiveSkills.Remove(entry.skillModel));
        brought.PassiveSkills.ForEach(combat.PassiveSkills.Remove);
        brought.counterReactions?.CounterReactions.ForEach(combat.CounterReactions.Remove);
    }
}
