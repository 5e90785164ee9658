using Tarvisk.Combat;
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>The hammer's lightning: a storm on everyone near, and a beam that holds one enemy.</summary>
public static class Lightning
{
    public const string HideHammer = "hideHammer";

    public static LightningStormSkillModel Storm =>
        new()
        {
            key = "LightningStorm",
            skillFamily = Families.Special,
            cooldown = 9,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(14),
            damage = Bolt(Strike.Heavy(HeroMoves.Storm, 28)),
            range = 7,
            animation = HeroMoves.Storm,
            beginMainEffectTrigger = HeroPowerClips.StormBegins,
            completeMainEffectTrigger = HeroPowerClips.StormEnds,
            showRadiusEffectTrigger = HeroPowerClips.StormRing,
            stormEffect = Effects.Stormcloud.At(HumanBone.Head, new(0, 2.5f, 0)),
            lightHitEffect = Effects.Thunderbolt.At(HumanBone.Chest),
            radiusEffect = Effects.StormRing.At(HumanBone.Hips, new(0, -0.9f, 0)),
            // The ring is the effect's one layer.
            radiusParticleSystemPath = "Layer",
            hideHammerTrigger = HideHammer,
        };

    public static LightningHammerSkillModel Hammer =>
        new()
        {
            key = "LightningHammer",
            skillFamily = Families.Special,
            cooldown = 5,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(12, halfAngle: 60),
            damage = Bolt(Strike.Heavy(HeroMoves.Beam, 22)),
            animation = HeroMoves.Beam,
            playEffectTrigger = HeroPowerClips.BeamOn,
            stopEffectTrigger = HeroPowerClips.BeamOff,
            lightEffect = Effects.LightningBeam.On(HumanBone.RightHand, EffectRecipe.UntilReturned),
            // Streaks a tenth as long as the distance read as a bolt, not a flash that fills the screen.
            effectsForScale = ["Layer"],
            effectLengthScale = 0.1f,
            hammerRootPath = HammerPath,
            extraImpactEffect = Effects.Thunderbolt.At(HumanBone.Chest),
            disableHammerEvent = HideHammer,
        };

    /// <summary>Where the hammer is held, below the skin.</summary>
    public static string HammerPath => Skeleton.PathOf(HumanBone.RightHand);

    /// <summary>Makes a blow come down with the hammer's lightning.</summary>
    internal static DamageObject Bolt(DamageObject blow)
    {
        blow.effects.effect = Effects.Thunderbolt;
        blow.effects.sound = Sfx.Explosion;
        return blow;
    }
}
