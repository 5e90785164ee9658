using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// A one-shot pistol kept in the boot: drawn, aimed at the hero, fired and thrown away. A dodge in the aim is the way
/// out of it, as with any shot. The pistol man draws it when he is left with empty hands; the heavy, who carries no
/// gun, draws it now and then on a hero who keeps off.
/// </summary>
public static class Spare
{
    public static ContextBasedSkillModel Model =>
        // A punch doesn't stop him reaching for it: only what knocks him off his feet does.
        Attack(
            Graph,
            cooldown: 14,
            Assault.Stubborn,
            new(2, 14),
            Assault.Hero(inPlainSight: true) with
            {
                UnitConditions = When.None(UnitAttributesUtility.EquippedWeapon),
            }
        );

    /// <summary>The heavy's: seldom, and only at a hero who keeps off, where his charge also reaches.</summary>
    public static ContextBasedSkillModel HoldOut =>
        Attack(HoldOutGraph, cooldown: 18, Assault.Stubborn, new(6, 9), Assault.Hero(inPlainSight: true));

    static WeaponPreset Pistol =>
        Armoury.Gun(
            "Spare",
            WeaponModels.Pistol,
            WeaponEquipType.Right,
            Sfx.Pistol,
            Armoury.Shooting(
                EnemyMoves.PistolAim,
                aimSeconds: 1.3f,
                Assault.Blow(EnemyMoves.PistolShoot, 12, CommonMoves.HitHigh),
                EnemyMoves.PistolKick
            )
        );

    // Named as the other attacks that an enemy turns to without his weapon are.
    static readonly SkillContext Graph = new("DisarmedSpare", Draw);

    static readonly SkillContext HoldOutGraph = new("HoldOut", Draw);

    static void Draw(SkillContext graph)
    {
        graph.Variables = Given(
            Vars.Graph(
                "Round",
                new DamageSharedVariable(Assault.Blow(EnemyMoves.PistolShoot, 12, CommonMoves.HitHigh))
            ),
            Vars.Graph("Drawn", new WeaponSharedVariable()),
            Vars.Graph("AimTime", new FloatSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var shot = new LaunchProjectileTaskNode
        {
            projectileName = new StringSharedVariable(Armoury.Bullet),
            damage = Vars.Damage("Round"),
            projectileLifetime = new FloatSharedVariable(1.2f),
            hitBots = new BoolSharedVariable(false),
        };
        Then(
            graph,
            TakeTarget(graph, start),
            Face(unit),
            Play(unit, CommonMoves.PickUp),
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.5f) },
            new EquipWeaponTaskNode
            {
                unit = unit,
                weaponToEquip = new WeaponPresetSharedVariable(Pistol),
                equipedWeapon = Vars.Shared<WeaponSharedVariable>("Drawn"),
            },
            Face(unit),
            Play(unit, EnemyMoves.PistolAim, Vars.Float("AimTime")),
            new WaitForSecondsTaskNode { _duration = Vars.Float("AimTime") },
            shot,
            Play(unit, EnemyMoves.PistolShoot),
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.4f) },
            Toss(unit),
            new RestoreBaseDirectionTaskNode { unit = unit }
        );
        Port(
            graph,
            shot,
            LaunchProjectileTaskNode.MovementNodePortName,
            new ToUnitProjectileMovementGeneratorTaskNode { target = Vars.Unit(Target) }
        );
        Port(
            graph,
            shot,
            LaunchProjectileTaskNode.StartPositionPortName,
            new BonePositionProvider { unit = unit, bone = new BoneSharedVariable(HumanBone.RightHand) }
        );
        var direction = Port(
            graph,
            shot,
            LaunchProjectileTaskNode.DirectionPortName,
            new RotateVectorUtilityProvider { extraRotation = new Vector3SharedVariable(new(-2, 0, 0)) }
        );
        Port(
            graph,
            direction,
            RotateVectorUtilityProvider.VectorPortName,
            new UnitRootRotationProvider { unit = unit }
        );

        // Cut short, he loses the spare; cut short before he has it, he has nothing to lose.
        graph.Chain(new InterruptEntryTaskNode(), Toss(unit), new RestoreBaseDirectionTaskNode { unit = unit });
    }

    /// <summary>The spare goes away for good: it had one round.</summary>
    static DropWeaponTaskNode Toss(UnitSharedVariable unit) =>
        new()
        {
            unit = unit,
            destroy = new BoolSharedVariable(true),
            dropDirection = new Vector3SharedVariable(new(0, 2, -1)),
        };
}
