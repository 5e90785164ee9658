namespace Tarvisk.Skills;

public sealed class AnimationTriggerSharedVariable(AnimatorTriggerInfo? value = default)
    : GenericSharedVariable<AnimatorTriggerInfo?>(value);

public sealed class BoneSharedVariable(HumanBone value = default) : GenericSharedVariable<HumanBone>(value);

public sealed class BoolSharedVariable(bool value = default) : GenericSharedVariable<bool>(value);

public sealed class ButtonStateSharedVariable(ButtonState value = default) : GenericSharedVariable<ButtonState>(value);

public sealed class ComboListSharedVariable(List<ComboModel>? value = default)
    : GenericSharedVariable<List<ComboModel>?>(value);

public sealed class ComboSharedVariable(ComboModel? value = default) : GenericSharedVariable<ComboModel?>(value);

public sealed class ComponentSharedVariable(Component? value = default) : GenericSharedVariable<Component?>(value);

public sealed class CurveSharedVariable(Curve? value = default) : GenericSharedVariable<Curve?>(value);

public sealed class DamageAttributeSharedVariable(DamageAttribute? value = default)
    : GenericSharedVariable<DamageAttribute?>(value);

public sealed class DamageSharedVariable(DamageObject? value = default) : GenericSharedVariable<DamageObject?>(value);

public sealed class DashConfigListSharedVariable(List<DashConfig>? value = default)
    : GenericSharedVariable<List<DashConfig>?>(value);

public sealed class DashConfigSharedVariable(DashConfig? value = default) : GenericSharedVariable<DashConfig?>(value);

public sealed class EffectPresetSharedVariable(EffectPreset? value = default)
    : GenericSharedVariable<EffectPreset?>(value);

public sealed class FloatSharedVariable(float value = default) : GenericSharedVariable<float>(value);

public sealed class SceneObjectSharedVariable(SceneObject? value = default)
    : GenericSharedVariable<SceneObject?>(value);

public sealed class IntSharedVariable(int value = default) : GenericSharedVariable<int>(value);

public sealed class ObjectSharedVariable(object? value = default) : GenericSharedVariable<object?>(value);

public sealed class PoolableEffectSharedVariable(AbstractPoolableElement? value = default)
    : GenericSharedVariable<AbstractPoolableElement?>(value);

public sealed class QuaternionSharedVariable(Quaternion value = default) : GenericSharedVariable<Quaternion>(value);

public sealed class SearchUnitConfigSharedVariable(SearchUnitConfig? value = default)
    : GenericSharedVariable<SearchUnitConfig?>(value);

public sealed class SoundSharedVariable(SoundKey? value = default) : GenericSharedVariable<SoundKey?>(value);

public sealed class StringSharedVariable(string? value = default) : GenericSharedVariable<string?>(value);

public sealed class TransformSharedVariable(Transform? value = default) : GenericSharedVariable<Transform?>(value);

public sealed class UnitAttributeSharedVariable(UnitAttribute? value = default)
    : GenericSharedVariable<UnitAttribute?>(value);

public sealed class UnitListSharedVariable(List<IUnit>? value = default) : GenericSharedVariable<List<IUnit>?>(value);

public sealed class UnitSharedVariable(IUnit? value = default) : GenericSharedVariable<IUnit?>(value);

public sealed class Vector2SharedVariable(Vector2 value = default) : GenericSharedVariable<Vector2>(value);

public sealed class Vector3SharedVariable(Vector3 value = default) : GenericSharedVariable<Vector3>(value);

public sealed class WeaponPresetSharedVariable(WeaponPreset? value = default)
    : GenericSharedVariable<WeaponPreset?>(value);

public sealed class WeaponSharedVariable(WeaponController? value = default)
    : GenericSharedVariable<WeaponController?>(value);
