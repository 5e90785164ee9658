/*
 * Assembles the sellsword's skill kit. Create builds the models first, then registers them as
 * known from birth or tied to a tree entry, puts them on buttons, and last sets which skills may
 * break off or queue with which. The same instances go through all these steps, so a model has to
 * be built once and reused. The other methods each build or adapt one model, some from shared
 * bases such as Sidearms, ShadowStrike and Motorbikes, while Finishers also registers the
 * ultimates.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.MercbladeMoves;
using static Tarvisk.Content.SharedSkills;
using static Tarvisk.Content.Strike;
using Tree = Tarvisk.Content.MercbladeTree;

namespace Tarvisk.Content;

/// <summary>
/// The sellsword cuts up close with his blade, dashes and hops from foe to foe, shoots and throws charges that leave
/// his enemies shaking where they stand, sends his shadow down a line of them, and with full focus summons a bike
/// that rides them down. He travels the city as the other heroes do.
/// </summary>
public static class MercbladeSkills
{
    public static SkillKit Create()
    {
        var kit = new SkillKit();
        var (jump, swing, swingOn, zip) = (WebTravel.Leap, WebTravel.Swing, WebTravel.SwingOn, WebTravel.Zip);
        var combo = Combo();
        var evasion = Evasion();
        // The shared evasion is given the text of his own tree entry as its key, as the power
        // strike and the chain strike are.
        evasion.key = $"{Tree.Evasion}";
        var power = PowerStrike();
        var dash = DashStrike.Model;
        var chain = ChainStrike();
        // Each pair is two separate models, because both may be in the kit at once with different
        // stuns, 1.4 and 2.4 seconds. Named gives the long one a key of its own.
        var (shoot, longShoot) = (Shoot(Shock.Short), Shoot(Shock.Long));
        var (rain, longRain) = (Rain(Shock.Short), Rain(Shock.Long));
        var (grenade, longGrenade) = (Grenade(Shock.Short), Grenade(Shock.Long));
        var shadow = Shadow();

        kit.Born(combo, jump, swing, swingOn, zip);
        kit.Learns(Tree.Evasion, evasion);
        kit.Learns(Tree.PowerStrike, power);
        // The splash is no skill of its own: the blow is already in PowerStrike as bonusAttack,
        // and this entry brings only a stat bonus.
        kit.Learns(Tree.PowerStrikeSplash, Bonus("PowerStrikeSplash", StatsUtility.AIR_LAUNCH_BONUS_ATTACK, 100));
        kit.Learns(Tree.DashStrike, dash);
        kit.Learns(Tree.ChainStrike, chain);
        kit.Learns(Tree.ShockingShoot, shoot);
        kit.Learns(Tree.ShockingRain, rain);
        kit.Learns(Tree.ShockingGrenade, grenade);
        // The longer shock comes as the same three skills with longer charges, ahead of them on their keys; the tree
        // reaches it only after all three.
        kit.Learns(Tree.ExtraShockTime, longShoot, longRain, longGrenade);
        kit.Learns(Tree.ShadowStrike, shadow);
        kit.Learns(
            Tree.FastRecharge,
            new SetSkillStatsPassiveSkillModel
            {
                key = "FastRecharge",
                applyToAllSkills = true,
                operations =
                [
                    new()
                    {
                        // Multiplies the cooldown, so the grenade's 5 seconds become 3.5 and the
                        // rain's 4 become 2.8.
                        name = SkillStats.Cooldown,
                        operation = StatOperation.Multiplie,
                        value = 0.7f,
                    },
                ],
            }
        );

        // The two share a key by how it is pressed: the power strike wants it held, the combo
        // wants a tap.
        kit.Button(SkillIcons.Attack, power, combo);
        kit.Button(SkillIcons.Jump, jump);
        kit.Button(SkillIcons.Swing, swing, swingOn);
        kit.Button(SkillIcons.Zip, zip);
        kit.Button(SkillIcons.Evade, evasion);
        // A crowd takes the rain of shots and the hops; a lone enemy the single shot and the dash.
        kit.Button(MercbladeIcons.Shot, longRain, rain, longShoot, shoot);
        // The chain asks for at least two enemies within 10, so it stands first and leaves a lone
        // one to the dash.
        kit.Button(MercbladeIcons.DashCut, chain, dash);
        // The shadow is held and the grenades are tapped, so they do not compete for the key.
        kit.Button(MercbladeIcons.Grenade, shadow, longGrenade, grenade);
        // This call registers the ultimates and their button as well as returning them, and it has
        // to come before the list is used in the combo's rule below.
        var ultimates = Finishers(kit);

        // A new power belongs in this list too, or it misses both its rule with the combo and its
        // rule with evasion.
        ActiveSkillModel[] powers =
        [
            power,
            dash,
            chain,
            shoot,
            longShoot,
            rain,
            longRain,
            grenade,
            longGrenade,
            shadow,
        ];
        kit.CutsShort(combo, [evasion, jump, swing, zip, .. powers, .. ultimates]);
        foreach (var skill in powers)
            kit.CutsShort(skill, evasion);
        kit.CutsShort(jump, evasion, swing, zip);
        kit.CutsShort(swing, zip);
        kit.CutsShort(swingOn, zip);
        kit.Queues(evasion, combo);
        kit.Queues(dash, combo);
        return kit;
    }

    /// <summary>
    /// With atLeast at 0 the search does not insist on an enemy, though he has to be on the ground.
    /// </summary>
    static ComboAttackSkillModel Combo() =>
        new()
        {
            key = "Blade",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.Tap,
            breakPriority = BasicPriority,
            searchConfig = Reach.Enemies(11, atLeast: 0) with { UnitConditions = When.Grounded },
            MeleeAttackDistance = 0.9f,
            DashRunCondition = Reach.Enemies(8),
            AutoRunToTarget = true,
            ComboConfigs =
            [
                new()
                {
                    // Both strings build from light cuts to one heavy blow: 50 damage in all here,
                    // 52 in the second.
                    attacks =
                    [
                        Light(Cut, 10, HitFromRight),
                        Light(Return, 11, HitFromLeft),
                        Light(Cut, 11, HitFromRight),
                        Heavy(Lunge, 18),
                    ],
                },
                new()
                {
                    attacks =
                    [
                        Light(Return, 10, HitFromLeft),
                        Light(Lunge, 12, HitHigh),
                        Light(Return, 11, HitFromLeft),
                        Heavy(Split, 19),
                    ],
                },
            ],
            DashConfigs = [Dash(HeroMoves.DashLeap, Light(Cut, 11, HitFromRight))],
        };

    /// <summary>Held, the attack key brings the blade down with his whole weight; once learned, its shock splashes round.</summary>
    static PowerStrikeSkillModel PowerStrike() =>
        new()
        {
            key = $"{Tree.PowerStrike}",
            skillFamily = Families.Attack,
            useButtonTrigger = ButtonState.HOLD,
            breakPriority = LauncherPriority,
            cooldown = 3.5f,
            searchConfig = Reach.Enemies(8) with { UnitConditions = When.Grounded },
            minDashDistance = 1.6f,
            dashConfig = Approach(HeroMoves.DashLeap),
            combo = new() { attacks = [Heavy(PowerCut, 32)] },
            bonusAttackRadius = 2.6f,
            bonusAttack = Shock.Of(Light(PowerCut, 12, HitHigh), Shock.Short),
            bonusEffectUnderFeet = Effects.GroundSlam,
        };

    /// <summary>
    /// The patterns hold indexes into jumps, so 0, 1, 0 means dash cut, lunge, dash cut, and an
    /// index has to stay below 2. Each pattern has three hops to go with the three rising damages.
    /// </summary>
    static ChainStrikesSkillModel ChainStrike() =>
        new()
        {
            key = $"{Tree.ChainStrike}",
            skillFamily = Families.WebAttack,
            breakPriority = SpecialPriority,
            cooldown = 7,
            searchConfig = Reach.Enemies(10, atLeast: 2),
            allowContinueAfter = 0.2f,
            jumpDamages = [16, 24, 34],
            jump = new() { jumpHeight = 0.9f, strikeDamage = Shock.Of(Light(DashCut, 16, HitHigh), Shock.Short) },
            shortJump = new() { jumpHeight = 0.4f },
            shortJumpDistance = 2,
            shortJumpDuration = 0.3f,
            jumps = [Hop(DashCut), Hop(Lunge)],
            animationsPatterns =
            [
                [0, 1, 0],
                [1, 0, 1],
            ],
        };

    /// <summary>
    /// Dash is written with its class because a method of the same name, the one Combo calls, is
    /// also in scope.
    /// </summary>
    static JumpData Hop(Move blow) =>
        new()
        {
            jumpPrepareTrigger = HeroMoves.DashPrepare,
            jumpTrigger = MercbladeMoves.Dash,
            jumpDamageTrigger = blow,
        };

    /// <summary>The pistol drawn from the thigh: two charged shots and a blow with the grip.</summary>
    static EquipAndShootSkillModel Shoot(float shock)
    {
        // QuickDraw gives a new model on each read, so the changes below stay with this copy and
        // the short and long versions do not overwrite each other.
        var shoot = Sidearms.QuickDraw;
        (shoot.key, shoot.skillFamily, shoot.useButtonTrigger) = (
            Named(Tree.ShockingShoot, shock),
            Families.WebShot,
            ButtonState.Tap
        );
        // The damage stays as in the base model, 9, 9 and 14. Only the two shots are charged; the
        // grip blow keeps the reaction of a heavy hit.
        shoot.shootCombo.attacks =
        [
            Shock.Of(Light(HeroMoves.QuickDraw, 9, HitHigh), shock),
            Shock.Of(Light(HeroMoves.QuickDraw, 9, HitLow), shock),
            Heavy(HeroMoves.QuickDraw, 14),
        ];
        return shoot;
    }

    /// <summary>Three snap shots at as many enemies, as fast as the key is pressed.</summary>
    static MultipleShootSkillModel Rain(float shock)
    {
        // A fresh copy again, changed in place: key, family, search, cooldown and the damage of
        // each shot.
        var rain = Sidearms.SnapShots;
        (rain.key, rain.skillFamily) = (Named(Tree.ShockingRain, shock), Families.WebShot);
        // The longer charges are kept for three enemies or more; two take the short ones.
        rain.searchConfig = Reach.Enemies(16, atLeast: shock > Shock.Short ? 3 : 2, halfAngle: 70);
        rain.cooldown = 4;
        // Each entry gets a new blow of 11 in place of the base 10, since the base one carries no
        // shock.
        foreach (var shot in rain.shoots)
            shot.damage = Shock.Of(Light(HeroMoves.SnapShot, 11, HitHigh), shock);
        return rain;
    }

    static ThrowGrenadeSkillModel Grenade(float shock)
    {
        // One radius feeds the thrown object, the blast's box and the splash, so that they agree.
        const float radius = 2.6f;
        var blast = Shock.Of(Light(Toss, 16, HitHigh), shock);
        blast.effects.shakeCamera = 0.4f;
        // The box takes the full width, 2.6 * 2 = 5.2, and is lifted by 1, half its height of 2.
        blast.collider = new() { collider = new(radius * 2, 2, radius * 2), heightOffset = 1 };
        return new()
        {
            key = Named(Tree.ShockingGrenade, shock),
            skillFamily = Families.Special,
            useButtonTrigger = ButtonState.Tap,
            cooldown = 5,
            breakPriority = SpecialPriority,
            isRange = true,
            searchConfig = Reach.Enemies(14, halfAngle: 90),
            throwObject = Throwables.Grenade(radius),
            optimalThrowDistance = 8,
            flyDuration = 0.8f,
            maxHeight = 2.4f,
            heightCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
            throwTrigger = Toss,
            SpawnProjectileBone = HumanBone.RightHand,
            damage = blast,
            splashRadius = radius,
        };
    }

    /// <summary>Held, the grenade's key sends his shadow down a line of enemies, and a spirit of him cuts each.</summary>
    static ShadowStrikeSkillModel Shadow()
    {
        // Chain gives a new model, so the Nyxara bodies and default poses are replaced for this
        // hero alone.
        var shadow = ShadowStrike.Chain;
        (shadow.key, shadow.useButtonTrigger) = ($"{Tree.ShadowStrike}", ButtonState.HOLD);
        // Still 0 damage, because the amounts, 30 and 24, stay in strikeDamageValues; only the
        // move and its reaction change.
        shadow.strikeDamage = Heavy(Cut, 0);
        shadow.trailTemplate = Bodies.Mercblade.Template;
        shadow.spiritTemplate = Bodies.Mercblade.Template;
        shadow.trailPose = MercbladeMoves.Dash;
        shadow.spiritPoses = [HeroMoves.DashPrepare];
        shadow.spiritFinalPoses = [Cut, Return, Split];
        return shadow;
    }

    /// <returns>The skills that the button starts.</returns>
    static ActiveSkillModel[] Finishers(SkillKit kit)
    {
        // Needs three enemies within 3.2, a tighter and more crowded case than the fallback, which
        // reaches 4.7 and names no minimum.
        var surrounded = Ultimates.Slam("Surrounded", Reach.Enemies(3.2f, atLeast: 3), Return, Split);
        var fallback = Ultimates.Slam("Fallback", Reach.Enemies(4.7f), Return, Split);
        var flurry = Flurry();
        var melee = Ultimates.Pack("Melee", flurry);
        // The ranges overlap between 5 and 8. An enemy at 12 is in reach of the burst alone, one
        // at 6 of both bikes, and one at 3 of the cut across and the blades.
        var (burst, across) = (Bike(Motorbikes.RamAndBurst, 5, 20), Bike(Motorbikes.CutAcross, 0, 8));
        // Once the bike is learned, it and the blades take turns, each where it can reach.
        var ride = Ultimates.Pack("Ride", flurry, across, burst);
        var launcher = new FatalityLauncherModel
        {
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            fatality = [melee, ride],
        };
        // The launcher is there from birth, while the packs it picks from come with the tree.
        kit.Born(surrounded, fallback, launcher);
        kit.Learns(Tree.FatalityMelee2, melee, flurry);
        // The flurry is left out here although the ride pack uses it, since it is registered with
        // the melee finisher above.
        kit.Learns(Tree.FatalityBike, ride, burst, across);
        // Order counts: the slam for a crowd comes first, then the focus finishers, and the plain
        // slam is left for when neither will do.
        ActiveSkillModel[] bestFirst = [surrounded, launcher, fallback];
        kit.Button(SkillIcons.Ultimate, bestFirst);
        return bestFirst;
    }

    /// <summary>A bike that asks for a full bar of focus, for enemies between the distances given.</summary>
    static T Bike<T>(T bike, float from, float to)
        where T : ActiveSkillModel
    {
        // The base key is kept as a suffix, so the two bikes learned from one tree entry stay
        // apart, as in _BikeBurst and _BikeCutAcross.
        bike.key = $"{Tree.FatalityBike}_{bike.key}";
        // The template is set through each concrete type. A bike model of a third type would pass
        // through with the template it came with, so it needs a test of its own here.
        if (bike is MotorbikeSkillModel burst)
            burst.bikeTemplate = Warbike.Bike;
        if (bike is MotorbikeCloseSkillModel across)
            across.bikeTemplate = Warbike.Bike;
        (bike.skillFamily, bike.breakPriority, bike.cooldown) = (Families.Ultimate, UltimatePriority, 1);
        var search = Reach.Enemies(to, halfAngle: 70) with { requiredEnergy = 1 };
        // Reach.Enemies was given only the far limit, so the near one is written afterwards: 5 to
        // 20 for the burst, 0 to 8 for the cut across.
        search.AngleScanVolumeConfig.availableDistance = new(from, to);
        bike.searchConfig = search;
        return bike;
    }

    /// <summary>
    /// The six attacks match the six hit events in the Fatality clip, so the two have to change
    /// together. The first five deal 18 each, from the right on even indexes and from the left on
    /// odd ones, and the last deals 110, which makes 200 in all.
    /// </summary>
    static ContiniousAttacksSkillModel Flurry() =>
        new()
        {
            key = $"{Tree.FatalityMelee2}",
            skillFamily = Families.Ultimate,
            breakPriority = UltimatePriority,
            searchConfig = Reach.Enemies(5) with { requiredEnergy = 1 },
            DashMinimalDistance = 1,
            Dash = Approach(HeroMoves.DashLeap, radii: 1.3f),
            slideOffset = 0.5f,
            slideDuration = 0.1f,
            combo = new()
            {
                UseSingleAnimation = true,
                SingleAnimation = Fatality,
                attacks =
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => Light(Fatality, 18, i % 2 == 0 ? HitFromRight : HitFromLeft).Paid()),
                    Heavy(Fatality, 110).Paid().InSlowMotion(),
                ],
            },
        };

    /// <summary>The longer-shock copy of a skill gets a key of its own.</summary>
    static string Named(SkillId skill, float shock) => shock > Shock.Short ? $"{skill}_Long" : $"{skill}";
}
