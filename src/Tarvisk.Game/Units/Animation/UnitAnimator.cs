/*
 * Turns the events of the playing clips into hits, sounds, camera effects, webs and unit
 * attributes. `OnAwake` subscribes `Handle`, which picks a handler by the event's name and the
 * type of its argument. The hit handlers translate their names and join the unhandled events in
 * `AnimatorEvent`, which is how both reach the listeners. `WebShoot` and `WebHide` share the
 * `SpawnedWebs` queue, which holds the webs that have no timer.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Services;
using Tarvisk.Skills;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Units;

/// <summary>Answers clip events: one named after a handler here calls it with the event's argument, any other goes to the listeners.</summary>
public sealed class UnitAnimator : AbstractUnitAnimator
{
    public void Check4Hit() => AnimatorEvent(CHECK_FOR_HIT);

    public void Check4HitStart() => AnimatorEvent(CHECK_FOR_HIT_START);

    /// <summary>
    /// A second name for the end of a hit, so clips using either one raise the same event.
    /// </summary>
    public void Check4HitStop() => Check4HitEnd();

    public void Check4HitEnd() => AnimatorEvent(CHECK_FOR_HIT_END);

    public void PlaySFX(string sfxName) =>
        GlobalAudioPlayer.PlaySFXAtPosition(sfxName, Transform.Position + Vector3.Up);

    public void ShowDefendEffect() => ShowEffect(SpawnerConstants.DefendEffect, BodyPosition);

    public void PlayGameEffect(GameEffectPreset effect)
    {
        if (effect.zoom)
            Zoom(effect.zoomConfig);
        if (effect.slowMotion)
            SlowMotion(effect.SlowMotionConfig);
        if (effect.shake)
            CamShake(effect.shakeIntence);
        // The preset has no flag for haptics: only the game-wide setting decides, even when zoom,
        // slow motion and shake are all off.
        if (GameFeaturesConfiguration.IsVibrationEnabled)
            HapticPlayback.Play(effect.HapticEffectPreset);
    }

    public void WebShoot(WebSpawnConfig config)
    {
        var web = WebSpawner.Spawn();
        // A web with a lifetime is released by its timer alone and never enters the queue, so
        // `WebHide` cannot reach it. With 0 or less it waits in the queue.
        if (config.lifetime > 0)
            CoroutineExtention.WaitAndStartInContainer(config.lifetime, () => LetGo(web));
        else
            SpawnedWebs.Enqueue(web);
        web.Shoot(GetBone(config.from), config.to);
    }

    public void WebHide()
    {
        // Webs leave in the order they were shot: after two untimed shots, the first event
        // releases the first web. An empty queue is ignored.
        if (SpawnedWebs.TryDequeue(out var web))
            LetGo(web);
    }

    public void ApplyUnitAttribute(string attributeName) =>
        Unit?.State.Attributes.TryApply(new UnitAttribute(attributeName));

    /// <summary>
    /// Attributes are equal by name, so a new instance built from the clip's text can stand for the
    /// one applied earlier. Without a unit nothing happens.
    /// </summary>
    public void RemoveUnitAttribute(string attributeName) =>
        Unit?.State.Attributes.TryRemove(new UnitAttribute(attributeName));

    protected override void OnAwake()
    {
        base.OnAwake();
        Anim?.EventRaised += Handle;
    }

    static void LetGo(IWebRenderer web)
    {
        // The web may already be gone when its timer fires or its turn in the queue comes.
        if (web.Exists())
            web.Despawn(true, false);
    }

    void Handle(ClipEvent clipEvent)
    {
        // The names come from `nameof`, so renaming a handler also changes the clip event it
        // answers to.
        switch (clipEvent.Name, clipEvent.Argument)
        {
            case (nameof(Check4Hit), _):
                Check4Hit();
                break;
            case (nameof(Check4HitStart), _):
                Check4HitStart();
                break;
            case (nameof(Check4HitStop) or nameof(Check4HitEnd), _):
                Check4HitEnd();
                break;
            // The argument's type is part of the match. A "PlaySFX" event whose argument is null
            // or not a string falls to the default and reaches the listeners under that name.
            case (nameof(PlaySFX), string sound):
                PlaySFX(sound);
                break;
            case (nameof(ShowDefendEffect), _):
                ShowDefendEffect();
                break;
            case (nameof(PlayEffect), EffectPreset effect):
                PlayEffect(effect);
                break;
            case (nameof(PlayGameEffect), GameEffectPreset effect):
                PlayGameEffect(effect);
                break;
            case (nameof(WebShoot), WebSpawnConfig config):
                WebShoot(config);
                break;
            case (nameof(WebHide), _):
                WebHide();
                break;
            case (nameof(ApplyUnitAttribute), string attribute):
                ApplyUnitAttribute(attribute);
                break;
            case (nameof(RemoveUnitAttribute), string attribute):
                RemoveUnitAttribute(attribute);
                break;
            default:
                AnimatorEvent(clipEvent.Name);
                break;
        }
    }
}
