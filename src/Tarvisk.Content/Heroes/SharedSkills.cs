/*
 * Assembles the whole skill kit of a swinging hero from its tree and its FightingStyle. Create
 * first makes the skills, then files them as born or learned, puts them on buttons, and last sets
 * which may cut short or follow which. The private builders below turn the style's blows into
 * skill models, and the internal ones can serve other heroes too. Button order and the rules refer
 * to skills by instance, so each skill is made once and passed around.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.HeroMoves;

namespace Tarvisk.Content;

/// <summary>What tells one swinging hero's fighting from the other's.</summary>
/// <param name="Special">The skill on the hero's own button.</param>
public sealed record FightingStyle(
    List<ComboModel> Combos,
    List<DashConfig> Dashes,
    DamageObject Launcher,
    List<DamageObject> AirChain,
    ActiveSkillModel Special,
    Sprite SpecialIcon
);

/// <summary>The skills of both swinging heroes, and the rules between them.</summary>
public static class SharedSkills
{
    // A hit interrupts a skill whose priority is no higher than its own.
    public const int BasicPriority = 1,
        LauncherPriority = 2,
        SpecialPriority = 3,
        UltimatePriority = 10;

    /// <summary>
    /// Skills that must still be learned are also given their buttons and rules here, so learning
    /// one needs no further wiring.
    /// </summary>
    public static SkillKit Create(SkillTree tree, FightingStyle style)
    {
        var kit = new SkillKit(tree);
        // Held in locals so that the same objects reach Born, Button and the rules, which look a
        // skill up with ==.
        var (jump, swing, swingOn, zip) = (WebTravel.Leap, WebTravel.Swing, WebTravel.SwingOn, WebTravel.Zip);
        var evasion = Evasion();
        var launcher = AirLauncher(style.Launcher);
        var airCombo = AirCombo(style.AirChain);
        var combo = Combo(style, ButtonState.Tap, When.Grounded);

        // Until the launcher is learned a held button still throws punches, but never under a launched enemy.
        var nobodyAloft = new UnitSkillAvailableCondition
        {
            skill = airCombo,
            state = UnitSkillAvailableCondition.SkillAvailabilityState.NotAvailable,
        };
        var heldCombo = Combo(style, ButtonState.HOLD, When.All(When.Grounded, nobodyAloft));

        // Evasion, launcher and airCombo are left out on purpose: they come from tree nodes below.
        kit.Born(combo, heldCombo, jump, swing, swingOn, zip, style.Special);
        var webs = new WebAttacks(kit);
        kit.Learns(TreeSkill.Evasion, evasion);
        kit.Learns(TreeSkill.AirCombo, launcher, airCombo);
        kit.Learns(TreeSkill.AirLaunchSplash, Bonus("Splash", StatsUtility.AIR_LAUNCH_BONUS_ATTACK, 100));
        kit.Learns(
            TreeSkill.ExtraFocusOnFullCombo,
            Bonus("ComboFocus", StatsUtility.ATTACK_POWER_COMBO_BONUS_SCALER, 1)
        );
        kit.Learns(
            TreeSkill.ExtraFocusOnLowHP,
            new ExtraAttackPowerForHealthModel { healthForEnable = 0.5f, attackPowerBonus = 0.75f }
        );

        // Order decides the choice. The two combos need no target, so placed earlier they would
        // win over the rest. With an enemy 3 metres away, a held button gives the launcher once it
        // is learned, and heldCombo before that.
        kit.Button(SkillIcons.Attack, airCombo, launcher, webs.SwingKick, combo, heldCombo);
        kit.Button(SkillIcons.Jump, jump);
        kit.Button(SkillIcons.Swing, swing, swingOn);
        kit.Button(SkillIcons.Zip, zip);
        kit.Button(SkillIcons.Evade, evasion);
        kit.Button(style.SpecialIcon, style.Special);
        // Must come before the loop below, which lists the ultimates among the skills that end a
        // combo.
        var ultimates = Ultimates.AddTo(kit);

        foreach (var basic in new[] { combo, heldCombo })
            kit.CutsShort(
                basic,
                [
                    evasion,
                    jump,
                    swing,
                    zip,
                    launcher,
                    webs.SwingKick,
                    style.Special,
                    .. webs.FromTheGround,
                    .. ultimates,
                ]
            );
        foreach (var skill in webs.Evadable)
            kit.CutsShort(skill, evasion);
        kit.CutsShort(launcher, evasion);
        kit.CutsShort(style.Special, evasion);
        // Repeated calls for one skill add to its list. Evasion ends a jump but is not listed for
        // either swing.
        kit.CutsShort(jump, evasion, swing, zip, webs.FromTheAir);
        kit.CutsShort(swing, zip, webs.FromTheAir);
        kit.CutsShort(swingOn, zip, webs.FromTheAir);
        // Queued, not cut short: the launch has to finish before the air combo has an enemy aloft
        // to strike.
        kit.Queues(launcher, airCombo, webs.Launcher);
        foreach (var opener in webs.ComboOpeners)
            kit.Queues(opener, combo);
        kit.Queues(evasion, combo);
        return kit;
    }

    /// <summary>
    /// With atLeast at 0 the hero can punch thin air, while DashRunCondition still wants one enemy
    /// within 8 metres. The given condition replaces the one from Reach, and the trigger doubles as
    /// the key that tells the tapped combo from the held one.
    /// </summary>
    static ComboAttackSkillModel Combo(FightingStyle style, ButtonState trigger, IUnitCondition when) =>
        new()
        {
            key = $"{trigger}",
            skillFamily = Families.Attack,
            useButtonTrigger = trigger,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(11, atLeast: 0) with { UnitConditions = when },
            MeleeAttackDistance = 0.6f,
            DashRunCondition = Reach.Enemies(8),
            AutoRunToTarget = true,
            ComboConfigs = style.Combos,
            DashConfigs = style.Dashes,
        };

    /// <summary>
    /// Works with or without an enemy ahead, and in the air too, as only walls and pillars rule it
    /// out. The sectors' order matters: Back spans the full circle, so it must stay last to catch
    /// what the others leave. A direction of 90 falls to Right, and 150 to Back. The braces without
    /// new fill in objects that the model already holds, which must not be null.
    /// </summary>
    internal static EvadeSkillModel Evasion() =>
        new()
        {
            skillFamily = Families.Evasion,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(2.2f, atLeast: 0, halfAngle: 25) with
            {
                UnitConditions = When.All(When.OffWalls, When.None(UnitAttributesUtility.OnPillar)),
                CustomSearchConfig = new() { ForwardType = ForwardVectorType.Input },
            },
            moveSpeed = 10,
            maxSpeed = 16,
            forwardEvadeTargetAnimation = EvadeSlide,
            forwardEvadeTargetReaction = new()
            {
                data = { damage = 2 },
                effects = { hitAnimationIndex = CommonMoves.HitLow.Variant, showFX = false },
            },
            groundedAnimations = { forwardEvadeAnimation = EvadeForward },
            airAnimations = { forwardEvadeAnimation = AirEvadeForward },
            angleEvasions =
            [
                Sector(EvadeDirection.Forward, -45, 45, EvadeForward, AirEvadeForward),
                Sector(EvadeDirection.Right, 45, 135, EvadeRight, AirEvadeRight),
                Sector(EvadeDirection.Left, -135, -45, EvadeLeft, AirEvadeLeft),
                Sector(EvadeDirection.Back, -180, 180, EvadeBack, AirEvadeBack),
            ],
        };

    internal static EvadeSkillModel.EvadeDirectionConfig Sector(
        EvadeDirection direction,
        float from,
        float to,
        Move ground,
        Move air,
        float speed = 10
    ) =>
        new()
        {
            direction = direction,
            angle = new(from, to),
            groundAnimation = ground,
            airAnimation = air,
            speed = speed,
        };

    /// <summary>
    /// The same blow serves both ways in: an enemy between 1.4 and 3.5 metres away is reached by a
    /// dash, a nearer one is struck on the spot.
    /// </summary>
    static AirLauncherSkillModel AirLauncher(DamageObject launch) =>
        new()
        {
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.HOLD,
            breakPriority = LauncherPriority,
            searchConfig = Reach.Enemies(3.5f),
            minDashDistance = 1.4f,
            dashConfig = Strike.Dash(DashLeap, launch),
            airLaunchCombo = new() { attacks = [launch] },
            bonusAttackRadius = 2.5f,
            bonusAttack = Strike.Heavy(Launcher, 10),
            bonusEffectUnderFeet = Effects.GroundSlam,
        };

    /// <summary>
    /// Replaces the usual standing target with one that is launched and not dying, while the hero
    /// must still be grounded to start. The chain must not be empty: its last index, 3 for four
    /// blows, marks the hit that ends the combo, so the finisher belongs at the end.
    /// </summary>
    static AirLauncherAttackSkillModel AirCombo(List<DamageObject> chain) =>
        new()
        {
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.Tap,
            breakPriority = SpecialPriority,
            searchConfig = Reach.Enemies(4) with
            {
                TargetConditions = When.All(When.Has(When.Launched), When.None(UnitAttributesUtility.Dying)),
            },
            jumpPrepareAnimation = AirPrepare,
            jumpAnimation = AirRise,
            jumpCurve = Curve.Through((0, 0), (0.4f, 0.7f), (0.85f, 1)),
            distanceBetweenUnits = 0.85f,
            attackAnimations = [.. chain.Select(blow => blow.attackTrigger)],
            attackCombo = new() { attacks = chain },
            availableForContinueAttackIndexes = [.. Enumerable.Range(0, chain.Count)],
            hitsForExit = [new(chain.Count - 1, CommonMoves.HitAloft.Variant, CommonMoves.KnockEnd.Variant)],
            landAnimations = [AirLand],
            MinHoverHeight = 4.5f,
        };

    /// <summary>
    /// Wraps a single stat change as a skill, so that a tree node can teach it like any other.
    /// </summary>
    internal static SetStatsModel Bonus(string key, string stat, float value) =>
        new() { key = key, stats = [new() { name = stat, value = value }] };
}
