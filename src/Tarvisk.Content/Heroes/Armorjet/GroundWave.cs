/*
 * Strikes the foes in a ring round the flier, by a skill model and the graph it runs. The model
 * says when a tap may start it; the graph then goes in one straight line through animation, hit
 * event, hip position, effect, splash damage, shake and a short wait. It takes no target, as the
 * splash works by distance from the point stored in Here.
 */
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The flier drives both fists into the ground and a ring of force runs out from him, knocking down everyone near and
/// shaking the view.
/// </summary>
public static class GroundWave
{
    /// <summary>
    /// Serves the usage range, the search and the splash alike, so a foe near enough to start the
    /// skill is also within the ring if he stays there.
    /// </summary>
    const float Radius = 4.5f;

    /// <summary>
    /// Shares its family with the beam blade, and the kit puts both on one button: the tap here and
    /// the hold there tell them apart.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        new()
        {
            key = "ArmorjetWave",
            skillFamily = Families.WebAttack,
            useButtonTrigger = ButtonState.Tap,
            cooldown = 8,
            breakPriority = SharedSkills.SpecialPriority,
            usageRange = new(0, Radius),
            searchConfig = Reach.Enemies(Radius) with { UnitConditions = When.Grounded },
            context = Graph,
        };

    static readonly SkillContext Graph = new("ArmorjetWave", graph =>
    {
        var ring = Strike.Heavy(HeroMoves.JetWave, 22);
        graph.Variables = Given(
            Vars.Graph("Ring", new DamageSharedVariable(ring)),
            Vars.Graph("Here", new Vector3SharedVariable()),
            Vars.Graph("Burst", new PoolableEffectSharedVariable()),
            Vars.Graph("Stamp", new FloatSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // The hips are read after the hit event and not at the start, so the ring is centred on
        // where he is when the blow lands. The splash reads Here, so that step has to stay ahead
        // of it.
        graph.Chain(
            start,
            new PlayAnimationTaskNode
            {
                _unit = unit,
                _animation = new AnimationTriggerSharedVariable(HeroMoves.JetWave),
                _duration = Vars.Float("Stamp"),
            },
            new WaitForAnimatorEventTaskNode
            {
                waitedEvent = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT),
            },
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.Hips,
                bonePosition = Vars.Point("Here"),
            },
            new CreatePoolEffectTaskNode
            {
                unit = unit,
                effect = new EffectPresetSharedVariable(Effects.GroundSlam.At(HumanBone.Hips)),
                outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Burst"),
            },
            new SplashDamageTaskNode
            {
                sender = unit,
                damage = Vars.Damage("Ring"),
                radius = new FloatSharedVariable(Radius),
                explosionPoint = Vars.Point("Here"),
            },
            new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.6f) },
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.45f) }
        );
    });
}
