using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Combat;

/// <summary>What a hit shows and plays on its victim.</summary>
public sealed class DamageEffects
{
    public bool slowMotion;

    /// <summary>With a duration of 0 the game's ordinary slow motion plays.</summary>
    public SlowMotionSettings slowMotionConfig = new();
    public ZoomSettings zoom = new();
    public float shakeCamera;
    public int knockDownAnimationIndex;

    // Negative picks one of the victim's defaults.
    public int hitAnimationIndex = -1;
    public int deathAnimationIndex = -1;
    public HumanBone targetBone;
    public bool showFX = true;

    /// <summary>Leaves the effect in the world instead of on <see cref="targetBone"/>.</summary>
    public bool detachEffect;
    public EffectSelector? effect = new() { tag = SpawnerConstants.HitEffect };
    public SoundKey? sound = new();

    /// <summary>Replaces the ordinary pattern for hits on enemies.</summary>
    public HapticEffectPreset? HapticEffectPreset;

    public DamageEffects() { }

    public DamageEffects(DamageEffects reference)
    {
        slowMotion = reference.slowMotion;
        slowMotionConfig = new(reference.slowMotionConfig);
        zoom = new(reference.zoom);
        shakeCamera = reference.shakeCamera;
        knockDownAnimationIndex = reference.knockDownAnimationIndex;
        hitAnimationIndex = reference.hitAnimationIndex;
        deathAnimationIndex = reference.deathAnimationIndex;
        targetBone = reference.targetBone;
        showFX = reference.showFX;
        detachEffect = reference.detachEffect;
        effect = reference.effect;
        sound = reference.sound;
        HapticEffectPreset = reference.HapticEffectPreset;
    }
}
