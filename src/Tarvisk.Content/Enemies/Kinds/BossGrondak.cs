/*
 * Builds a heavy boss out of close swings, a charge, a leap and a ground pound, using the shared
 * boss helpers. The getter makes the skills, hands the swat to Boss as his retaliation, spreads
 * the rest over three health stages and finally fits the skin to his size.
 */
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The breaker charges like a runaway truck and swings fists like wrecking balls. At two thirds of his health he
    /// starts leaping onto the hero from afar and sends the ground after him; at one third he pounds everything round
    /// him flat and does all of it at once.
    /// </summary>
    static UnitPreset BossGrondak
    {
        // Each read builds a whole new preset with new skill models, so two reads never give the
        // same object.
        get
        {
            var haymaker = BossAttack("GrondakHaymaker", cooldown: 3, Floor(BossHaymaker, 18, BossReach + 0.1f));
            var slam = BossAttack("GrondakSlam", cooldown: 6, Floor(BossSlam, 22, BossReach + 0.4f));
            var lariat = BossAttack("GrondakLariat", cooldown: 8, Floor(BossLariat, 17).AllRound(1.3f));
            var bulldoze = Charge("Bulldoze", 20, reach: 1, cooldown: 7, farthest: 16, runOn: 0.6f, turning: 2.5f);
            // The range starts at 4 to agree with HeroBeyond(4), so change both together. The
            // jump, air and landing factors add up to 1 (0.3 + 0.4 + 0.3), so lengthening one
            // means shortening another.
            var boulder = new MagicJumpSkillModel
            {
                key = "Boulder",
                skillFamily = Families.Attack,
                cooldown = 8,
                breakPriority = Unstoppable,
                usageRange = new(4, 15),
                searchConfig = HeroBeyond(4, standing: true),
                maxHeight = 8,
                heightCurve = Arc,
                jumpBeginAnimation = LeapCrouch,
                flyAnimation = Soaring,
                landAnimation = Touchdown,
                flyAnimationDurationMultiplier = 1.4f,
                jumpAnimationFactor = 0.3f,
                inAirAnimationFactor = 0.4f,
                landAnimationFactor = 0.3f,
                showAimDelay = 0.2f,
                aimScale = new(3.6f, 1, 3.6f),
                aimColor = Color.Hex(0xFFB020),
                landAttack = Blast(Touchdown, 22, 1.8f),
                landEffect = Effects.GroundSlam,
            };
            // He starts it with the hero within 2.2, but the blow is given 3, so a hero at the
            // edge of the range has to back off a further 0.8 to get clear.
            var pound = new SplashSkillModel
            {
                key = "Pound",
                skillFamily = Families.Attack,
                cooldown = 5,
                breakPriority = Unstoppable,
                usageRange = new(0, 2.2f),
                searchConfig = Hero(),
                splashAttack = Ground(GroundPound, 17, 3),
                splashEffectUnderFeet = Effects.GroundSlam,
            };
            var rockslide = BossGraphs.Rockslide;
            var swat = BossAttack("GrondakSwat", cooldown: 0, Blow(BossBackhand, 12, HitHeavy, BossReach));

            var boss = Boss(
                "BossGrondak",
                Bodies.BossGrondak,
                EnemyGaits.Stats(walkSpeed: 1.9f, runSpeed: 3.2f),
                swat,
                weight: 2.2f
            );
            // Bulldoze sits out the second stage and Slam the third. Rockslide opens the second
            // and stays on as an ordinary attack in the third, where Lariat takes over as opener.
            // Only the first line is delayed, by TauntDelay.
            boss.stages =
            [
                new UnitStage { healthBorders = new(1, 0.66f), skillsOnStage = [haymaker, bulldoze, slam] }.Saying(
                    "Grondak.Taunt",
                    delay: TauntDelay
                ),
                Enraged(new(0.66f, 0.33f), rockslide, haymaker, boulder, slam).Saying("Grondak.Stage2"),
                Enraged(new(0.33f, 0), lariat, pound, haymaker, boulder, bulldoze, rockslide).Saying("Grondak.Stage3"),
            ];
            GrowToFit(boss, Bodies.BossGrondak);
            return boss;
        }
    }
}
