/*
 * Builds a shield bearer whose defence and attacks are set up apart from each other. ShieldGuard
 * decides when a hit is blocked, and the counter reaction registered in FightsAsSwat decides what
 * he does then; the two meet through Counters.Block and the MeleeBlocking attribute. His bash and
 * chop come with the baton, not with his own active skills. The body names the same
 * shield-and-baton model that the baton uses, and DressSwat paints his armour.
 */
using Tarvisk.Ai;
using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>His shield stops plain blows from the front. Get behind him, hit him with something heavier, or wear his arm out.</summary>
    public static readonly EnemyKind Swat = new("City_ShieldandBaton_Swat", Bodies.Swat, FightsAsSwat, health: 100);

    /// <summary>
    /// The skill set is written out here because he needs a passive skill and a counter reaction
    /// beside his active skills. The reaction takes its length from ShieldBlock itself, so a longer
    /// move keeps him blocking longer, with MeleeBlocking on him for that time. The chop's reach
    /// and its starting range are both BatonLength, so a new length moves the two together.
    /// </summary>
    static UnitPreset FightsAsSwat(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Brawler(windUp: 0.15f, rest: 2),
            new()
            {
                activeSkills = Disarmed(),
                passiveSkills = [ShieldGuard],
                counterReactions = Counters.Answer(
                    Counters.Block,
                    new StunnReactionData(ShieldBlock.Duration, ShieldBlock) { temporaryAttributes = [MeleeBlocking] }
                ),
            },
            EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3.2f),
            weight: 1.3f,
            Armoury.Shield(WeaponModels.Shield),
            Armoury.Club(
                "Baton",
                WeaponModels.ShieldAndBaton,
                Combo("Bash", [Floor(ShieldBash, 14)], cooldown: 7, priority: Stubborn),
                Combo("Chop", [Blow(ShieldChop, 16, HitHigh, BatonLength)], from: BatonLength)
            )
        );

    /// <summary>
    /// ReactionType must stay the key under which FightsAsSwat registers its answer, or the guard
    /// has no block to play. All four conditions must hold: he faces the target, has a weapon, is
    /// in none of the listed states, and is either already blocking or not stunned. The last one
    /// lets him block again during a block, since a Stunned unit passes only while it has
    /// MeleeBlocking; a stun from anything else shuts the guard.
    /// </summary>
    static CounterReactionPassiveSkillModel ShieldGuard =>
        new()
        {
            ReactionType = Counters.Block,
            InstantAttributes = [CanAutoMeleeBlock],
            TemporarryAttributes = [Counters.Guarding],
            ConditionToTrigger = Counters.AnyHitOn(
                When.All(
                    new EnemyFacesTargetCondition(),
                    When.Has(EquippedWeapon),
                    When.None(TakingDamage, InAir, Laying, StandingUp, UsingSkill),
                    When.Any(When.Has(MeleeBlocking), When.None(UnitAttributesUtility.Stunned))
                )
            ),
            priority = SharedSkills.BasicPriority,
            launchesForCooldown = 6,
            cooldown = 4,
        };
}

public static partial class Bodies
{
    /// <summary>Riot armour from helmet to shins.</summary>
    public static readonly Body Swat = new(
        nameof(Swat),
        new(Height: 1.05f, Shoulders: 1.14f, Chest: 1.14f, Waist: 1.1f, Hips: 1.04f, Arms: 1.14f, Legs: 1.08f),
        DressSwat,
        Stance.Boxer,
        WeaponModels.ShieldAndBaton
    );

    static void DressSwat(Figure figure)
    {
        // Navy is the cloth and the helmet's crown, plate the hard pieces on arms, shins, shoes
        // and cheeks.
        Color navy = Color.Hex(0x2B3A60),
            plate = Color.Hex(0x8794AA);
        // The pieces painted separately on upper arms, lower legs and cheeks repeat the same plate
        // colour and gloss of 0.6, so change them together if the armour is to match. As in the
        // other outfits, the first number of each band falls from one entry to the next.
        figure
            .Trunk(
                (2, navy, 0.006),
                (1.46, Soot, 0.028),
                (1.34, Gold, 0.03),
                (1.29, Soot, 0.028),
                (1.1, navy, 0.008),
                (1.04, Soot, 0.018),
                (0.99, navy)
            )
            .Collar(Soot, 0.09f, 0.034f)
            .Arms((2, navy, 0.006), (1.1, plate, 0.014), (0.92, Soot, 0.004))
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(plate, gloss: 0.6f).Dome(new(0.012f, -0.035f, 0), new(0.102f, 0.125f, 0.105f), -10, 8)
            )
            .Hands(Soot)
            .Legs((2, navy, 0.008), (0.44, Soot, 0.012))
            .Pair(HumanBone.RightLowerLeg, mesh =>
                mesh.Paint(plate, gloss: 0.6f)
                    .Ellipsoid(new(0, 0, 0.05f), new(0.066f, 0.078f, 0.045f), 8)
                    .Ellipsoid(new(0, -0.21f, 0.035f), new(0.056f, 0.16f, 0.045f), 8)
            )
            .Shoes(Soot, plate, 1.08f)
            .Head(Soot, (2, Tanned), (-0.108, Soot, 0.006))
            .NoseAndMouth(Tanned, Tanned.Shaded(0.45f))
            .Crown(navy, 0.022f, 24, gloss: 0.7f)
            .Visor(Color.Hex(0x7FD0F5), 0.085f, glow: 0.25f, y: 0.012f)
            .OnBothCheeks(mesh =>
                mesh.Paint(plate, gloss: 0.6f).Cylinder(new(0.08f, -0.015f, 0), new(0.125f, -0.015f, 0), 0.045f, 8)
            );
    }
}
