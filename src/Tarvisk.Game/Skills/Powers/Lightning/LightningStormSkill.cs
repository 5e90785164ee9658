/*
 * Narrows the found targets to those within a radius and hits them together when the animation
 * raises its hit event. IsTargetsAvailable does the narrowing, both when availability is asked and
 * again in OnUse, and writes the result back to FoundTargets, which SendDamage later reads. The
 * other events only show the storm and ring effects. Both ways of ending go through ResetSkill.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class LightningStormSkillModel : ActiveSkillModel
{
    public DamageObject damage = new();

    /// <summary>The storm's radius; passive skills may widen it through the skill's "StormRange".</summary>
    public float range;
    public AnimatorTriggerInfo animation = new();
    public string beginMainEffectTrigger = "",
        completeMainEffectTrigger = "",
        showRadiusEffectTrigger = "";
    public EffectPreset? stormEffect,
        lightHitEffect,
        radiusEffect;

    /// <summary>Below the ring effect: the particles that are sized to the storm.</summary>
    public string radiusParticleSystemPath = "Radius";

    /// <summary>Raised on the unit's animator as the skill ends.</summary>
    public string hideHammerTrigger = "";

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<LightningStormSkill>(unit, this);
}

/// <summary>Strikes every target within the storm's range at once, each with a bolt of its own.</summary>
public sealed class LightningStormSkill : AbstractActiveSkill<LightningStormSkillModel>
{
    public const string StormRange = "StormRange";

    /// <summary>
    /// Scratch list shared by IsTargetsAvailable and SendDamage; each clears it before filling it,
    /// so nothing may rely on its contents between calls.
    /// </summary>
    readonly List<IUnit> inRange = [];

    /// <summary>
    /// Enters the model's range as a stat of the skill, so that Range reads it back together with
    /// whatever else modifies that stat.
    /// </summary>
    public LightningStormSkill(IUnit unit, LightningStormSkillModel model, IConfigProviderService configs)
        : base(unit, model, configs) =>
        StatsStorage.AddFirstModificator(
            new UpdateStatsDecorator(new StatOperationModel { name = StormRange, value = model.range })
        );

    public float Range => StatsStorage.GetStat(StormRange);

    /// <summary>
    /// Asking has a side effect: when the base check passes, FoundTargets is narrowed too.
    /// </summary>
    public override bool IsAvailable(string family) => base.IsAvailable(family) && IsTargetsAvailable();

    /// <summary>Keeps only the found targets within range; with none, keeps them all and says so.</summary>
    public bool IsTargetsAvailable()
    {
        inRange.Clear();
        foreach (var target in FoundTargets)
            if (target.Exists() && Unit.DistanceBetweenCenters(target) <= Range)
                inRange.Add(target);
        if (inRange.Count == 0)
            return false;
        // Stored as a copy, because SendDamage clears inRange just before it loops over
        // FoundTargets.
        FoundTargets = [.. inRange];
        return true;
    }

    protected override void OnUse()
    {
        IsTargetsAvailable();
        // The listener has to be in place for the clip, since the damage comes from its event and
        // not from the sequence.
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return Play(Data.animation);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == Data.beginMainEffectTrigger)
            BeginMainEffect();
        else if (eventName == Data.completeMainEffectTrigger)
            return;
        else if (eventName == Data.showRadiusEffectTrigger)
            ShowRadiusEffect();
        else if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            SendDamage();
    }

    protected override void OnSkillComplete() => ResetSkill();

    protected override void OnInterrupt()
    {
        States.Interrupt();
        ResetSkill();
    }

    void BeginMainEffect() => Animator.CreateAndPlayEffect(Data.stormEffect);

    void ShowRadiusEffect()
    {
        if (Animator.CreateAndPlayEffect(Data.radiusEffect) is not { } ring)
            return;
        var particles = ring.Transform.Find(Data.radiusParticleSystemPath);
        // Range is a radius, so it is doubled to a diameter and divided by the object's own scale:
        // range 6 at scale 0.5 gives a start size of 24, and 24 × 0.5 is 12 across.
        if (particles?.Owner.Get<ParticleEmitter>() is { } emitter)
            emitter.StartSize = Range / particles.LocalScale.X * 2;
    }

    /// <summary>
    /// Existence is checked again, as targets may vanish between use and hit, but distance is not:
    /// one that has walked out since is still struck.
    /// </summary>
    void SendDamage()
    {
        inRange.Clear();
        foreach (var target in FoundTargets)
            if (target.Exists())
            {
                target.Animator.CreateAndPlayEffect(Data.lightHitEffect);
                inRange.Add(target);
            }
        // One call carries the whole group; with nobody left, no damage is built or sent.
        if (inRange.Count > 0)
            Unit.CombatManager.SendDamage(ConstructDamage(Data.damage), [.. inRange]);
    }

    void ResetSkill()
    {
        States.Exit();
        UnregisterAnimatorEvents();
        Animator.AnimatorEvent(Data.hideHammerTrigger);
    }
}
