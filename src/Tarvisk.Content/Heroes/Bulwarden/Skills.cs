/*
 * Assembles the knight's skill kit: Create makes the skill models, adjusts them, and then
 * registers them as inborn or learned, puts them on buttons and says which may cut others short.
 * The same model instances go through all these steps, so a model has to be made once and reused,
 * not read again from Shields or Lightning, which return a new one each time. Finishers does the
 * same work for the ultimates and hands back the skills of their button, so that Create can let
 * them interrupt the combo. Learned skills are tied to the nodes of BulwardenTree by id.
 */
using R3;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.BulwardenMoves;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.SharedSkills;
using static Tarvisk.Content.Strike;
using Skill = Tarvisk.Content.BulwardenSkill;

namespace Tarvisk.Content;

/// <summary>
/// The knight fights up close with hammer and shield, throws the shield from afar and calls the hammer's lightning.
/// He travels the city as the other heroes do.
/// </summary>
public static class BulwardenSkills
{
    public static SkillKit Create()
    {
        var kit = new SkillKit();
        var (jump, swing, swingOn, zip) = (WebTravel.Leap, WebTravel.Swing, WebTravel.SwingOn, WebTravel.Zip);
        var combo = Combo();
        var splash = PowerSplash();
        var evasion = Evasion();
        var escape = DashEscape();
        // The toss is the rain cut down to one charge and a shorter cooldown. It needs its own
        // key, since both come from Shields.Rain and would otherwise carry the same one.
        var toss = Shields.Rain;
        (toss.key, toss.chargesCount, toss.cooldown) = ("ShieldToss", 1, 2.5f);
        var rain = Shields.Rain;
        var bounce = Shields.Bounce;
        // A single enemy still takes the shield, and it comes back.
        bounce.minTargetsCount = 1;
        // Throw puts every shield skill in the Special family, so the family is replaced here: the
        // bounce answers to WebAttack, and the toss and the rain to WebShot. The Special family is
        // left to the lightning.
        bounce.skillFamily = Families.WebAttack;
        foreach (var thrown in new ShieldThrowModel[] { toss, rain })
            thrown.skillFamily = Families.WebShot;
        var hammer = Lightning.Hammer;
        // The hammer and the storms share the Special family, and the trigger tells them apart: a
        // tap gives the beam, a hold gives a storm.
        hammer.useButtonTrigger = ButtonState.Tap;
        var storm = Lightning.Storm;
        storm.useButtonTrigger = ButtonState.HOLD;
        // A second, separate storm that reaches further and strikes harder. It is held like the
        // first, so the two compete for the same press.
        var spreader = Lightning.Storm;
        (spreader.key, spreader.useButtonTrigger, spreader.range, spreader.cooldown) = (
            "StormSpreader",
            ButtonState.HOLD,
            11,
            11
        );
        // The search reaches 7 beyond the storm's range, as it does for the plain storm: 18
        // against 11 here, 14 against 7 there.
        spreader.searchConfig = Reach.Enemies(18);
        spreader.damage = Lightning.Bolt(Heavy(HeroMoves.Storm, 40));

        // These belong to him without any node of the tree; the skills passed to Learns hang on
        // the node whose id is given.
        kit.Born(combo, jump, swing, swingOn, zip);
        kit.Learns(BulwardenTree.Id(Skill.Evasion), evasion);
        kit.Learns(BulwardenTree.Id(Skill.DashEscape), escape);
        kit.Learns(BulwardenTree.Id(Skill.ThrowShield), toss);
        kit.Learns(BulwardenTree.Id(Skill.ShieldRain), rain);
        kit.Learns(BulwardenTree.Id(Skill.BouncingShield), bounce);
        kit.Learns(BulwardenTree.Id(Skill.LightningHammer), hammer);
        kit.Learns(BulwardenTree.Id(Skill.StormHammer), storm);
        kit.Learns(BulwardenTree.Id(Skill.StormSpreader), spreader);
        kit.Learns(BulwardenTree.Id(Skill.PowerSplash), splash);
        // The accelerator is a bonus to a stat, not a move, so it gets no button, and its node in
        // the tree shows no keys.
        kit.Learns(
            BulwardenTree.Id(Skill.Accelerator),
            Bonus("Accelerator", StatsUtility.ATTACK_POWER_COMBO_BONUS_SCALER, 1)
        );

        // Where one skill improves on another, the better one is listed first: the rain before the
        // toss, and the spreader before the storm and the hammer. Keep this order when adding a
        // skill.
        kit.Button(SkillIcons.Attack, splash, combo);
        kit.Button(SkillIcons.Jump, jump);
        kit.Button(SkillIcons.Swing, swing, swingOn);
        kit.Button(SkillIcons.Zip, zip);
        kit.Button(SkillIcons.Evade, escape, evasion);
        kit.Button(BulwardenIcons.ShieldThrow, rain, toss);
        kit.Button(BulwardenIcons.BouncingShield, bounce);
        kit.Button(BulwardenIcons.Hammer, spreader, storm, hammer);
        // This has to run before the list below, which includes the skills it returns.
        var ultimates = Finishers(kit);

        ActiveSkillModel[] cutting =
        [
            evasion,
            escape,
            jump,
            swing,
            zip,
            splash,
            toss,
            rain,
            bounce,
            hammer,
            storm,
            spreader,
            .. ultimates,
        ];
        // The first argument is the skill that gets interrupted, and the rest are those that may
        // interrupt it.
        kit.CutsShort(combo, cutting);
        // Both evasions can break off any of these powers. The finishers aren't in the list, so no
        // such rule is made for them here.
        foreach (var power in new ActiveSkillModel[] { splash, toss, rain, bounce, hammer, storm, spreader })
            kit.CutsShort(power, evasion, escape);
        kit.CutsShort(jump, evasion, swing, zip);
        kit.CutsShort(swing, zip);
        kit.CutsShort(swingOn, zip);
        kit.Queues(evasion, combo);
        kit.Queues(escape, toss, rain, hammer);
        return kit;
    }

    /// <summary>
    /// An enemy within 11 is looked for, but atLeast: 0 means that none is required. The skill does
    /// need him to be on the ground.
    /// </summary>
    static ComboAttackSkillModel Combo() =>
        new()
        {
            key = "Hammer",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.Tap,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(11, atLeast: 0) with { UnitConditions = When.Grounded },
            MeleeAttackDistance = 0.8f,
            DashRunCondition = Reach.Enemies(8),
            AutoRunToTarget = true,
            ComboConfigs =
            [
                new()
                {
                    // Each chain is three light blows and a heavy Crush. The first adds up to 11 +
                    // 13 + 13 + 19 = 56, the second to 12 + 12 + 14 + 20 = 58.
                    attacks =
                    [
                        Light(Bash, 11, HitHigh),
                        Light(Sweep, 13, HitFromRight),
                        Light(Backhand, 13, HitFromLeft),
                        Heavy(Crush, 19),
                    ],
                },
                new()
                {
                    attacks =
                    [
                        Light(Sweep, 12, HitFromRight),
                        Light(Bash, 12, HitLow),
                        Light(Sweep, 14, HitFromRight),
                        Heavy(Crush, 20),
                    ],
                },
            ],
            DashConfigs = [Dash(HeroMoves.DashLeap, Light(Bash, 12, HitHigh))],
        };

    /// <summary>
    /// It shares the Attack family with the combo, so the trigger decides: a tap starts the combo,
    /// a hold starts the splash. An enemy is sought within 3.5, a little beyond the blow's own 3.
    /// </summary>
    static SplashSkillModel PowerSplash() =>
        new()
        {
            key = "PowerSplash",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.HOLD,
            breakPriority = LauncherPriority,
            cooldown = 4,
            searchConfig = Reach.Enemies(3.5f),
            splashAttack = Lightning.Bolt(Heavy(Splash, 30).AllRound(3)),
            splashEffectUnderFeet = Effects.GroundSlam,
        };

    /// <summary>
    /// Starts from a new copy of the shared evasion, so whatever isn't set here stays as it is
    /// there.
    /// </summary>
    static EvadeSkillModel DashEscape()
    {
        var escape = Evasion();
        escape.key = "DashEscape";
        escape.useButtonTrigger = ButtonState.HOLD;
        escape.cooldown = 3;
        (escape.moveSpeed, escape.maxSpeed) = (14, 20);
        escape.forwardEvadeChance = 0;
        escape.groundedAnimations = new() { forwardEvadeAnimation = Escape, backEvadeAnimation = Escape };
        escape.angleEvasions =
        [
            new()
            {
                // The only entry spans the full circle, so whichever way he is steered, the angle
                // falls in it and he goes back.
                direction = EvadeDirection.Back,
                angle = new(-180, 180),
                groundAnimation = Escape,
                airAnimation = HeroMoves.AirEvadeBack,
                speed = 14,
            },
        ];
        return escape;
    }

    /// <returns>The skills that the button starts.</returns>
    static ActiveSkillModel[] Finishers(SkillKit kit)
    {
        // This slam asks for at least three enemies within 3.2. The fallback is the same slam with
        // a longer reach of 4.7 and without that demand.
        var surrounded = Ultimates.Slam("Surrounded", Reach.Enemies(3.2f, atLeast: 3), Sweep, Splash, Lightning.Bolt);
        var fallback = Ultimates.Slam("Fallback", Reach.Enemies(4.7f), Sweep, Splash, Lightning.Bolt);
        // The number of blows must match the move's clip, which raises one hit event for each
        // blow: five in Fatality, six in GrandFatality. The damage adds up to 4 × 20 + 60 = 140
        // here and 5 × 24 + 120 = 240 for the grand one.
        var flurry = Flurry("Fatality", Fatality, 5, 20, 60, foes: 1);
        // The grand one is a lesson for the others: on a lone enemy the plain one answers.
        var grand = Flurry("GrandFatality", GrandFatality, 6, 24, 120, foes: 2);
        var melee = Ultimates.Pack("Melee", flurry);
        var best = Ultimates.Pack("Grand", grand);
        var launcher = new FatalityLauncherModel
        {
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            // The last one that can be used wins: the grand fatality, once learned and with others near.
            fatality = [melee, best],
        };
        // The launcher is inborn, but the two packs it chooses from come only with their nodes,
        // each together with the flurry inside it.
        kit.Born(surrounded, fallback, launcher);
        kit.Learns(BulwardenTree.Id(Skill.Fatality), melee, flurry);
        kit.Learns(BulwardenTree.Id(Skill.GrandFatality), best, grand);
        // The slam for a crowd comes first, then the learned fatalities, and the plain slam last.
        ActiveSkillModel[] bestFirst = [surrounded, launcher, fallback];
        kit.Button(SkillIcons.Ultimate, bestFirst);
        return bestFirst;
    }

    /// <param name="foes">How many enemies must stand within its reach.</param>
    static ContiniousAttacksSkillModel Flurry(string key, Move move, int blows, float damage, float last, int foes) =>
        new()
        {
            key = key,
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = Reach.Enemies(5, atLeast: foes) with { requiredEnergy = 1 },
            DashMinimalDistance = 1,
            Dash = Approach(HeroMoves.DashLeap, radii: 1.3f),
            slideOffset = 0.5f,
            slideDuration = 0.1f,
            combo = new()
            {
                UseSingleAnimation = true,
                SingleAnimation = move,
                attacks =
                [
                    .. Enumerable
                        .Range(0, blows - 1)
                        .Select(i => Light(move, damage, i % 2 == 0 ? HitFromRight : HitFromLeft).Paid()),
                    Lightning.Bolt(Heavy(move, last)).Paid().InSlowMotion(),
                ],
            },
        };
}
