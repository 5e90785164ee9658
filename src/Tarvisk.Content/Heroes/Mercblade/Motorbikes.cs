/*
 * Makes the bike's look and two skill models that ride it: one rams the target and bursts, the
 * other cuts across at close range. Both take their blows from Ride and their default body from
 * Bike. The properties give a new model on each read, and the sellsword's kit relies on that when
 * it rewrites the key, family, cooldown, search and template of the one it receives.
 */
using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>A riderless bike, summoned to ride at the target.</summary>
public static class Motorbikes
{
    static readonly Material Paint = new(Shaders.Character);
    /// <summary>
    /// The mesh is built once, when a bike is first made, and is then shared by later ones, as is
    /// the Paint material.
    /// </summary>
    static readonly Lazy<Mesh> BikeMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0x1E1E24), gloss: 0.3f)
            .Torus(new(0, 0.34f, 0.62f), 0.3f, 0.09f, 14, 6)
            .Torus(new(0, 0.34f, -0.62f), 0.3f, 0.09f, 14, 6)
            .Paint(Color.Hex(0x7A3FC0), gloss: 0.7f)
            .BevelledBox(new(0, 0.62f, 0), new(0.32f, 0.34f, 1.1f), 0.08f)
            .Paint(Color.Hex(0xC8C8D0), gloss: 0.9f)
            .Beam(new(0, 0.7f, 0.5f), new(0, 1.05f, 0.72f), 0.06f)
            .Beam(new(-0.3f, 1.05f, 0.72f), new(0.3f, 1.05f, 0.72f), 0.04f)
            .Paint(Color.Hex(0xFFE8A0), glow: 1)
            .Sphere(new(0, 0.85f, 0.86f), 0.07f)
            .Build()
    );

    public static Template Bike =>
        new(() =>
        {
            // The layer keeps the bike out of raycasts that skip the ignore-raycast layer.
            var bike = new SceneObject("Motorbike") { Layer = UnitUtils.IgnoreRaycastLayer };
            bike.With(new MeshRenderer { Mesh = BikeMesh.Value, SharedMaterial = Paint });
            Effects.DashTrail.Build(bike.Transform);
            return bike;
        });

    /// <summary>
    /// Three blows of different weight: 12 for the kick, 34 for the target and 20 for the splash,
    /// which has a radius of 3.
    /// </summary>
    public static MotorbikeSkillModel RamAndBurst =>
        new()
        {
            key = "BikeBurst",
            skillFamily = Families.Special,
            cooldown = 10,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(20, halfAngle: 70),
            bikeTemplate = Bike,
            spawnBikeDelay = 0.35f,
            bikeToUnitSideOffset = 1.4f,
            bikeToUnitBackwardOffset = 2,
            explosionOffset = 1.2f,
            kickDamage = Ride(12),
            targetDamage = Ride(34),
            splashDamage = Ride(20),
            splashRadius = 3,
            splashEffect = Effects.Explosion.At(HumanBone.Hips),
            explosionSound = Sfx.Explosion,
            rotationAcceleration = Curve.EaseInOut(),
            targetBikeRotation = new(-12, 0, 0),
            movementAcceleration = Curve.Smooth((0, 0), (1, 1)),
            preferredDuration = 0.5f,
            preferredDistance = 6,
            useRealtime = false,
            unitPoseAnimation = HeroMoves.Summon,
        };

    /// <summary>
    /// The lighter of the two, with 10 and 26 damage, no splash and a search of 8 in place of 20.
    /// </summary>
    public static MotorbikeCloseSkillModel CutAcross =>
        new()
        {
            key = "BikeCutAcross",
            skillFamily = Families.Special,
            cooldown = 6,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(8, halfAngle: 70),
            bikeTemplate = Bike,
            kickDamage = Ride(10),
            targetDamage = Ride(26),
            unitPoseAnimation = HeroMoves.Summon,
            moveToTargetAcceleration = Curve.Linear(),
            moveFromTargetAcceleration = Curve.Linear(),
            duration = 0.9f,
            distance = 10,
        };

    /// <summary>
    /// Starts from a heavy blow and gives it a box of the bike's rough size; the height offset of
    /// 0.6 is half the box's height of 1.2.
    /// </summary>
    static DamageObject Ride(float damage)
    {
        var hit = Strike.Heavy(HeroMoves.Summon, damage);
        hit.collider = new() { collider = new(0.8f, 1.2f, 1.8f), heightOffset = 0.6f };
        return hit;
    }
}
