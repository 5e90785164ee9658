using R3;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.HeroMoves;
using static Tarvisk.Content.SharedSkills;
using static Tarvisk.Content.Strike;

namespace Tarvisk.Content;

/// <summary>
/// Armorjet swings on no web: he jumps on thrusters and hovers while the jump is held, punches hard, fires rockets
/// from his shoulders, burns foes with a laser from his palm and stamps a wave out of the ground.
/// </summary>
public static class ArmorjetSkills
{
    /// <summary>The jump, which the hover also lifts him with. One model for both, so the button finds the hover's skill.</summary>
    public static readonly ArmorjetJumpSkillModel Thrust = new()
    {
        key = "ArmorjetThrust",
        skillFamily = Families.Jump,
        useButtonTrigger = ButtonState.PRESS,
        breakPriority = BasicPriority,
        jumpCondition = When.OffWalls,
        floatInAirCondition = When.Has(UnitAttributesUtility.InAir),
        jumpVerticalVelocity = 9,
        enableInputControls = true,
        horizontalVelocityRange = new(1, 7),
        rotateSpeed = 360,
        joystickExtraSpeed = 0.2f,
        jumpBeginAnimation = JumpBegin,
        jumpFlyAnimation = JumpFly,
        jumpLandingAnimation = LandSoft,
        landingTimeReduce = 0.5f,
    };

    /// <summary>Held in the hover, it brings him down.</summary>
    public static readonly AltitudeReductionSkillModel Sink = new()
    {
        key = "ArmorjetSink",
        skillFamily = Families.WebSwing,
    };

    public static FloatInAirMovementStateSettings Hover =>
        new()
        {
            AltitudeIncreasingSkill = Thrust,
            AltitudeReductionSkill = Sink,
            verticalSpeed = 5,
            horizontalSpeed = 9,
            acceleration = 18,
            velocityTransitionSettings = new(1, 1, Curve.Through((0, 1), (1, 1))),
            inertiaTransitionSettings = new(1, 1, Curve.Through((0, 1), (1, 1))),
            turnBodySpeed = 360,
            ignoreVerticalMovementAngle = 30,
            flyXDirectionParameterName = "MoveSide",
            flyYDirectionParameterName = "MoveForward",
            flyZDirectionParameterName = "LookY",
            flyParameterTrigger = JetHover.Trigger,
            flyParameterId = JetHover.Variant,
            // Some way over the spire's roof, the city's highest: higher up, the streets and their fights are out of
            // sight, and nothing brings a flier back but the sink key.
            ceiling = Landmarks.SpireHeight + 20,
        };

    public static SkillKit Create()
    {
        var tree = SkillTree.Armorjet;
        var kit = new SkillKit(tree);
        var combo = Combo();
        var evasion = Evasion();
        var punch = PunchHard();
        var airPunch = AirPunchHard();
        var (one, four, six) = (
            Rockets("One", 1, 24),
            Rockets("Four", 2, 12, 12, 12, 16),
            Rockets("Six", 3, 12, 12, 12, 12, 14, 20)
        );
        var (laser, wave, blade) = (Laser.Model, GroundWave.Model, Whirl.BeamBlade);

        kit.Born(combo);
        kit.Learns(TreeSkill.Evasion, evasion);
        kit.Learns(TreeSkill.PunchHard, punch);
        kit.Learns(TreeSkill.AirPunchHard, airPunch);
        kit.Learns(TreeSkill.OneRocket, one);
        kit.Learns(TreeSkill.FourRockets, four);
        kit.Learns(TreeSkill.SixRockets, six);
        kit.Learns(TreeSkill.Laser, laser);
        kit.Learns(TreeSkill.Wave, wave);
        kit.Learns(TreeSkill.BeamBlade, blade);
        kit.Learns(
            TreeSkill.ExtraFocusOnFullCombo,
            Bonus("ComboFocus", StatsUtility.ATTACK_POWER_COMBO_BONUS_SCALER, 1)
        );
        kit.Learns(TreeSkill.EnergyRecharger, new ExtraFocusOnHitPassiveSkillModel { focusScaler = 0.5f });

        kit.Button(SkillIcons.Attack, airPunch, punch, combo);
        kit.Button(SkillIcons.Jump, Thrust);
        kit.Button(SkillIcons.Sink, Sink);
        kit.Button(SkillIcons.Evade, evasion);
        // The salvo fits the foes in front: the full one for three or more, the pods for two, one rocket for one.
        kit.Button(SkillIcons.Rocket, six, four, one);
        kit.Button(SkillIcons.Laser, laser);
        kit.Button(SkillIcons.Wave, wave, blade);
        var ultimates = Ultimates.AddTo(kit, TreeSkill.FatalityBase, TreeSkill.FatalityImproved, [Barrage()]);

        // The first of these that the press answers cuts the combo short, so the salvos go best first, as on the button.
        kit.CutsShort(combo, [evasion, Thrust, punch, six, four, one, laser, wave, blade, .. ultimates]);
        foreach (var skill in new ActiveSkillModel[] { punch, one, four, six, laser, wave, blade })
            kit.CutsShort(skill, evasion);
        kit.Queues(evasion, combo);
        kit.Queues(punch, combo);
        return kit;
    }

    static ComboAttackSkillModel Combo() =>
        new()
        {
            key = "Tap",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.Tap,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(11, atLeast: 0) with { UnitConditions = When.Grounded },
            MeleeAttackDistance = 0.6f,
            DashRunCondition = Reach.Enemies(8),
            AutoRunToTarget = true,
            ComboConfigs =
            [
                new()
                {
                    attacks =
                    [
                        Light(Jab, 11, HitHigh),
                        Light(Cross, 13, HitFromRight),
                        Light(Hook, 13, HitFromLeft),
                        Heavy(JetPunch, 18),
                    ],
                },
                new()
                {
                    attacks =
                    [
                        Light(Cross, 12, HitHigh),
                        Light(Uppercut, 13, HitHigh),
                        Light(Hook, 13, HitFromLeft),
                        Heavy(JetPunch, 18),
                    ],
                },
            ],
            DashConfigs = [Dash(DashLeap, Light(DashPunch, 12, HitHigh))],
        };

    /// <summary>Held, the attack button winds up a punch that flies him at the foe.</summary>
    static PowerStrikeSkillModel PunchHard() =>
        new()
        {
            key = "ArmorjetPunchHard",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.HOLD,
            breakPriority = LauncherPriority,
            cooldown = 3,
            searchConfig = Reach.Enemies(7) with { UnitConditions = When.Grounded },
            minDashDistance = 1.6f,
            dashConfig = Approach(DashLeap),
            combo = new() { attacks = [Heavy(JetPunch, 30)] },
            bonusAttackRadius = 2,
            bonusAttack = Heavy(JetPunch, 10),
            bonusEffectUnderFeet = Effects.GroundSlam,
        };

    /// <summary>
    /// Hovering or falling, the attack dives him fist first onto the foe below, whichever way he faces: one under a
    /// hovering flier is as often behind him as in front.
    /// </summary>
    static JumpAndHitSkillModel AirPunchHard() =>
        new()
        {
            key = "ArmorjetAirPunchHard",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.Tap,
            breakPriority = LauncherPriority,
            searchConfig = Reach.Enemies(14) with
            {
                UnitConditions = When.Any(
                    When.Has(UnitAttributesUtility.FloatInAir),
                    When.Has(UnitAttributesUtility.InAir),
                    When.Has(UnitAttributesUtility.Falling)
                ),
            },
            jump = new()
            {
                jumpPrepareTrigger = DashPrepare,
                jumpTrigger = ReleaseDive,
                jumpDamageTrigger = JetAirPunch,
                jumpHeight = 0.6f,
                strikeDamage = Heavy(JetAirPunch, 28),
            },
        };

    /// <param name="foes">How many enemies in front of him the salvo needs.</param>
    static RocketShootSkillModel Rockets(string how, int foes, params float[] damages)
    {
        var salvo = Content.Rockets.Salvo;
        salvo.key = $"Armorjet{how}Rocket";
        salvo.searchConfig = salvo.searchConfig! with { targetsCount = (foes, salvo.searchConfig.targetsCount.Max) };
        salvo.cooldown = 3 + damages.Length * 0.5f;
        salvo.combo = new()
        {
            attacks =
            [
                .. damages.Select(damage =>
                {
                    var rocket = Heavy(RocketSalvo, damage);
                    rocket.effects.sound = Sfx.Explosion;
                    return rocket;
                }),
            ],
        };
        return salvo;
    }

    /// <summary>The better fatality: he flies at a foe from farther away and beats him down with both fists.</summary>
    static ContiniousAttacksSkillModel Barrage() =>
        new()
        {
            key = "ArmorjetBarrage",
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = Ultimates.Victim(9),
            DashMinimalDistance = 1,
            Dash = Approach(DashLeap, radii: 1.3f),
            slideOffset = 0.5f,
            slideDuration = 0.1f,
            combo = new()
            {
                attacks =
                [
                    Light(Jab, 20, HitHigh).Paid(),
                    Light(Cross, 20, HitFromRight).Paid(),
                    Light(Hook, 22, HitFromLeft).Paid(),
                    Light(Uppercut, 22, HitHigh).Paid(),
                    Heavy(JetPunch, 80).Paid().InSlowMotion(),
                ],
            },
        };
}
