/*
 * Holds the base settings of the shadow chain, with the Nyxara body for both the running shadow
 * and the spirits. Each read gives a new model, so a hero's kit can take one and put in its own
 * key, bodies, poses and blow without touching another's.
 */
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>The hero's shadow runs a chain of up to four enemies in slow motion and leaves a spirit to strike each.</summary>
public static class ShadowStrike
{
    /// <summary>
    /// The strike itself is made with 0 damage, and the amounts stand in strikeDamageValues. The
    /// two time curves have to meet: the first slows time from 1 to 0.25 over 0.6 seconds, and the
    /// release starts from the same 0.25 and climbs back to 1 over 1.2, so a change to one end
    /// needs the other changed too.
    /// </summary>
    public static ShadowStrikeSkillModel Chain =>
        new()
        {
            key = "ShadowStrike",
            skillFamily = Families.Special,
            cooldown = 12,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(12, halfAngle: 90),
            disableCameraEvent = "shadowOver",
            targets = 4,
            strikeDamageValues = [30, 24],
            strikeDamage = Strike.Heavy(HeroMoves.Cross, 0),
            prepareAnimation = HeroMoves.ShadowGather,
            releaseAnimation = HeroMoves.ShadowRelease,
            trailTemplate = Bodies.Nyxara.Template,
            trailPose = HeroMoves.DashPrepare,
            spiritTemplate = Bodies.Nyxara.Template,
            spiritSpawnDuration = 0.2f,
            spiritDestroyDuration = 0.35f,
            spiritSendDamageTimeScale = 0.5f,
            spawnSpiritEffect = Effects.Blink.At(HumanBone.Hips),
            dissolveSpiritEffect = Effects.Smoke.At(HumanBone.Hips),
            spawnShadowAfter = 0.5f,
            shawnShadowEffect = Effects.Blink.At(HumanBone.Hips),
            dissolveShadowAfter = 0.4f,
            dissolveShadowEffect = Effects.Smoke.At(HumanBone.Hips),
            releaseSpiritsPreferredDuration = 0.25f,
            releaseSpiritsPreferredDistance = 6,
            releaseSpiritAcceleration = Curve.EaseInOut(),
            spiritJumpDelay = 0.08f,
            spiritPoses = [HeroMoves.DashPrepare],
            spiritFinalPoses = [HeroMoves.Cross, HeroMoves.Hook],
            timeScaleStart = Curve.Through((0, 1), (1, 0.25f)),
            timeScaleStartDuration = 0.6f,
            timeScaleRelease = Curve.Through((0, 0.25f), (0.7f, 0.4f), (1, 1)),
            timeScaleReleaseDuration = 1.2f,
        };
}
