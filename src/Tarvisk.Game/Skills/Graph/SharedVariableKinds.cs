/*
 * Closes GenericSharedVariable<T> over the value types that skill graphs pass between nodes, so
 * that a node can declare a field of a concrete kind. The classes add no behaviour: the primary
 * constructor hands a start value to the base, where reading, writing, linking and cloning happen.
 * Without a start value, a nullable kind begins as null and a struct kind zeroed. The class still
 * matters at run time, since a graph run picks out pooled effects by it, while SkillContextPool
 * decides what to copy by the type of the value held.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class AnimationTriggerSharedVariable(AnimatorTriggerInfo? value = default)
    : GenericSharedVariable<AnimatorTriggerInfo?>(value)
{
    /// <summary>
    /// An optional parameter doesn't count as a parameterless constructor for reflection or a new()
    /// constraint, so this one is declared as well. A plain new() picks it too, and this(default)
    /// binds to the primary constructor.
    /// </summary>
    public AnimationTriggerSharedVariable()
        : this(default) { }
}

public sealed class BoneSharedVariable(HumanBone value = default) : GenericSharedVariable<HumanBone>(value)
{
    public BoneSharedVariable()
        : this(default) { }
}

public sealed class BoolSharedVariable(bool value = default) : GenericSharedVariable<bool>(value)
{
    public BoolSharedVariable()
        : this(default) { }
}

public sealed class ButtonStateSharedVariable(ButtonState value = default) : GenericSharedVariable<ButtonState>(value)
{
    public ButtonStateSharedVariable()
        : this(default) { }
}

/// <summary>
/// SkillContextPool refills a graph's variable with a new list built from the start value, so
/// adding or removing combos in one copy leaves the others alone. The copy is shallow: the
/// ComboModel objects are shared.
/// </summary>
public sealed class ComboListSharedVariable(List<ComboModel>? value = default)
    : GenericSharedVariable<List<ComboModel>?>(value)
{
    public ComboListSharedVariable()
        : this(default) { }
}

public sealed class ComboSharedVariable(ComboModel? value = default) : GenericSharedVariable<ComboModel?>(value)
{
    public ComboSharedVariable()
        : this(default) { }
}

public sealed class ComponentSharedVariable(Component? value = default) : GenericSharedVariable<Component?>(value)
{
    public ComponentSharedVariable()
        : this(default) { }
}

public sealed class CurveSharedVariable(Curve? value = default) : GenericSharedVariable<Curve?>(value)
{
    public CurveSharedVariable()
        : this(default) { }
}

public sealed class DamageAttributeSharedVariable(DamageAttribute? value = default)
    : GenericSharedVariable<DamageAttribute?>(value)
{
    public DamageAttributeSharedVariable()
        : this(default) { }
}

/// <summary>
/// Linked variables hand out the same DamageObject, so a change that one node makes in place is
/// seen by the next.
/// </summary>
public sealed class DamageSharedVariable(DamageObject? value = default) : GenericSharedVariable<DamageObject?>(value)
{
    public DamageSharedVariable()
        : this(default) { }
}

public sealed class DashConfigListSharedVariable(List<DashConfig>? value = default)
    : GenericSharedVariable<List<DashConfig>?>(value)
{
    public DashConfigListSharedVariable()
        : this(default) { }
}

public sealed class DashConfigSharedVariable(DashConfig? value = default) : GenericSharedVariable<DashConfig?>(value)
{
    public DashConfigSharedVariable()
        : this(default) { }
}

public sealed class EffectPresetSharedVariable(EffectPreset? value = default)
    : GenericSharedVariable<EffectPreset?>(value)
{
    public EffectPresetSharedVariable()
        : this(default) { }
}

public sealed class FloatSharedVariable(float value = default) : GenericSharedVariable<float>(value)
{
    public FloatSharedVariable()
        : this(default) { }
}

public sealed class SceneObjectSharedVariable(SceneObject? value = default) : GenericSharedVariable<SceneObject?>(value)
{
    public SceneObjectSharedVariable()
        : this(default) { }
}

/// <summary>
/// Links don't convert numbers: a float variable linked to one that holds the int 3 unboxes it as
/// float and throws InvalidCastException.
/// </summary>
public sealed class IntSharedVariable(int value = default) : GenericSharedVariable<int>(value)
{
    public IntSharedVariable()
        : this(default) { }
}

/// <summary>
/// Takes a value of any type, but a typed variable linked to it casts on read: a bool one throws if
/// this holds a string or null.
/// </summary>
public sealed class ObjectSharedVariable(object? value = default) : GenericSharedVariable<object?>(value)
{
    public ObjectSharedVariable()
        : this(default) { }
}

/// <summary>
/// SkillContext.OnUpdate sets a graph's variables of this class to null as a run begins, so a start
/// value doesn't reach that run's nodes. An effect kept in an ObjectSharedVariable isn't cleared by
/// that step.
/// </summary>
public sealed class PoolableEffectSharedVariable(AbstractPoolableElement? value = default)
    : GenericSharedVariable<AbstractPoolableElement?>(value)
{
    public PoolableEffectSharedVariable()
        : this(default) { }
}

/// <summary>
/// Starts as the zeroed struct, which is not the identity rotation (0, 0, 0, 1).
/// </summary>
public sealed class QuaternionSharedVariable(Quaternion value = default) : GenericSharedVariable<Quaternion>(value)
{
    public QuaternionSharedVariable()
        : this(default) { }
}

public sealed class SearchUnitConfigSharedVariable(SearchUnitConfig? value = default)
    : GenericSharedVariable<SearchUnitConfig?>(value)
{
    public SearchUnitConfigSharedVariable()
        : this(default) { }
}

public sealed class SoundSharedVariable(SoundKey? value = default) : GenericSharedVariable<SoundKey?>(value)
{
    public SoundSharedVariable()
        : this(default) { }
}

public sealed class StringSharedVariable(string? value = default) : GenericSharedVariable<string?>(value)
{
    public StringSharedVariable()
        : this(default) { }
}

public sealed class TransformSharedVariable(Transform? value = default) : GenericSharedVariable<Transform?>(value)
{
    public TransformSharedVariable()
        : this(default) { }
}

public sealed class UnitAttributeSharedVariable(UnitAttribute? value = default)
    : GenericSharedVariable<UnitAttribute?>(value)
{
    public UnitAttributeSharedVariable()
        : this(default) { }
}

/// <summary>
/// A null start value stays null when the pool resets it, while an empty list becomes a new empty
/// list, so a node that adds in place needs one to exist.
/// </summary>
public sealed class UnitListSharedVariable(List<IUnit>? value = default) : GenericSharedVariable<List<IUnit>?>(value)
{
    public UnitListSharedVariable()
        : this(default) { }
}

public sealed class UnitSharedVariable(IUnit? value = default) : GenericSharedVariable<IUnit?>(value)
{
    public UnitSharedVariable()
        : this(default) { }
}

/// <summary>
/// Value hands out a copy of the struct, so to change one component, write the whole vector back.
/// </summary>
public sealed class Vector2SharedVariable(Vector2 value = default) : GenericSharedVariable<Vector2>(value)
{
    public Vector2SharedVariable()
        : this(default) { }
}

public sealed class Vector3SharedVariable(Vector3 value = default) : GenericSharedVariable<Vector3>(value)
{
    public Vector3SharedVariable()
        : this(default) { }
}

public sealed class WeaponPresetSharedVariable(WeaponPreset? value = default)
    : GenericSharedVariable<WeaponPreset?>(value)
{
    public WeaponPresetSharedVariable()
        : this(default) { }
}

public sealed class WeaponSharedVariable(WeaponController? value = default)
    : GenericSharedVariable<WeaponController?>(value)
{
    public WeaponSharedVariable()
        : this(default) { }
}
