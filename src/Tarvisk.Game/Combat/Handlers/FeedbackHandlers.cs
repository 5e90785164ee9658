/*
 * Turns a hit into camera, animation, sound, haptic and slow-motion cues. Each builder makes a
 * handler for one unit, and each handler reads the damage in ExecuteHandler and passes its effects
 * to the unit's animator, the audio player or the haptics. None of them writes to the damage or
 * its arguments, so they hand no result to later links. The impact and slow-motion handlers also
 * need shared settings, which their builders resolve from the container.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Combat;

// The handlers that let the player see, hear and feel a hit.

public sealed class HitEffectHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new HitEffectHandler(unit, logger));

public sealed class HitEffectHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Hit effect";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        var effects = damage.effects;
        // Comes before the tag check, so a hit without a visible effect still shakes the camera.
        Unit.Animator.CamShake(effects.shakeCamera);
        // The pattern turns away a missing effect, a missing tag and an empty tag in one test.
        if (!effects.showFX || effects.effect?.tag is not { Length: > 0 } tag)
            return;
        if (effects.detachEffect)
            Unit.Animator.ShowHitEffect(tag);
        else
            Unit.Animator.ShowHitEffect(tag, effects.targetBone);
    }
}

public sealed class SoundEffectHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new SoundEffectHandler(unit, logger));

public sealed class SoundEffectHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    /// <summary>
    /// Filled at construction, so there is a place to play at even if the body is gone by the first
    /// sound.
    /// </summary>
    Vector3 lastKnownPosition = unit.Body.Position;

    public override string Name => "Hit sound player";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // Returning here also skips the refresh below: the stored position dates from the last hit
        // that had a sound.
        if (damage.effects.sound?.Key is not { Length: > 0 } key)
            return;
        if (Unit.Body.IsExist)
            lastKnownPosition = Unit.Body.Position;
        // An existing body sounds from Vector3.Up above its position; once it is gone, the stored
        // position is used without the lift.
        GlobalAudioPlayer.PlaySFXAtPosition(
            key,
            Unit.Body.IsExist ? lastKnownPosition + Vector3.Up : lastKnownPosition
        );
    }
}

public sealed class ImpactEffectsHandlerBuilder : AbstractDamageHandlerBuilder
{
    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new ImpactEffectsHandler(
            unit,
            logger,
            container.Resolve<IConfigProviderService>().Get<ImpactEffectsSettings>()!,
            container.Resolve<IGameFeaturesConfiguration>()
        );
}

public sealed class ImpactEffectsHandler(
    IUnit unit,
    ILogger logger,
    ImpactEffectsSettings settings,
    IGameFeaturesConfiguration features
) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Impact effects";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        if (Unit.Team != UnitType.Enemy)
            return;
        if (features.IsVibrationEnabled)
        {
            var haptics = settings.HapticEffectSettings;
            // The damage's own preset wins only when present and enabled. The amplitude comes from
            // the shared curve in both cases.
            var preset = damage.effects.HapticEffectPreset is { IsEnabled: true } own
                ? own
                : haptics.HapticEffectPreset;
            HapticPlayback.Play(preset, haptics.DamageAmplitudeCurve.Evaluate(damage.data.damage));
        }
        // Outside the vibration check, so zoom and shake also play with vibration off.
        Unit.Animator.Zoom(settings.hitZoomEffect);
        Unit.Animator.EulerShake(settings.hitShakeEffect);
    }
}

public sealed class SlowMotionEffectHandlerBuilder : AbstractDamageHandlerBuilder
{
    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new SlowMotionEffectHandler(unit, logger, container.Resolve<IGameSettingsConfiguration>());
}

public sealed class SlowMotionEffectHandler(IUnit unit, ILogger logger, IGameSettingsConfiguration gameSettings)
    : LinearDamageHandler(unit, logger)
{
    public override string Name => "Slow motion effect";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // A hit with no inflictor, or from the victim's own team, does not slow time even when its
        // effects ask for it.
        if (
            !damage.effects.slowMotion
            || damage.TemporaryData.Inflictor is not { } inflictor
            || inflictor.Team == Unit.Team
        )
            return;
        // A duration of exactly 0 counts as not configured and falls back to the game-wide
        // duration.
        if (damage.effects.slowMotionConfig.duration != 0)
            Unit.Animator.SlowMotion(damage.effects.slowMotionConfig);
        else
            Unit.Animator.SlowMotion(gameSettings.SlowMotionDuration);
    }
}

public sealed class ZoomEffectHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new ZoomEffectHandler(unit, logger));

public sealed class ZoomEffectHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Zoom handler";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        if (damage.effects.zoom.duration > 0)
            Unit.Animator.Zoom(damage.effects.zoom);
    }
}
