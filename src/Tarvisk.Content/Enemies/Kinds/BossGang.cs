using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    const float BossReach = 0.95f;

    /// <summary>
    /// He can't be thrown, and swats a hero who keeps hitting him. At two thirds and at one third of his health
    /// he roars, stamps the ground clear and fights harder, and sends tremors after a hero who keeps away.
    /// </summary>
    static UnitPreset BossGang
    {
        get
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
            var swat = BossAttack("Swat", cooldown: 0, Blow(BossBackhand, 10, HitHeavy, BossReach));

            var boss = Kind(
                "BossGang",
                Bodies.BossGang,
                Tempers.Champion,
                new()
                {
                    passiveSkills = [new AddAttributesModel { attributes = [UnitAttributesUtility.Boss] }, ShortTemper],
                    counterReactions = Counters.Answer(
                        Counters.Retaliate,
                        new ActiveSkillReactionData { Skill = swat }
                    ),
                },
                EnemyGaits.Stats(walkSpeed: 2.2f, runSpeed: 3.6f),
                weight: 1.8f
            );
            boss.stages =
            [
                new() { healthBorders = new(1, 0.66f), skillsOnStage = [shockwave, oneTwo, haymaker] },
                Enraged(new(0.66f, 0.33f), stomp, shockwave, slam, oneTwo, haymaker),
                Enraged(new(0.33f, 0), stomp, shockwave, lariat, slam, oneTwo, haymaker),
            ];
            GrowToFit(boss, Bodies.BossGang);
            return boss;
        }
    }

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

    static AttackSkillModel BossAttack(string name, float cooldown, params List<DamageObject> blows) =>
        Combo(name, blows, cooldown, Unstoppable, from: BossReach);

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
        var size = body.Physique.Height;
        preset.skinSize = Vector3.One * (size - 1);
        preset.skin.skin = new(() =>
        {
            var skin = body.Template.Instantiate().Owner;
            skin.Transform.LocalScale = Vector3.One / size;
            return skin;
        });
    }
}
