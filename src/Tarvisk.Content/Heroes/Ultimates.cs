/*
 * Builds the ultimate skills and hands them to a hero's kit. AddTo makes two slams and a launcher,
 * puts the finishers into a melee pack and a ranged pack inside that launcher, ties the packs to
 * their tree nodes and binds the button. A hero may pass his own nodes and far finishers, or take
 * the default ones. All the blows built here are Paid, so an ultimate earns no attack power back.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Skills;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.HeroMoves;
using static Tarvisk.Content.SharedSkills;

namespace Tarvisk.Content;

/// <summary>What full attack power buys: a slam on everyone near or, once learned, a finisher on one enemy.</summary>
static class Ultimates
{
    /// <summary>
    /// Sets how near the enemies must be for the Surrounded slam. With 1.5 added, it gives both the
    /// search of the fallback and the last blow, so a fallback victim at 4.7 metres is still inside
    /// the hit box, which is 9.4 across.
    /// </summary>
    const float SlamRadius = 3.2f;

    /// <returns>The skills that the button starts.</returns>
    public static ActiveSkillModel[] AddTo(SkillKit kit) =>
        AddTo(kit, TreeSkill.FatalityMelee, TreeSkill.FatalityRange, [FlipStrike(), KneeFinish()]);

    /// <param name="close">The node that teaches the flurry.</param>
    /// <param name="far">The node that teaches the finishers that reach farther.</param>
    public static ActiveSkillModel[] AddTo(
        SkillKit kit,
        TreeSkill close,
        TreeSkill far,
        ActiveSkillModel[] farFinishers
    )
    {
        // Needs three enemies within 3.2 metres; with two it finds no target, and the button has
        // to turn to the skills after it.
        var surrounded = Slam("Surrounded", Reach.Enemies(SlamRadius, atLeast: 3));
        var fallback = Slam("Fallback", Reach.Enemies(SlamRadius + 1.5f));
        // Kept in a local because the pack and the kit must receive the same instance; a second
        // call would build another skill.
        var flurry = Flurry();
        var melee = Pack("Melee", flurry);
        var ranged = Pack("Ranged", farFinishers);
        var launcher = new FatalityLauncherModel
        {
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            fatality = [ranged, melee],
        };

        // The launcher is there from the start, but its packs come only with their nodes.
        kit.Born(surrounded, fallback, launcher);
        // A node teaches the pack together with the finishers inside it.
        kit.Learns(close, melee, flurry);
        kit.Learns(far, [ranged, .. farFinishers]);
        // The order is the priority: a crowd gets the slam, a lone victim the finisher, and the
        // plain slam comes last.
        ActiveSkillModel[] bestFirst = [surrounded, launcher, fallback];
        kit.Button(SkillIcons.Ultimate, bestFirst);
        return bestFirst;
    }

    /// <param name="spin">The first blow, on those close round; the plain hero's spin by default.</param>
    /// <param name="slam">The blow that ends it, on everyone near; the plain hero's slam by default.</param>
    /// <param name="finish">What else the last blow carries.</param>
    internal static UltimateSkillModel Slam(
        string key,
        SearchUnitConfig search,
        Move? spin = null,
        Move? slam = null,
        Func<DamageObject, DamageObject>? finish = null
    ) =>
        new()
        {
            key = key,
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = search,
            combo = new()
            {
                attacks =
                [
                    Strike.Light(spin ?? UltimateSpin, 20, HitHeavy).AllRound(1.8f).Paid(),
                    (finish ?? (blow => blow))(Strike.Heavy(slam ?? UltimateSlam, 50))
                        .AllRound(SlamRadius + 1.5f)
                        .Paid()
                        .InSlowMotion(),
                ],
            },
        };

    internal static FatalitySkillModel Pack(string key, params ActiveSkillModel[] fatalities) =>
        new()
        {
            key = key,
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            FatalityList = [.. fatalities],
        };

    /// <summary>
    /// Puts the energy demand of the three finishers below in one place; only the distance differs.
    /// </summary>
    internal static SearchUnitConfig Victim(float metres) => Reach.Enemies(metres) with { requiredEnergy = 1 };

    /// <summary>
    /// One animation carries all five blows, so their order has to match the hits in it. They add
    /// up to 4 x 20 + 60 = 140. The light ones block death, which keeps the victim standing until
    /// the heavy one throws him down.
    /// </summary>
    static ContiniousAttacksSkillModel Flurry() =>
        new()
        {
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = Victim(5),
            DashMinimalDistance = 1,
            Dash = Strike.Approach(DashLeap, radii: 1.3f),
            slideOffset = 0.5f,
            slideDuration = 0.1f,
            combo = new()
            {
                UseSingleAnimation = true,
                SingleAnimation = HeroMoves.Flurry,
                attacks =
                [
                    .. new[] { HitHigh, HitFromRight, HitFromLeft, HitLow }.Select(flinch =>
                        Strike.Light(HeroMoves.Flurry, 20, flinch).Paid()
                    ),
                    Strike.Heavy(HeroMoves.Flurry, 60).Paid().InSlowMotion(),
                ],
            },
        };

    /// <summary>
    /// The damage comes to 5 + 60 + 100 = 165. The heavy blow has to come last, since the two
    /// before it block death.
    /// </summary>
    static WebFlipStrikeSkillModel FlipStrike() =>
        new()
        {
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = Victim(16),
            ShootAnimation = FlipStrikeShoot,
            PoolAnimation = FlipStrikePull,
            JumpAnimation = new() { trigger = FlipStrikeJump },
            EndAnimation = FlipStrikeEnd,
            webImpactDamage = Snare(FlipStrikeShoot),
            strikeDamage = Strike.Light(FlipStrikeEnd, 60, HitHeavy).Paid(),
            launchDamage = Strike.Heavy(FlipStrikeEnd, 100).Paid().InSlowMotion(),
        };

    /// <summary>
    /// Deals 5 + 160 = 165, as much as FlipStrike, but nearly all in one blow. The jump rises to
    /// 1.3 of its height before settling at 1.
    /// </summary>
    static KneeFinishSkillModel KneeFinish() =>
        new()
        {
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = Victim(16),
            prepareAnimation = KneePrepare,
            jumpAnimation = new() { trigger = KneeJump, heightCurve = Curve.Through((0, 0), (0.6f, 1.3f), (1, 1)) },
            jumpOffset = new(0, -1),
            attackAnimation = KneeStrike,
            landAnimation = AirLand,
            landCompleteAnimation = LandRecover,
            webImpactDamage = Snare(KneePrepare),
            mainDamage = Strike.Heavy(KneeStrike, 160).Paid().InSlowMotion(),
        };

    // Holds the victim on the spot until the hero arrives.
    static DamageObject Snare(Move shot)
    {
        // Light has already set the flinch that blocks death, so the stun is added behind it.
        // Assigning a new list here would lose that flinch, and the shot could fell the victim
        // before the finisher lands.
        var snare = Strike.Light(shot, 5, HitLow).Paid();
        snare.reactions.Reactions.Add(new StunnReactionData { stunnAnimation = Stunned, recoveryDuration = 1.2f });
        return snare;
    }
}
