/*
 * Assembles Brutor's skill kit. Create makes each skill model once, ties it to the tree skill that
 * unlocks it, puts it on a button and then sets which skills may interrupt or follow one another.
 * The ground skills come from BrutorGraphs and the jump from the shared travel skills, while the
 * small factory methods below fill in the rest. Rocks and the leap share one height curve and one
 * kind of blast. A new active skill needs an entry in each of those steps.
 */
using Tarvisk.Combat;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.HeroMoves;
using static Tarvisk.Content.SharedSkills;
using static Tarvisk.Content.Strike;

namespace Tarvisk.Content;

/// <summary>
/// Brutor never swings: he walks in, slow and heavy, punches hard, throws stones and dirt, claps and stamps the
/// ground, charges through a crowd, leaps onto a foe and, with a full bar of rage, brings the street down.
/// </summary>
public static class BrutorSkills
{
    /// <summary>
    /// Returns a new kit on each call. The combo and the jump are born with him and need no tree
    /// skill; all the others are learned under an id from BrutorTree.
    /// </summary>
    public static SkillKit Create()
    {
        var kit = new SkillKit();
        var jump = WebTravel.Leap;
        var combo = Combo();
        var evasion = Evasion();
        var stone = Stone();
        var boulder = Boulder();
        var dust = Dust();
        var charge = Charge();
        var leap = Leap();
        // Each of these properties makes a new model when read, so they are read once here.
        // Learning, buttons and interruptions below then all speak of the same three objects.
        var (clap, wave, quake) = (BrutorGraphs.HandsClap, BrutorGraphs.FeetClapWaveEmitter, BrutorGraphs.Earthquake);

        kit.Born(combo, jump);
        kit.Learns(BrutorTree.Evasion, evasion);
        kit.Learns(BrutorTree.ThrowStone, stone);
        kit.Learns(BrutorTree.ThrowBigStone, boulder);
        kit.Learns(BrutorTree.ThrowGroundDust, dust);
        kit.Learns(BrutorTree.HandsClap, clap);
        kit.Learns(BrutorTree.FeetClapWaveEmitter, wave);
        kit.Learns(BrutorTree.RageRun, charge);
        kit.Learns(BrutorTree.JumpStrike, leap);
        kit.Learns(BrutorTree.Earthquake, quake);
        // This skill and the two after it are passive: they are learned but get no button and no
        // place in the interruption rules.
        kit.Learns(
            BrutorTree.FastBlood,
            new SetStatsModel
            {
                key = "FastBlood",
                stats =
                [
                    new() { name = StatsUtility.VAMPIRISM_CHANCE, value = 30 },
                    new() { name = StatsUtility.VAMPIRISM_VALUE, value = 0.25f },
                ],
            }
        );
        kit.Learns(
            BrutorTree.ExtraRageOnHitting,
            Bonus("RageOnHitting", StatsUtility.ATTACK_POWER_COMBO_BONUS_SCALER, 1)
        );
        kit.Learns(
            BrutorTree.ExtraRageOnTakingDamage,
            new ExtraAttackPowerForHealthModel { healthForEnable = 0.6f, attackPowerBonus = 1 }
        );

        // Where two skills share a button, one is held and the other tapped, and the held one is
        // listed first: clap before combo, boulder before stone, wave before dust. Their
        // useButtonTrigger values must stay different, or one press would suit both.
        kit.Button(SkillIcons.Attack, clap, combo);
        kit.Button(SkillIcons.Jump, jump);
        kit.Button(SkillIcons.Evade, evasion);
        kit.Button(SkillIcons.Grenade, boulder, stone);
        kit.Button(SkillIcons.Poison, wave, dust);
        kit.Button(SkillIcons.Dash, charge);
        kit.Button(SkillIcons.Launcher, leap);
        kit.Button(SkillIcons.Ultimate, quake);

        // The combo is paired here with every other active skill in the kit, so a new one belongs
        // in this list too. The loop below pairs just the throws, the clap and the wave with the
        // evasion; charge, leap and quake are left out of it.
        kit.CutsShort(combo, evasion, jump, clap, stone, boulder, dust, wave, charge, leap, quake);
        foreach (var skill in new ActiveSkillModel[] { stone, boulder, dust, clap, wave })
            kit.CutsShort(skill, evasion);
        kit.Queues(evasion, combo);
        return kit;
    }

    /// <summary>
    /// Foes are sought up to 11 away but struck from 0.8, and the automatic run closes the gap; the
    /// dash punch has its own condition of 8. Both strings are two light blows and a heavy
    /// finisher, worth 13 + 16 + 24 = 53 and 14 + 15 + 26 = 55 before any scaling. Hook serves as a
    /// light blow in one and as the finisher in the other, so damage belongs to the entry and not
    /// to the move.
    /// </summary>
    static ComboAttackSkillModel Combo() =>
        new()
        {
            key = "Tap",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.Tap,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(11, atLeast: 0) with { UnitConditions = When.Grounded },
            MeleeAttackDistance = 0.8f,
            DashRunCondition = Reach.Enemies(8),
            AutoRunToTarget = true,
            ComboConfigs =
            [
                new() { attacks = [Light(Jab, 13, HitHigh), Light(Hook, 16, HitFromRight), Heavy(Uppercut, 24)] },
                new() { attacks = [Light(Cross, 14, HitHigh), Light(Backfist, 15, HitFromRight), Heavy(Hook, 26)] },
            ],
            DashConfigs = [Dash(DashLeap, Light(DashPunch, 14, HitHigh))],
        };

    /// <summary>
    /// One speed for the evasion and all four of its sectors. The first three sectors cover -135 to
    /// 135 degrees, and the back sector spans the whole circle, so it must stay last: an angle of
    /// 160 fits it alone, while 90 also fits the right one.
    /// </summary>
    const float Dodge = 7;

    /// <summary>A short, heavy sidestep: he is no acrobat.</summary>
    static EvadeSkillModel Evasion() =>
        new()
        {
            key = "Brutor_Evasion",
            skillFamily = Families.Evasion,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(2.2f, atLeast: 0, halfAngle: 25) with
            {
                CustomSearchConfig = new() { ForwardType = ForwardVectorType.Input },
            },
            moveSpeed = Dodge,
            maxSpeed = 11,
            // He doesn't slide at a foe ahead as the acrobats do: he steps at him as at anyone.
            forwardEvadeTargetAnimation = EvadeForward,
            groundedAnimations = { forwardEvadeAnimation = EvadeForward },
            airAnimations = { forwardEvadeAnimation = AirEvadeForward },
            angleEvasions =
            [
                Sector(EvadeDirection.Forward, -45, 45, EvadeForward, AirEvadeForward, Dodge),
                Sector(EvadeDirection.Right, 45, 135, EvadeRight, AirEvadeRight, Dodge),
                Sector(EvadeDirection.Left, -135, -45, EvadeLeft, AirEvadeLeft, Dodge),
                Sector(EvadeDirection.Back, -180, 180, EvadeBack, AirEvadeBack, Dodge),
            ],
        };

    /// <summary>
    /// Height as a share of maxHeight over the flight: nothing at the start, full halfway, nothing
    /// at the end. A stone with a height of 1.6 and a flight of 0.7 seconds thus peaks after 0.35.
    /// Both rocks, the dirt and the leap use it, so a change here bends all their paths.
    /// </summary>
    static readonly Curve Arc = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>
    /// The blast radius of 1.3 is given twice, to the thrown object and to the skill's damage;
    /// change both together. The boulder does the same with 3.
    /// </summary>
    static ThrowGrenadeSkillModel Stone() =>
        Rock("Brutor_ThrowStone", ButtonState.Tap, 1.5f, Stones.Stone(1.3f), 0.7f, 1.6f, BrutorThrow, 20, 1.3f);

    static ThrowGrenadeSkillModel Boulder() =>
        Rock("Brutor_ThrowBigStone", ButtonState.HOLD, 7, Stones.Boulder(3), 1.1f, 3.5f, BrutorHeave, 40, 3);

    /// <summary>
    /// What stone and boulder have in common. The radius sets both the splash and the size of the
    /// blow's collider, and the move serves as the throw's trigger and as the source of the damage.
    /// </summary>
    static ThrowGrenadeSkillModel Rock(
        string key,
        ButtonState button,
        float cooldown,
        Template rock,
        float flight,
        float height,
        Move move,
        float damage,
        float radius
    ) =>
        new()
        {
            key = key,
            skillFamily = Families.WebShot,
            useButtonTrigger = button,
            cooldown = cooldown,
            breakPriority = SpecialPriority,
            isRange = true,
            searchConfig = Reach.Enemies(14, halfAngle: 90),
            throwObject = rock,
            optimalThrowDistance = 8,
            flyDuration = flight,
            maxHeight = height,
            heightCurve = Arc,
            throwTrigger = move,
            SpawnProjectileBone = HumanBone.RightHand,
            damage = Burst(move, damage, radius),
            splashRadius = radius,
        };

    /// <summary>
    /// The cloud strikes five times for 6 within its 3 seconds, the first time on entering, so one
    /// who stays takes up to 30 before any scaling. The braces without new, as in data and effects,
    /// set members on objects that the damage already holds and do not replace them.
    /// </summary>
    static ThrowPoisonSkillModel Dust() =>
        new()
        {
            key = "Brutor_ThrowGroundDust",
            skillFamily = Families.WebAttack,
            useButtonTrigger = ButtonState.Tap,
            cooldown = 6,
            breakPriority = SpecialPriority,
            isRange = true,
            searchConfig = Reach.Enemies(10, halfAngle: 90),
            throwObject = Stones.Dirt,
            optimalThrowDistance = 6,
            flyDuration = 0.6f,
            maxHeight = 1.4f,
            heightCurve = Arc,
            throwTrigger = BrutorScoop,
            throwDelay = 0.1f,
            poisonSettings = new()
            {
                instantAttackWhenEnter = true,
                duration = 3,
                attacksCount = 5,
                damage = new()
                {
                    data = { damage = 6 },
                    effects = { effect = Effects.Smoke, sound = Sfx.Hurt },
                    reactions = { Reactions = [new HitReactionData { hitIndex = HitHigh.Variant }] },
                },
            },
        };

    static RageRunSkillModel Charge()
    {
        // The blow is made first and then given its own box, 1.4 wide, 2 high and 1.6 deep. Pushed
        // 0.6 forward, a box centred there reaches from 0.2 behind him to 1.4 ahead, so it meets
        // foes before his body does.
        var ram = Heavy(BrutorCharging, 26);
        ram.collider = new()
        {
            collider = new(1.4f, 2, 1.6f),
            heightOffset = 1,
            forwardOffset = 0.6f,
        };
        return new()
        {
            key = "Brutor_RageRun",
            skillFamily = Families.Special,
            useButtonTrigger = ButtonState.Tap,
            cooldown = 6,
            breakPriority = SpecialPriority,
            searchConfig = Reach.Enemies(14, halfAngle: 60),
            longAttack = ram,
            runAfterHitDuration = 0.6f,
            beginAnimation = BrutorChargeStart,
            runAnimation = BrutorCharging,
            turnAnimation = BrutorChargeTurn,
            AxisZSpeed = 3,
        };
    }

    /// <summary>
    /// The three animation factors, 0.25 for the crouch, 0.45 for the flight and 0.3 for the
    /// landing, add up to 1; when one grows, take as much from the others. The landing blow uses
    /// the same blast helper as the rocks.
    /// </summary>
    static MagicJumpSkillModel Leap() =>
        new()
        {
            key = "Brutor_JumpStrike",
            skillFamily = Families.WebZip,
            useButtonTrigger = ButtonState.Tap,
            cooldown = 6,
            breakPriority = SpecialPriority,
            searchConfig = Reach.Enemies(14, halfAngle: 90),
            maxHeight = 5,
            heightCurve = Arc,
            jumpBeginAnimation = BrutorCrouch,
            flyAnimation = BrutorAirborne,
            landAnimation = BrutorSlam,
            flyAnimationDurationMultiplier = 1,
            jumpAnimationFactor = 0.25f,
            inAirAnimationFactor = 0.45f,
            landAnimationFactor = 0.3f,
            showAimDelay = 0.15f,
            aimScale = new(3, 1, 3),
            aimColor = Color.Hex(0xFF7A24),
            landAttack = Burst(BrutorSlam, 34, 2.2f),
            landEffect = Effects.GroundSlam,
        };

    /// <summary>A blow from a blast of rock, shown where it burst rather than on the victim.</summary>
    static DamageObject Burst(Move move, float damage, float reach)
    {
        // Starts from a plain heavy blow and overrides its effect and collider. Reach is a radius,
        // so the box is twice as wide: 1.3 gives 2.6 by 2 by 2.6. Being 2 high and raised by 1, a
        // centred box stands on the ground.
        var blow = Heavy(move, damage);
        blow.effects.effect = Effects.GroundSlam;
        blow.effects.showFX = false;
        blow.effects.shakeCamera = 0.6f;
        blow.collider = new() { collider = new(reach * 2, 2, reach * 2), heightOffset = 1 };
        return blow;
    }
}
