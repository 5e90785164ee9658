using Tarvisk.Combat;
using Tarvisk.Services;
using Tarvisk.Skills;

namespace Tarvisk.Units;

[Flags]
public enum WeaponEquipType
{
    Left = 1,
    Right = 2,
    TwoHanded = 4,
    Hands = 8,
}

public enum WeaponType
{
    Melee = 1,
    Range = 2,
}

public sealed class WeaponPreset
{
    public WeaponEquipType equipType;

    /// <summary>A path below the skin; empty for the hand itself.</summary>
    public string leftHandBone = "";
    public string rightHandBone = "";
    public WeaponType weaponType;
    public Template? weaponLeftHand;
    public Template? weaponRightHand;
    public Template? weaponTwoHanded;
    public float laserMaxDistance = 10;

    /// <summary>The pool tag of the flash.</summary>
    public string MuzzleFlashName = "";
    public SoundKey ShootSound = new();

    /// <summary>Whether <see cref="settingsForUnit"/> applies while the weapon is held.</summary>
    public bool UseWeaponSettings;
    public WeaponUnitSettings settingsForUnit = new();
}

/// <summary>The stance and the skills that a weapon gives its holder.</summary>
public sealed class WeaponUnitSettings
{
    public int IdleSpecial;
    public int IdleDefault;
    public int MoveStyle;
    public bool enableRelaxStyle;
    public int IdleRelaxStyle;
    public int IdleRelaxSpecial;
    public int MoveRelaxStyle;
    public List<ActiveSkillContainer> ActiveSkillContainers = [];
    public List<PassiveSkillModel> PassiveSkills = [];
    public UnitCounterReactionsConfig? counterReactions;

    public UnitAnimationsStyle BattleStyle => new(IdleDefault, IdleSpecial, MoveStyle, UnitAnimationStyleType.Battle);
    public UnitAnimationsStyle RelaxStyle =>
        enableRelaxStyle
            ? new(IdleRelaxStyle, IdleRelaxSpecial, MoveRelaxStyle, UnitAnimationStyleType.Relax)
            : BattleStyle;
}
