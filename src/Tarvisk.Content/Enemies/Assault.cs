using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

/// <summary>The pieces that enemies' attacks are made of. An enemy uses the first of its attacks that has cooled down.</summary>
public static class Assault
{
    // What it takes to interrupt an attack, and what of the hero's it interrupts in turn.
    public const int Fragile = SharedSkills.BasicPriority;
    public const int Stubborn = SharedSkills.LauncherPriority;
    public const int Unstoppable = SharedSkills.SpecialPriority + 1;

    /// <summary>The gap between the two bodies at which a lunging fist arrives.</summary>
    public const float ArmsLength = 0.6f;

    /// <summary>The hero in plain sight and on his feet: what a leap or a charge at him needs.</summary>
    public static SearchUnitConfig StandingHero => Hero(inPlainSight: true) with { TargetConditions = When.Standing };

    /// <summary>Finds the hero anywhere that an enemy waits for its turn.</summary>
    public static SearchUnitConfig Hero(bool inPlainSight = false) =>
        Reach.Enemies(40) with
        {
            UnitConditions = null,
            TargetConditions = When.None(Dying, Dead, Laying),
            allowObstaclesBetween = !inPlainSight,
            CustomSearchConfig = new(),
        };

    /// <summary>
    /// The hero, but only while he is at least that far off. An enemy readies the first of its attacks that has cooled
    /// down and found its foe, so a charge, a leap or a throw that took a hero in its arms would be readied over and
    /// over, and leave the enemy standing there, waiting for room that a wall or the water may never give it.
    /// </summary>
    public static SearchUnitConfig HeroBeyond(float metres, bool standing = false) =>
        (standing ? StandingHero : Hero(inPlainSight: true)) with
        {
            AngleScanVolumeConfig = new()
            {
                // The scan measures between centres and the range between bodies: a metre more takes in both.
                availableDistance = new(metres + 1, 40),
                horizontalViewAngle = 180,
                verticalViewAngle = 180,
            },
        };

    /// <summary>Makes the hero flinch.</summary>
    public static DamageObject Blow(Move move, float damage, Move flinch, float reach = ArmsLength) =>
        new()
        {
            attackTrigger = move,
            data = { damage = damage },
            collider =
            {
                collider = new(1, 1.6f, reach + 0.5f),
                forwardOffset = 0.3f + reach / 2,
                heightOffset = 1,
            },
            effects =
            {
                effect = Effects.Hurt,
                sound = Sfx.Hurt,
                shakeCamera = 0.35f,
                targetBone = HumanBone.Chest,
                hitAnimationIndex = flinch.Variant,
            },
        };

    /// <summary>Throws the hero on his back.</summary>
    public static DamageObject Floor(Move move, float damage, float reach = ArmsLength)
    {
        var blow = Blow(move, damage, CommonMoves.HitHeavy, reach).With(DamageAttributesUtility.KnockDown);
        blow.effects.sound = Sfx.HeavyHit;
        blow.effects.shakeCamera = 0.7f;
        return blow;
    }

    /// <summary>Blows that follow each other without a pause, all aimed where the hero stood at the first.</summary>
    public static AttackSkillModel Combo(
        string name,
        List<DamageObject> blows,
        float cooldown = 0,
        int priority = Fragile,
        float from = ArmsLength,
        float noNearerThan = 0
    ) =>
        new()
        {
            key = name,
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = priority,
            searchConfig = Hero(),
            combo = new() { attacks = blows, optimalUsageDistance = new(noNearerThan, from) },
        };

    /// <summary>What an armed enemy does without its weapon: fetch it, or else box.</summary>
    public static List<ActiveSkillContainer> Disarmed()
    {
        var jab = Combo("Disarmed", [Blow(EnemyMoves.Jab, 7, CommonMoves.HitHigh)]);
        jab.searchConfig = Hero() with { UnitConditions = When.None(EquippedWeapon) };
        return
        [
            jab,
            new WeaponInteractionSkillModel
            {
                skillFamily = Families.Interaction,
                cooldown = 3,
                startCooldownOnComplete = true,
                PickUpAnimation = CommonMoves.PickUp,
                DropAnimation = CommonMoves.Drop,
            },
        ];
    }
}
