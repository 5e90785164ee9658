/*
 * Plays one animation and lets its events drive a beam and a blow against the first target. The
 * play event calls PlayEffect and then SendDamage, the stop event removes the beam, and the end of
 * the clip completes the skill. _target is set in OnUse and read by both steps, while _lightEffect
 * is shared between PlayEffect, the turning routine and DestroyEffect. Completion and interruption
 * both pass through End, so a beam still showing is removed either way.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class LightningHammerSkillModel : ActiveSkillModel
{
    public DamageObject damage = new();
    public AnimatorTriggerInfo animation = new();

    /// <summary>Draws the beam and strikes.</summary>
    public string playEffectTrigger = "";
    public string stopEffectTrigger = "";

    /// <summary>The beam; its preset says where on the unit it starts.</summary>
    public EffectPreset? lightEffect;

    /// <summary>Below the beam: the particles that stretch to the target.</summary>
    public List<string> effectsForScale = [];
    public float effectLengthScale = 1.5f;

    /// <summary>Below the unit's animator; without a hammer there, no beam is drawn.</summary>
    public string hammerRootPath = "";
    public EffectPreset? extraImpactEffect;
    public string disableHammerEvent = "";

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<LightningHammerSkill>(unit, this);
}

/// <summary>A beam from the hammer to one target's chest, which follows it while it lasts.</summary>
public sealed class LightningHammerSkill(IUnit unit, LightningHammerSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<LightningHammerSkillModel>(unit, model, configs)
{
    readonly ICoroutineContainer _lightRotationRoutine = new CoroutineContainer();
    IUnit? _target;
    Transform? _lightEffect;

    /// <summary>
    /// Leaving early here draws no beam but does not cancel the blow, which SendDamage deals on its
    /// own.
    /// </summary>
    public void PlayEffect()
    {
        if (Animator.GetBone(Data.hammerRootPath) is null || !_target.Exists())
            return;
        // Measured once, so the particles keep this length while the routine only turns the beam.
        // At distance 4 and scale 1.5 the start size is 6.
        var distance = Unit.DistanceBetweenCenters(_target);
        _lightEffect = Animator.CreateAndPlayEffect(Data.lightEffect)?.Transform;
        if (_lightEffect is null)
            return;
        // Paths that lead to nothing, or to an object without an emitter, are skipped.
        foreach (var path in Data.effectsForScale)
            if (_lightEffect.Find(path)?.Owner.Get<ParticleEmitter>() is { } emitter)
                emitter.StartSize = distance * Data.effectLengthScale;
        var chest = _target.Animator.GetBone(HumanBone.Chest);
        _lightEffect.LookAt(chest.Position);
        _lightRotationRoutine.Start(TurnLightToTarget(chest));
    }

    public void SendDamage()
    {
        // A target gone before the blow lands takes nothing.
        if (!_target.Exists())
            return;
        Unit.CombatManager.SendDamage(ConstructDamage(Data.damage), [_target]);
        if (Data.extraImpactEffect is not null)
            _target.Animator.CreateAndPlayEffect(Data.extraImpactEffect);
    }

    /// <summary>
    /// Can run twice in one use, first on the stop event and then from End; the second call finds
    /// no beam and changes nothing.
    /// </summary>
    public void DestroyEffect()
    {
        _lightRotationRoutine.Stop();
        if (_lightEffect.Exists())
            _lightEffect.Owner.SetActive(false);
        _lightEffect = null;
    }

    public void DisableHammer() => Animator.AnimatorEvent(Data.disableHammerEvent);

    protected override void OnUse()
    {
        _target = FirstTarget;
        TryInitTarget(_target);
        StartSkillSequence();
        RegisterAnimatorEvents();
    }

    protected override Routine SkillSequence()
    {
        TurnTo(_target);
        yield return Play(Data.animation);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == Data.playEffectTrigger)
        {
            PlayEffect();
            SendDamage();
        }
        else if (eventName == Data.stopEffectTrigger)
            DestroyEffect();
    }

    /// <summary>
    /// Differs from OnInterrupt only in how the state is left; cleanup needed in both cases belongs
    /// in End.
    /// </summary>
    protected override void OnSkillComplete()
    {
        States.Exit();
        End();
    }

    protected override void OnInterrupt()
    {
        States.Interrupt();
        End();
    }

    void End()
    {
        DisableHammer();
        DestroyEffect();
        UnregisterAnimatorEvents();
    }

    Routine TurnLightToTarget(Transform chest)
    {
        // Reads the field on each pass, so the loop also ends once the beam is destroyed or
        // cleared. If the chest disappears first, the beam keeps its last direction.
        while (_lightEffect.Exists())
        {
            if (chest.Exists())
                _lightEffect.LookAt(chest.Position);
            yield return null;
        }
    }
}
