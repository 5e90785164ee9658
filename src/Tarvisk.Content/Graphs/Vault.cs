/*
 * Builds the runner's leaping punch as a task graph and wraps it in a skill model. Control runs
 * from the start node through taking a target, the jump and a check that the target still stands,
 * then on to the hit test, the landing dust and a short wait. Nodes hand results on through named
 * graph variables, so a name declared with Vars.Graph has to match its later lookups. A separate
 * chain from the interrupt entry undoes the changes made for the flight.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>The runner's vault: he leaps clean over the gap onto the hero, fist first, and lands in a cloud of dust.</summary>
public static class Vault
{
    /// <summary>
    /// Each read calls Attack again with the same Graph. The range of 3 to 7 leaves out a hero at 2
    /// and admits one at 5.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        Attack(Graph, cooldown: 8, Assault.Fragile, new(3, 7), Assault.StandingHero);

    static readonly SkillContext Graph = new("Vault", graph =>
    {
        // The reach of 0.9 equals the x offset from the target that the jump aims for, so check
        // one number when changing the other.
        var smash = Assault.Blow(EnemyMoves.FlyingPunch, 16, CommonMoves.HitHeavy, reach: 0.9f);
        graph.Variables = Given(
            Vars.Graph("Smash", new DamageSharedVariable(smash)),
            Vars.Graph("Hit", new UnitListSharedVariable()),
            Vars.Graph("Dust", new PoolableEffectSharedVariable()),
            Vars.Graph("Settle", new FloatSharedVariable(0.45f)),
            Vars.Graph("Skin", new ObjectSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var landed = new IsUnitPassConditionTaskNode
        {
            conditionPreset = new() { Condition = When.Standing },
            unit = Vars.Unit(Target),
        };
        var missed = new IsEmptyArrayConditionTaskNode { array = Vars.Units("Hit") };
        // Gravity goes off and the trigger flag on before the jump, and both are put back before
        // the landed check, so either branch of that check finds him in his normal state. A
        // further change of state made here for the flight also needs its undo in the interrupt
        // chain.
        Then(
            graph,
            TakeTarget(graph, start),
            Face(unit),
            new SetUnitIsTriggerTaskNode { unit = unit, isTrigger = new BoolSharedVariable(true) },
            new SetUnitGravityTaskNode { unit = unit, isEnable = new BoolSharedVariable(false) },
            new JumpToUnitTaskNode
            {
                unit = unit,
                target = Vars.Unit(Target),
                moveAnimation = new AnimationTriggerSharedVariable(EnemyMoves.FlyingPunch),
                duration = new FloatSharedVariable(0.55f),
                verticalOffset = new FloatSharedVariable(1.3f),
                targetPositionOffset = new Vector3SharedVariable(new(0.9f, 0, 0)),
            },
            new SetUnitGravityTaskNode { unit = unit, isEnable = new BoolSharedVariable(true) },
            new SetUnitIsTriggerTaskNode { unit = unit, isTrigger = new BoolSharedVariable(false) },
            landed
        );

        // A hero who is down or gone by the time he lands is let be: the vault is called off.
        graph.Connect(landed, ConditionTaskNode.FalsePortName, graph.AddNode(new InterruptSkillTaskNode()));
        // Continues from the passing side of landed. The hit test has to run before missed, which
        // decides by whether the Hit list is empty.
        Then(
            graph,
            landed,
            new CheckForHitTaskNode
            {
                sender = unit,
                damage = Vars.Damage("Smash"),
                outputDamageReceivers = Vars.Units("Hit"),
            },
            missed
        );

        // A miss kicks up the dust of the landing alone; a hit shakes the ground as well.
        var puff = new InvokeMethodTaskNode
        {
            selectedObject = Vars.Shared<ObjectSharedVariable>("Skin"),
            method = new StringSharedVariable(nameof(IUnitAnimator.ShowDustEffectLand)),
        };
        var dust = new CreatePoolEffectTaskNode
        {
            unit = unit,
            effect = new EffectPresetSharedVariable(Effects.DustLand.At(HumanBone.Hips)),
            outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Dust"),
        };
        var skin = new FieldSelectorTaskNode
        {
            fieldRoute = "Animator",
            source = unit,
            output = Vars.Shared<ObjectSharedVariable>("Skin"),
        };
        // Skin has to be filled from the unit before puff calls the method on it.
        Then(graph, missed, skin, puff, dust);
        var shake = new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.3f) };
        graph.Connect(missed, ConditionTaskNode.FalsePortName, graph.AddNode(shake));
        // The hit branch joins the miss branch at skin, so the dust, the settling time and the
        // turn back are written once for both.
        graph.Connect(shake, GraphNode.NextPortName, skin);
        graph.Chain(
            dust,
            new WaitForSecondsTaskNode { _duration = Vars.Float("Settle") },
            new RestoreBaseDirectionTaskNode { unit = unit }
        );

        // Cut short in the air, he falls as anyone does.
        graph.Chain(
            new InterruptEntryTaskNode(),
            new SetUnitGravityTaskNode { unit = unit, isEnable = new BoolSharedVariable(true) },
            new SetUnitIsTriggerTaskNode { unit = unit, isTrigger = new BoolSharedVariable(false) },
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Dust") },
            new RestoreBaseDirectionTaskNode { unit = unit }
        );
    });
}
