/*
 * Builds a boss who fights in three health stages, and holds helpers that the other bosses use
 * too. A boss is put together in order: BossAttack makes the moves, the preset is created with its
 * retaliation, Enraged fills the later stages, and GrowToFit fits the skin to the body.
 * ShortTemper decides when repeated hits provoke the retaliation.
 */
using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The base reach for bosses' blows; longer ones add to it, as Slam does with 0.95 + 0.4 =
    /// 1.35. Changing it shifts the attacks of every boss that uses it.
    /// </summary>
    const float BossReach = 0.95f;

    /// <summary>
    /// He can't be thrown, and swats a hero who keeps hitting him. At two thirds and at one third of his health
    /// he roars, stamps the ground clear and fights harder, and sends tremors after a hero who keeps away.
    /// </summary>
    public static readonly EnemyKind BossGang = new(
        "BossGang",
        Bodies.BossGang,
        FightsAsBossGang,
        health: 550,
        damage: 0.9f
    );

    /// <summary>
    /// The attack models are created once per preset and the same objects are listed in several
    /// stages, so altering one after this point alters it in each stage that holds it.
    /// </summary>
    static UnitPreset FightsAsBossGang(EnemyKind kind)
    {
        var haymaker = BossAttack("Haymaker", cooldown: 3, Floor(BossHaymaker, 22, BossReach));
        var oneTwo = BossAttack(
            "OneTwo",
            cooldown: 5,
            Blow(BossBackhand, 13, HitFromRight, BossReach),
            Floor(BossHaymaker, 19, BossReach)
        );
        var slam = BossAttack("Slam", cooldown: 7, Floor(BossSlam, 30, BossReach + 0.4f));
        var lariat = BossAttack("Lariat", cooldown: 8, Floor(BossLariat, 24).AllRound(1.2f));
        var stomp = BossAttack("Stomp", cooldown: 12, Floor(BossStomp, 15).AllRound(2.6f));
        var shockwave = Shockwave.Model;
        // Appears in no stage list: it goes to Boss as the answer to being hit too often, and its
        // cooldown of 0 leaves the timing to that trigger.
        var swat = BossAttack("Swat", cooldown: 0, Blow(BossBackhand, 10, HitHeavy, BossReach));

        var boss = Boss(kind, EnemyGaits.Stats(walkSpeed: 2.2f, runSpeed: 3.6f), swat, rests: false);
        // Neighbouring stages share a border, so no share of health is left without one. Of 550
        // health, the second begins at 363 and the third at 181.5. Stomp opens both later stages,
        // and Lariat appears only in the last.
        boss.stages =
        [
            new() { healthBorders = new(1, 0.66f), skillsOnStage = [shockwave, oneTwo, haymaker] },
            Enraged(new(0.66f, 0.33f), stomp, shockwave, slam, oneTwo, haymaker),
            Enraged(new(0.33f, 0), stomp, shockwave, lariat, slam, oneTwo, haymaker),
        ];
        // Has to follow Boss, because it writes into the preset's existing skin object.
        GrowToFit(boss, kind.Body);
        return boss;
    }

    /// <summary>
    /// Hits taken while he is using a skill do not count, so attacking into his swings will not
    /// provoke him. Four counted hits are needed, and the 2.5 delay clears the tally. The Retaliate
    /// reaction must match the one the boss's counter is registered under. Each read creates a new
    /// model.
    /// </summary>
    static CounterReactionPassiveSkillModel ShortTemper =>
        new()
        {
            ReactionType = Counters.Retaliate,
            TemporarryAttributes = [Counters.Provoked],
            ConditionToTrigger = Counters.AnyHitOn(When.None(UnitAttributesUtility.UsingSkill)),
            priority = SharedSkills.SpecialPriority,
            attemptsQuantityForLaunch = 4,
            resetLaunchAttemptsDelay = 2.5f,
        };

    /// <summary>
    /// Fixes what the bosses' combos have in common: Unstoppable priority and a from value of
    /// BossReach, even when a blow reaches further. Blows are given in the order they are struck.
    /// </summary>
    static AttackSkillModel BossAttack(string name, float cooldown, params List<DamageObject> blows) =>
        Combo(name, blows, cooldown, Unstoppable, from: BossReach);

    /// <summary>
    /// The opener serves twice, as the transition skill and as the last entry of the stage's
    /// skills, so callers leave it out of attacks or it would be listed twice. The health pair
    /// gives the upper border first, as in (0.66, 0.33).
    /// </summary>
    static UnitStage Enraged(Vector2 health, ActiveSkillModel opener, params ActiveSkillContainer[] attacks) =>
        new()
        {
            healthBorders = health,
            EnableStageAnimation = BossRoar,
            transitionSkill = opener,
            skillsOnStage = [.. attacks, opener],
        };

    /// <summary>The model is large by itself, so the unit grows around it and the skin gives the growth back.</summary>
    static void GrowToFit(UnitPreset preset, Body body)
    {
        // For a height of 1.36, skinSize becomes 0.36 and the skin is scaled by 1 / 1.36, about
        // 0.735; growth to 1.36 times then cancels out on the model. The height must not be zero.
        var size = body.Physique.Height;
        preset.skinSize = Vector3.One * (size - 1);
        // Runs when a skin is asked for, and scales the new instance rather than the template.
        preset.skin.skin = new(() =>
        {
            var skin = body.Template.Instantiate().Owner;
            skin.Transform.LocalScale = Vector3.One / size;
            return skin;
        });
    }
}

public static partial class Bodies
{
    /// <summary>The gang's chief: a head and a half above his men, in a fur-collared coat and gold gauntlets.</summary>
    public static readonly Body BossGang = new(
        nameof(BossGang),
        new(
            Height: 1.36f,
            Shoulders: 1.45f,
            Chest: 1.5f,
            Waist: 1.35f,
            Hips: 1.15f,
            Arms: 1.7f,
            Legs: 1.22f,
            Head: 0.86f
        ),
        DressBoss,
        Stance.Thug
    );

    static void DressBoss(Figure figure)
    {
        Color coat = Color.Hex(0x8E1C3C),
            fur = Color.Hex(0xE9DFCC);
        figure
            .Trunk((2, coat, 0.012), (1.08, Soot, 0.02), (1, Soot))
            .Strip(Tanned, (0, 1.5, 0.13), (0, 1.39, 0.15), (0, 1.2, 0.01))
            .Strip(Gold, (0, 1.078, 0.08), (0, 1.002, 0.08))
            .On(HumanBone.UpperChest, mesh =>
            {
                // The offset and 52 degree tilt last only for this using block, so the fur below
                // is placed in the bone's own axes.
                using (mesh.Paint(Gold, gloss: 0.9f).At(new(0, 0.11f, 0.14f), Quaternion.Euler(52, 0, 0)))
                    mesh.Torus(Vector3.Zero, 0.115f, 0.014f)
                        .Cylinder(new(0, -0.01f, 0.14f), new(0, 0.018f, 0.14f), 0.042f, 8);
                // The two limbs meet near (0.19, 0.17, 0) and overlap there, since their radii
                // exceed the 0.04 gap. Faceted is switched off again so that later shapes are not
                // affected.
                mesh.Paint(fur)
                    .Faceted()
                    .BothSides(_ =>
                        mesh.Limb(new(0.04f, 0.22f, -0.11f), new(0.19f, 0.17f, -0.02f), 0.085f, 0.09f, 6)
                            .Limb(new(0.19f, 0.17f, 0.02f), new(0.17f, 0.02f, 0.18f), 0.085f, 0.045f, 6)
                    )
                    .Faceted(false);
            })
            .Trailing(
                HumanBone.Hips,
                new(0, 1.04f, -0.13f),
                0.18f,
                0.5f,
                (0.19, 0.04, coat),
                (0.24, 0.03, coat),
                (0.26, 0.022, coat),
                (0.27, 0.014, coat)
            )
            .Arms((2, coat, 0.008), (1.36, Tanned), (1.06, Gold, 0.012), (1.02, Soot, 0.008), (0.94, Gold, 0.016))
            .Hands(Gold, 1.2f)
            .Legs((2, Soot, 0.01), (0.36, Gold, 0.018), (0.33, Leather, 0.014))
            .Shoes(Leather, Gold, 1.1f)
            .Head(Tanned)
            .NoseAndMouth(Tanned, Soot)
            .Ears(Tanned)
            .Beard(Soot, 0.04f)
            .Visor(Soot, 0.045f)
            .Crown(Soot, 0.002f, 36)
            .OnHead(mesh =>
                mesh.Paint(Gold)
                    .Cylinder(new(0, 0.11f, -0.04f), new(0, 0.15f, -0.055f), 0.026f, 6)
                    .Paint(Soot)
                    .Sphere(new(0, 0.18f, -0.065f), 0.045f, 7)
            );
    }
}
