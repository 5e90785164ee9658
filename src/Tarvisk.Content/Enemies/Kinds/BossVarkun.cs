/*
 * Builds the preset for a boss whose attacks change as his health falls. The getter first makes
 * each attack as a local, then gives a basic blow to Boss and deals the others out to three health
 * stages. One attack object can sit in several stages, so a change to firebomb or haymaker shows
 * in all three.
 */
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The furnace master keeps the hero off with grenades and his fists. At two thirds of his health he bellows and the
    /// ground bursts in rings round him, and he hammers the floor; at one third he swings round with both arms and charges through anything in his way.
    /// </summary>
    static UnitPreset BossVarkun
    {
        // Each read runs the whole body and makes new grenade and hammer models, so keep the
        // result instead of reading the property again to reach the same boss.
        get
        {
            var haymaker = BossAttack("VarkunHaymaker", cooldown: 3, Floor(BossHaymaker, 16, BossReach));
            var backhand = BossAttack("VarkunBackhand", cooldown: 4, Blow(BossBackhand, 10, HitFromRight, BossReach));
            // The radius 2.6 goes to the grenade, the blast and splashRadius separately; change
            // all three together.
            var firebomb = new ThrowGrenadeSkillModel
            {
                key = "Firebomb",
                skillFamily = Families.Attack,
                cooldown = 5,
                breakPriority = Stubborn,
                isRange = true,
                usageRange = new(3, 13),
                searchConfig = HeroBeyond(3),
                throwObject = Throwables.Grenade(2.6f),
                optimalThrowDistance = 8,
                flyDuration = 1.2f,
                maxHeight = 3.6f,
                heightCurve = Arc,
                throwTrigger = Lob,
                damage = Blast(Lob, 15, 2.6f),
                splashRadius = 2.6f,
            };
            // Started within 2 but reaching 2.6, so a hero who steps back from 2 to 2.5 is still
            // inside the blast.
            var hammer = new SplashSkillModel
            {
                key = "ForgeHammer",
                skillFamily = Families.Attack,
                cooldown = 6,
                breakPriority = Unstoppable,
                usageRange = new(0, 2),
                searchConfig = Hero(),
                splashAttack = Ground(GroundPound, 17, 2.6f),
                splashEffectUnderFeet = Effects.Explosion,
            };
            var stampede = Charge("Stampede", 18, reach: 0.9f, cooldown: 8, farthest: 14, runOn: 0.5f, turning: 3);
            var sweep = BossAttack("VarkunSweep", cooldown: 7, Floor(BossLariat, 17).AllRound(1.3f));
            var bellows = BossGraphs.Bellows;

            // The same move, strength and reach as backhand, but with no cooldown and a heavier
            // reaction; it goes to Boss and not into a stage list.
            var swat = BossAttack("VarkunSwat", cooldown: 0, Blow(BossBackhand, 10, HitHeavy, BossReach));
            // Stage borders are shares of health, and each stage starts where the one before ends:
            // at 0.5 he is between 0.66 and 0.33 and uses the second list. A gap between borders
            // would leave him without a stage there.
            var boss = Boss("BossVarkun", Bodies.BossVarkun, EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3.4f), swat);
            boss.stages =
            [
                new UnitStage { healthBorders = new(1, 0.66f), skillsOnStage = [backhand, firebomb, haymaker] }.Saying(
                    "Varkun.Taunt",
                    delay: TauntDelay
                ),
                Enraged(new(0.66f, 0.33f), firebomb, bellows, hammer, haymaker).Saying("Varkun.Stage2"),
                Enraged(new(0.33f, 0), bellows, sweep, haymaker, stampede, hammer, firebomb).Saying("Varkun.Stage3"),
            ];
            // Takes the same body that Boss was given above, so a change of body has to be made in
            // both calls.
            GrowToFit(boss, Bodies.BossVarkun);
            return boss;
        }
    }
}
