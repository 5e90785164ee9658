/*
 * Fires the flier's palm beam at one target, by a skill model and the graph it runs. The model
 * limits the search for a foe; the graph takes the target, plays the opening, shows an effect at
 * each end of the beam, deals the damage, waits and turns him back. A second chain, from the
 * interrupt entry, does the turning back when the skill is cut short.
 */
using Tarvisk.Skills;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The flier turns on the nearest foe in reach and holds out his palm: the beam flashes from it and burns the foe from
/// afar, throwing him back. No foe in reach, and the skill never starts.
/// </summary>
public static class Laser
{
    /// <summary>
    /// The usage range and the search both end at 16, so change them together. With a half angle of
    /// 80, a foe 70 degrees to the side is found and one straight behind is not.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        new()
        {
            key = "ArmorjetLaser",
            skillFamily = Families.WebShot,
            cooldown = 4,
            breakPriority = SharedSkills.SpecialPriority,
            usageRange = new(0, 16),
            searchConfig = Reach.Enemies(16, halfAngle: 80),
            context = Graph,
        };

    static readonly SkillContext Graph = new("ArmorjetLaser", graph =>
    {
        var burn = Strike.Heavy(HeroMoves.JetLaser, 24);
        burn.effects.sound = Sfx.Explosion;
        graph.Variables = Given(
            Vars.Graph("Burn", new DamageSharedVariable(burn)),
            Vars.Graph("Glare", new PoolableEffectSharedVariable()),
            Vars.Graph("Scorch", new PoolableEffectSharedVariable()),
            Vars.Graph("Aim", new FloatSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // Opening supplies nodes of its own, spread in ahead of the effects. The damage is then
        // sent straight to Target with no CheckForHit between, unlike the fist and blade skills,
        // so the beam lands wherever the foe has moved to since he was taken.
        Then(
            graph,
            TakeTarget(graph, start),
            [
                .. Opening(unit, HeroMoves.JetLaser, Vars.Float("Aim")),
                new CreatePoolEffectTaskNode
                {
                    unit = unit,
                    effect = new EffectPresetSharedVariable(Effects.LaserGlare.At(HumanBone.RightHand)),
                    outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Glare"),
                },
                new CreatePoolEffectTaskNode
                {
                    unit = Vars.Unit(Target),
                    effect = new EffectPresetSharedVariable(Effects.LaserBurn.At(HumanBone.Chest)),
                    outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Scorch"),
                },
                new SendDamageTaskNode
                {
                    sender = unit,
                    receiver = Vars.Unit(Target),
                    damage = Vars.Damage("Burn"),
                },
                new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.5f) },
                new RestoreBaseDirectionTaskNode { unit = unit },
            ]
        );
        // The normal path ends with this same step, which an interrupted run would not reach.
        graph.Chain(new InterruptEntryTaskNode(), new RestoreBaseDirectionTaskNode { unit = unit });
    });
}
