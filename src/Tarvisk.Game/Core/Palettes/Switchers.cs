/*
 * Each switcher keeps a pair of values from Prepare and writes their mix to the scene on every
 * SetVisual, with t running from the old value to the new. The base class holds the pair, and the
 * subclasses only know where the result goes: the ambient light, the sun or one material.
 */
namespace Tarvisk.Core;

/// <summary>Blends one aspect of the scene between two palettes.</summary>
public abstract class Switcher<T> : Component
{
    T? prev,
        next;

    public void Prepare(T from, T to) => (prev, next) = (from, to);

    public void SetVisual(float t)
    {
        // For a struct such as DirectionLightPreset, T? is the plain struct and never null, so
        // this test only holds back reference types.
        if (prev != null && next != null)
            Blend(prev, next, t);
    }

    protected abstract void Blend(T from, T to, float t);
}

public sealed class AmbientSwitcher : Switcher<Color>
{
    protected override void Blend(Color from, Color to, float t) => Lighting.Current.Ambient = Color.Lerp(from, to, t);
}

public sealed class DirectionLightSwitcher : Switcher<DirectionLightPreset>
{
    protected override void Blend(DirectionLightPreset from, DirectionLightPreset to, float t)
    {
        var lighting = Lighting.Current;
        // The angles are blended number by number, not along the shorter turn: from 350 to 10 the
        // halfway angle is 180.
        lighting.SunRotation = Quaternion.Euler(Vector3.Lerp(from.lightRotation, to.lightRotation, t));
        lighting.SunIntensity = Maths.Lerp(from.lightIntencity, to.lightIntencity, t);
        lighting.SunColor = Color.Lerp(from.lightColor, to.lightColor, t);
    }
}

public sealed class MaterialsSwitcher : Switcher<MaterialPreset>
{
    public required Material material;

    /// <summary>
    /// Reads what the material shows now for the fields the preset names. The result is a new array
    /// in the same order, and the preset is unchanged.
    /// </summary>
    public MaterialColor[] GetColorFields(MaterialPreset preset) =>
        Array.ConvertAll(preset.colors, entry => entry with { color = material.GetColor(entry.colorField) });

    public MaterialFloat[] GetFloatFields(MaterialPreset preset) =>
        Array.ConvertAll(preset.floats, entry => entry with { value = material.GetFloat(entry.floatField) });

    protected override void Blend(MaterialPreset from, MaterialPreset to, float t)
    {
        // Entries are paired by position and the field name comes from the target; whatever the
        // longer list has beyond the shorter one is skipped.
        for (var i = 0; i < from.colors.Length && i < to.colors.Length; i++)
            material.Set(to.colors[i].colorField, Color.Lerp(from.colors[i].color, to.colors[i].color, t));
        for (var i = 0; i < from.floats.Length && i < to.floats.Length; i++)
            material.Set(to.floats[i].floatField, Maths.Lerp(from.floats[i].value, to.floats[i].value, t));
    }
}
