/*
 * Describes a salvo of three rockets, with their flight, splash and damage, as a model that
 * ArmorjetSkills also takes as the base for its one, four and six rocket skills.
 */
using Tarvisk.Combat;
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>Rockets from both shoulders, a salvo for each press; at the fleeing car while its handle is marked.</summary>
public static class Rockets
{
    /// <summary>
    /// Builds a new model at each read, and ArmorjetSkills relies on that: it reads the property
    /// once for each of its salvos and overwrites the key, search, cooldown and combo. With one
    /// shared instance, the last salvo's values would end up in all three.
    /// </summary>
    public static RocketShootSkillModel Salvo =>
        new()
        {
            key = "RocketSalvo",
            skillFamily = Families.Special,
            cooldown = 6,
            breakPriority = SharedSkills.SpecialPriority,
            useButtonTrigger = ButtonState.Tap,
            searchConfig = Reach.Enemies(25, halfAngle: 70),
            combo = new() { attacks = [Shot(12), Shot(12), Shot(18)] },
            animationDurationScale = 1.2f,
            canShootToCar = true,
            spawnConfigs =
            [
                new()
                {
                    // Ties the launch to this event of the animation, so the name has to match the
                    // one the clip raises.
                    eventName = HeroPowerClips.Rockets,
                    spawnBones = [HumanBone.LeftUpperArm, HumanBone.RightUpperArm],
                },
            ],
            projectileName = Armoury.Rocket,
            explosionEffect = Effects.Explosion,
            explosionOnCarEffect = Effects.Explosion,
            lifetime = 3,
            projectileScale = Vector3.One * 0.6f,
            projectileSpeed = 22,
            projectileRotationSpeed = 6,
            carBodyOffset = new(0, 0.8f, 0),
            hasSplash = true,
            splashRadius = 1.6f,
            splashTriggerDistance = 0.6f,
        };

    static DamageObject Shot(float damage)
    {
        var rocket = Strike.Heavy(HeroMoves.RocketSalvo, damage);
        rocket.effects.sound = Sfx.Explosion;
        return rocket;
    }
}
