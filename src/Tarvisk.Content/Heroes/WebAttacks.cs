/*
 * Builds a hero's web skills and gives them to his kit. The field initialisers make the single
 * skills, then the constructor makes the launcher around those same instances, teaches each to its
 * tree node and binds the two web buttons. Strikes, yank and throws aren't bound to a button
 * themselves: the launcher snares a target and carries on into one of them. The shots send out a
 * ball that Pooled supplies, found by its key. The public properties hand the same instances out
 * again, so that other skills can refer to them.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.HeroMoves;
using static Tarvisk.Content.SharedSkills;

namespace Tarvisk.Content;

/// <summary>
/// Fighting with the lines. The web button shoots until more is learned; then a click strikes, a hold pulls or
/// throws, and a press under a launched enemy slams him. The shot keeps a button of its own.
/// </summary>
public sealed class WebAttacks
{
    /// <summary>
    /// The key that joins the shot to its projectile: Shot asks for it and Pooled registers under
    /// it, so both must use this constant.
    /// </summary>
    const string Ball = "webBall";
    /// <summary>
    /// How far the launcher snares. The strikes and the yank search 2 metres farther, so a victim
    /// caught at 15 who is pushed back a little is still within their reach.
    /// </summary>
    const float SnareReach = 15;
    const float ShotReach = 24;

    /// <summary>
    /// Built at first use and shared by all the balls; it is longer along its flight than across.
    /// </summary>
    static readonly Lazy<Mesh> BallMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0xF4F7FF), glow: 0.5f)
            .Ellipsoid(Vector3.Zero, new(0.13f, 0.13f, 0.22f))
            .Build()
    );

    readonly WebShootSkillModel shot = Shot(Families.WebShot);
    /// <summary>
    /// The same shot under the family of the web button, where it stands in when the launcher and
    /// the dive can't start. It needs an instance of its own because the family is also its key.
    /// </summary>
    readonly WebShootSkillModel fallbackShot = Shot(Families.WebAttack);
    readonly WebStrikeSkillModel punch = Pounce("Punch", DashLeap, Strike.Light(DashPunch, 16, HitHeavy), 0.7f);
    readonly WebStrikeSkillModel kick = Pounce(
        "Kick",
        DashSomersault,
        Strike.Light(DashKick, 16, HitHeavy).Kicking(),
        1.3f
    );
    readonly AirWebStrikeModel dive = Dive();
    readonly WebSwingSkillModel swingKick = KickThrough();
    readonly WebYankSkillModel yank = Reel();
    readonly WebAirYankSkillModel slam = Slam();
    /// <summary>
    /// A thrown weapon reaches 15 metres and splashes for 28; a thrown enemy has to be within 6 and
    /// splashes for 18.
    /// </summary>
    readonly WebThrowSkillModel weaponThrow = Throw(ThrowTarget.Weapon, SnareReach, radius: 2.6f, splash: 28);
    readonly WebThrowSkillModel enemyThrow = Throw(ThrowTarget.Enemy, reach: 6, radius: 2.4f, splash: 18);
    /// <summary>
    /// Set in the constructor, because a field initialiser can't read the other instance fields
    /// that Snare needs.
    /// </summary>
    readonly WebSkillLauncherModel launcher;

    /// <summary>Gives the kit the skills, and the web buttons.</summary>
    public WebAttacks(SkillKit kit)
    {
        // Has to come before the kit calls, which pass the launcher on.
        launcher = Snare();
        // The hero has the launcher from the start, while the skills it leads to are learned one
        // node at a time.
        kit.Born(launcher);
        // One node teaches both shots, so the web button and the shot button gain theirs together.
        kit.Learns(TreeSkill.WebShot, shot, fallbackShot);
        kit.Learns(TreeSkill.WebStrike, punch, kick, dive);
        kit.Learns(TreeSkill.SwingKick, swingKick);
        kit.Learns(TreeSkill.YankEnemy, yank);
        kit.Learns(TreeSkill.YankDown, slam);
        kit.Learns(
            TreeSkill.ThrowEnemy,
            weaponThrow,
            enemyThrow,
            Bonus("KnockOff", StatsUtility.KNOCK_OFF_THROW_SKILL, 1)
        );
        // The order sets which skill gets the press first: the launcher, then the dive for a hero
        // in the air, then the shot. The swing kick is missing here because it belongs to the
        // attack button.
        kit.Button(SkillIcons.WebStrike, launcher, dive, fallbackShot);
        kit.Button(SkillIcons.WebShot, shot);
    }

    /// <summary>
    /// Needs no instance, so it can be registered before any hero has his skills. The factory gives
    /// each ball its own material but the shared mesh.
    /// </summary>
    public static PoolableElementContainer Pooled =>
        PoolableElementContainer.Of(
            Ball,
            new Template<Projectile>(() =>
            {
                var ball = Armoury.Shot(Ball, Effects.WebTrail, radius: 0.25f, seconds: 1);
                ball.Owner.Add(new MeshRenderer { Mesh = BallMesh.Value, SharedMaterial = new(Shaders.Unlit) });
                return ball;
            })
        );

    /// <summary>It shares the attack button, held.</summary>
    public ActiveSkillModel SwingKick => swingKick;
    public ActiveSkillModel Launcher => launcher;
    public ActiveSkillModel FromTheAir => dive;
    public ActiveSkillModel[] FromTheGround => [launcher, fallbackShot, shot];

    /// <summary>The ones that leave the hero standing long enough to be hit.</summary>
    public ActiveSkillModel[] Evadable => [.. FromTheGround, yank, weaponThrow, enemyThrow];
    public ActiveSkillModel[] ComboOpeners => [punch, kick, yank];

    /// <summary>
    /// Finds enemies who hang launched and aren't dying. The launcher and the slam both use it, so
    /// whoever the launcher picks this way is also a valid victim for the slam.
    /// </summary>
    static SearchUnitConfig Aloft =>
        Reach.Enemies(8) with
        {
            TargetConditions = When.All(When.Has(When.Launched), When.None(UnitAttributesUtility.Dying)),
        };

    // A boss is too heavy to be dragged about.
    static SearchUnitConfig Movable(float metres) =>
        Reach.Enemies(metres) with
        {
            TargetConditions = When.All(When.Standing, When.None(UnitAttributesUtility.Boss)),
        };

    /// <summary>
    /// Looks first for a hanging enemy within 8 metres, which leads to the slam, and has a wider
    /// search of 15 for the rest. The lists must hold the instances that the kit teaches; freshly
    /// built ones would be skills that nobody learns. The impact sets only a sound, because the
    /// damage comes from the skill that follows.
    /// </summary>
    WebSkillLauncherModel Snare() =>
        new()
        {
            skillFamily = Families.WebAttack,
            breakPriority = BasicPriority,
            searchConfig = Aloft,
            extraSearchConfigs = [Reach.Enemies(SnareReach)],
            webShootTrigger = WebSnare,
            waitForContinueDuration = 0.05f,
            webImpactDamage = { effects = { sound = Sfx.WebHit } },
            WebAirYankSkillModel = slam,
            WebThrowSkillModels = [weaponThrow, enemyThrow],
            WebYankSkillModels = [yank],
            WebStrikeSkillModels = [punch],
            WebStrikeSkillModelsVariant2 = [kick],
        };

    /// <summary>
    /// The family serves as the key too, which keeps the two shots apart in one kit.
    /// </summary>
    static WebShootSkillModel Shot(string family) =>
        new()
        {
            key = family,
            skillFamily = family,
            breakPriority = LauncherPriority,
            cooldown = 2,
            searchConfig = Reach.Enemies(ShotReach),
            shootAnimation = WebShot,
            shoots =
            [
                new()
                {
                    // The ball leaves on this event, so the shooting animation has to raise it. At
                    // 34 metres a second it covers the full reach of 24 in about 0.7 seconds,
                    // within the one second that Pooled passes for it. A slower ball or a longer
                    // reach needs that time checked again.
                    eventName = AnimatorEventsConfig.WEB_SHOOT,
                    spawnAnchor = { bone = HumanBone.RightHand },
                    spawnSound = Sfx.WebShot,
                    projectileKey = Ball,
                    projectileSpeed = 34,
                    projectileRotationSpeed = 20,
                    damage = Sticky(
                        6,
                        new WebDisableReactionData
                        {
                            disableDuration = 2.6f,
                            stunnInfo = Wrapped,
                            idleInfo = Struggle,
                            idleExitInfo = BreakFree,
                            avatarMeshElement = AvatarMeshElement.Web,
                        }
                    ),
                },
            ],
        };

    /// <summary>
    /// Both curves finish at 0.9, so the hero has arrived and is down again before the jump ends.
    /// The height function gives 0.3 at 1 and the whole at 12: the kick's 1.3 shrinks to 0.39 at
    /// the short end, so a near victim gets a flat hop. The strike animation is taken from the blow
    /// itself, so the two always agree.
    /// </summary>
    static WebStrikeSkillModel Pounce(string key, Move flight, DamageObject blow, float height) =>
        new()
        {
            key = key,
            skillFamily = Families.WebAttack,
            breakPriority = LauncherPriority,
            searchConfig = Reach.Enemies(SnareReach + 2),
            jump = new()
            {
                jumpPrepareTrigger = FlipStrikePull,
                jumpTrigger = flight,
                jumpDamageTrigger = blow.attackTrigger,
                damageAnimationTimeScale = 0.7f,
                jumpAceleration = Curve.Through((0, 0), (0.4f, 0.5f), (0.9f, 1)),
                jumpHeight = height,
                jumpCurve = Curve.Smooth((0, 0), (0.45f, 1), (0.9f, 0)),
                jumpMaxHeightFunction = Curve.Through((1, 0.3f), (12, 1)),
                strikeDamage = blow,
            },
        };

    /// <summary>
    /// The conditions are on the hero, not the victim: he must be off the walls and either in the
    /// air or falling. That keeps it from answering a press on the ground, where fallbackShot comes
    /// after it.
    /// </summary>
    static AirWebStrikeModel Dive() =>
        new()
        {
            skillFamily = Families.WebAttack,
            breakPriority = SpecialPriority,
            searchConfig = Reach.Enemies(ShotReach) with
            {
                UnitConditions = When.All(
                    When.OffWalls,
                    When.Any(When.Has(UnitAttributesUtility.InAir), When.Has(UnitAttributesUtility.Falling))
                ),
            },
            jumpPrepareAnimation = WebSnareInAir,
            jumpAnimation = DashLeap,
            damageAnimation = DashKick,
            jumpAcceleration = Curve.Through((0, 0), (0.4f, 0.3f), (1, 1)),
            webLifetime = 0.4f,
            strikeDamage = Strike.Heavy(DashKick, 24),
        };

    /// <summary>
    /// Carries the attack family and the HOLD trigger, which is how it shares the attack button.
    /// AllRound replaces the box in front of the hero with one 2.2 metres square around him.
    /// </summary>
    static WebSwingSkillModel KickThrough() =>
        new()
        {
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.HOLD,
            breakPriority = SpecialPriority,
            searchConfig = Reach.Enemies(7),
            swingTrigger = HeroMoves.SwingKick,
            landAnimation = LandRunning,
            damageObject = Strike.Heavy(HeroMoves.SwingKick, 22).AllRound(1.1f),
        };

    /// <summary>
    /// The pull follows Ease.Out, sampled at eleven points from 0 to 1; the divisor must stay a
    /// float, or all but the last would come out as 0. The first stun lasts as long as the yank
    /// animation, so the victim is held for the whole pull, and the second leaves him dazed for 1.5
    /// seconds after it.
    /// </summary>
    static WebYankSkillModel Reel() =>
        new()
        {
            skillFamily = Families.WebAttack,
            breakPriority = LauncherPriority,
            searchConfig = Movable(SnareReach + 2),
            yankBeginTrigger = YankBegin,
            yankTrigger = Yank,
            yankCurve = Curve.Through([.. Enumerable.Range(0, 11).Select(i => (i / 10f, Ease.Out.Apply(i / 10f)))]),
            yankStun = Sticky(8, new StunnReactionData(Yank.Duration, Pulled), new StunnReactionData(1.5f, Stunned)),
        };

    /// <summary>
    /// The victim dangles for half a second before he is pulled down, and the 34 damage is dealt by
    /// the fall, with the ground hit as its reaction.
    /// </summary>
    static WebAirYankSkillModel Slam() =>
        new()
        {
            skillFamily = Families.WebAttack,
            breakPriority = SpecialPriority,
            searchConfig = Aloft,
            webShootTrigger = WebSnareUpwards,
            yankTrigger = YankDown,
            impactStunAnimation = Dangling,
            impactStunDuration = 0.5f,
            enemyFallTrigger = Plunging,
            fallDamage = Crash(34, new GroundHitReactionData()),
        };

    /// <summary>
    /// The target's kind becomes the key, so the two throws don't clash. Damage comes from three
    /// places: 6 to enemies struck during the spin, 30 to the one who falls, and the splash to
    /// those within a square of 3.2 metres where he lands. The spin makes at least one full turn
    /// before the release.
    /// </summary>
    static WebThrowSkillModel Throw(ThrowTarget thing, float reach, float radius, float splash) =>
        new()
        {
            key = $"{thing}",
            ThrowTargetType = thing,
            skillFamily = Families.WebAttack,
            breakPriority = SpecialPriority,
            searchConfig = Movable(reach),
            validTargetDistance = new(2, 14),
            minRotation = 360,
            rotateToThrowAngle = 120,
            pullTrigger = ThrowPull,
            rotateTrigger = ThrowSpin,
            rotateToThrowTrigger = ThrowWindUp,
            throwTrigger = ThrowRelease,
            rotateDistance = radius,
            correctDistanceDuration = 0.4f,
            throwDistance = 7,
            minimalThrowDistance = 3.5f,
            rotateHeight = 0.5f,
            // Over the hero's head, and down by as much as the spin rose.
            throwHeightCurve = Curve.Smooth((0, 0), (0.42f, 3.6f), (0.7f, 2.4f), (1, -1)),
            fallDamage = Crash(30),
            fallSplashDamage = Strike.Heavy(ThrowRelease, splash).AllRound(1.6f),
            knockOffLayerMask = LayerMask.Of(UnitUtils.EnemyLayerName),
            knockOffDamage = Strike.Heavy(ThrowSpin, 6),
            enemyStunnTrigger = Pulled,
            enemyPullTrigger = HitHeavy,
            enemyRotateLoopTrigger = Whirled,
            enemyRotateToThrowTrigger = Whirled,
            enemyFallTrigger = Hurled,
        };

    /// <summary>
    /// Sets no attack animation and no hit box, unlike the blows from Strike. The reactions keep
    /// the order in which they are passed, so Reel has to name the pull before the daze.
    /// </summary>
    static DamageObject Sticky(float damage, params List<UnitReactionData> reactions) =>
        new()
        {
            data = { damage = damage },
            effects =
            {
                effect = Effects.WebHit,
                sound = Sfx.WebHit,
                targetBone = HumanBone.Chest,
            },
            reactions = { Reactions = reactions },
        };

    /// <summary>
    /// For bodies that hit the ground: the effect sits at the foot and is detached from the victim.
    /// Called without reactions, as Throw does, it carries an empty list.
    /// </summary>
    static DamageObject Crash(float damage, params List<UnitReactionData> reactions) =>
        new()
        {
            data = { damage = damage, Attributes = [DamageAttributesUtility.DisableFacing] },
            effects =
            {
                effect = Effects.GroundSlam,
                detachEffect = true,
                sound = Sfx.HeavyHit,
                shakeCamera = 0.7f,
                targetBone = HumanBone.LeftFoot,
            },
            reactions = { Reactions = reactions },
        };
}
