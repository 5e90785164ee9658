/*
 * Takes an effect from the pool of the preset's tag and poses it from the preset and this object's
 * transform. Construct has to run before PlayEffect.
 */
namespace Tarvisk.Flow;

/// <summary>Plays effects at its own object.</summary>
public sealed class EffectInvoker : Component
{
    EffectsPoolsManger effects = null!;

    public void Construct(EffectsPoolsManger effectsPoolsManger) => effects = effectsPoolsManger;

    public void PlayEffect(EffectPreset? preset)
    {
        if (preset != null)
            effects.RetrieveElement<EffectPoolableElement>(preset.Effect.tag, effect => Place(effect, preset));
    }

    void Place(EffectPoolableElement effect, EffectPreset preset)
    {
        // OnRetrieved reads the lifetime to start its countdown, so it is set in the callback and
        // not on the returned element.
        effect.lifetime = preset.Lifetime;
        var placed = effect.Transform;
        if (preset.setScale)
            placed.LocalScale = preset.Scale;
        placed.Position =
            Transform.Position + (preset.AttachToBoneTranslation ? Transform.Rotation * preset.Offset : preset.Offset);
        placed.Rotation = Transform.Rotation * Quaternion.Euler(preset.Rotation);
        // With neither flag the parent is cleared, and the effect stays behind when this object
        // moves.
        placed.SetParent(preset.AttachToBoneRotation || preset.AttachToBoneTranslation ? Transform : null, true);
    }
}
