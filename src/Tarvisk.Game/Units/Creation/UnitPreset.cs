using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Movement;
using Tarvisk.Skills;

namespace Tarvisk.Units;

public enum EnemyType
{
    Melee,
    Range,
}

/// <summary>One kind of unit: all that the factory needs to build it.</summary>
public class UnitPreset : DBObject
{
    public string id = "";
    public LocalizedFrase? localizedName;

    /// <summary>How it fights; not its side.</summary>
    public EnemyType unitType;
    public string deathSound = "";
    public UnitStandAnimationConfig standConfig = new();

    // Animation variants in battle.
    public int idleStyle;
    public int idleSpecial;
    public int moveStyle;

    /// <summary>Whether the unit carries itself differently out of battle.</summary>
    public bool enableRelaxStyle;
    public int idleRelaxStyle;
    public int[] idleRelaxSpecial = [];
    public int moveRelaxStyle;

    /// <summary>The idle variant of a hero who has been put back on the ground.</summary>
    public int idleRespawn;

    /// <summary>Added to (1, 1, 1) to give the unit's scale.</summary>
    public Vector3 skinSize;

    /// <summary>Added to (1, 1, 1) to give the shadow's scale.</summary>
    public Vector3 shadowSize;
    public MovementStats movement = new();
    public UnitStats stats = new();
    public EnemyBehaviourSettings? behaviour;
    public List<UnitStage> stages = [];
    public SkillsList skills = new();

    /// <summary>Equipped in order, so the last one is current.</summary>
    public List<WeaponPreset> weapons = [];
    public UnitSkillsEnabledStateConfig SkillsEnabledStateConfig = new();

    /// <summary>A hero wears the default skin of its skin set instead.</summary>
    public required Skin skin;

    public UnitId Id
    {
        get => new(id);
        set => id = value.ToString();
    }

    public string Name => localizedName?.Value ?? skin.Name;
    public Skin Skin => skin;
    public UnitAnimationsStyle BattleStyle => new(idleStyle, idleSpecial, moveStyle, UnitAnimationStyleType.Battle);
    public UnitAnimationsStyle RelaxStyle =>
        enableRelaxStyle
            ? new(idleRelaxStyle, idleRelaxSpecial, moveRelaxStyle, UnitAnimationStyleType.Relax)
            : BattleStyle;
}

/// <summary>How a hero stands on show between levels.</summary>
public sealed class UnitStandAnimationConfig
{
    public int idle;
    public Vector3 standScale = Vector3.One;
    public Vector3 standRotation;
    public Vector3 standPosition;

    /// <summary>The hero turns about a point this far ahead of it.</summary>
    public float standRotationAxisOffset;
}

/// <summary>Swaps one skill family for another while the unit has any of some attributes.</summary>
public sealed class UnitSkillsEnabledStateConfig
{
    public UnitAttribute[] CheckAnyAttribute = [];
    public string DisableSkillFamily = "";
    public string EnableSkillFamily = "";
}
