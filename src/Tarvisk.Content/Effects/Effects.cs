using System.Reflection;
using R3;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using static Tarvisk.Content.EffectLayers;
using static Tarvisk.Engine.ParticleSprite;

namespace Tarvisk.Content;

/// <summary>Every visual effect. One that is declared here is in both kinds of pool, under its tag.</summary>
public static class Effects
{
    public static readonly EffectRecipe Hit = new(SpawnerConstants.HitEffect, 0.5f, () =>
        [Flash(Glow, Fire, 1.3f), Flash(Star, Hot, 1.7f), Wave(Amber, 1.1f, 0.18f), Sparks(Amber, 12, 1.1f)]
    );

    public static readonly EffectRecipe HeavyHit = new("heavyHitEffect", 0.8f, () =>
        [
            Flash(Glow, Fire, 2.4f, 0.22f),
            Flash(Star, Hot, 3, 0.2f),
            Wave(Hot, 2.8f, 0.28f),
            Sparks(Amber, 18, 1.9f),
            Sparks(Fire, 10, 1.3f),
        ]
    );

    /// <summary>A blow that lands on the hero.</summary>
    public static readonly EffectRecipe Hurt = new("hurtEffect", 0.5f, () =>
        [Flash(Glow, Danger, 1.4f), Flash(Star, Hot, 1.3f), Sparks(Danger, 12, 1.1f)]
    );

    public static readonly EffectRecipe Defend = new(SpawnerConstants.DefendEffect, 0.5f, () =>
        [Flash(Star, Silk, 1.4f), Wave(Color.Hex(0x70C0FF), 1.8f, 0.25f), Sparks(Color.Hex(0xA8DCFF), 10, 1.2f)]
    );

    /// <summary>The glint that gives an attack away before it comes.</summary>
    public static readonly EffectRecipe Warning = new("warningEffect", 0.5f, () =>
        [Flash(Glow, Danger, 1, 0.4f), Flash(Star, Hot, 1.1f, 0.4f)]
    );

    public static readonly EffectRecipe Stun = new("stunEffect", 2, () => [Motes(Star, Amber, 0, 0.35f).Streaming(9)]);

    public static readonly EffectRecipe DustJump = new(SpawnerConstants.DustJumpEffect, 0.6f, () =>
        [Puffs(Dust, 7, 0.5f, 0.6f, EmitterShape.Circle, 0.45f)]
    );

    public static readonly EffectRecipe DustLand = new(SpawnerConstants.DustLandEffect, 0.8f, () =>
        [Puffs(Dust, 14, 0.7f, 1.3f, EmitterShape.Circle)]
    );

    public static readonly EffectRecipe GroundSlam = new("groundSlamEffect", 1.1f, () =>
        [
            Wave(Hot, 9, 0.4f, ParticleFacing.Flat),
            Puffs(Dust, 22, 1.3f, 3.6f, EmitterShape.Circle, 0.9f),
            Scatter(Shard, Color.Hex(0x8A8480), 14, 0.3f, 9, 20),
            Flash(Glow, Amber, 3.4f, 0.2f),
        ]
    );

    public static readonly EffectRecipe MuzzleFlash = new("muzzleFlashEffect", 0.5f, () =>
        [
            Flash(Glow, Fire, 0.7f, 0.09f),
            Flash(Star, Hot, 0.8f, 0.08f),
            Sparks(Amber, 5, 1).Ahead(14),
            Puffs(Dust, 2, 0.25f, 0.4f, seconds: 0.4f).Ahead(20),
        ]
    );

    public static readonly EffectRecipe BulletHit = new("bulletHitEffect", 0.5f, () =>
        [Flash(Star, Hot, 0.7f, 0.1f), Sparks(Amber, 7, 0.7f)]
    );

    public static readonly EffectRecipe Explosion = new("bazookaHitEffect", 1.5f, () =>
        [
            Puffs(Soot, 8, 2.2f, 2, seconds: 1.3f),
            Fireballs(14, 2.2f, 1.8f, 0.8f),
            Haze(6, 3.4f, 1.6f, 1.1f),
            Wave(Hot, 8, 0.3f),
            Sparks(Amber, 22, 3.6f),
            Flash(Glow, Hot, 5.5f, 0.16f),
        ]
    );

    public static readonly EffectRecipe BulletTrail = new("bulletTrail", EffectRecipe.UntilReturned, () =>
        [Streak(Amber, 0.14f, 0.12f)]
    );

    public static readonly EffectRecipe RocketTrail = new("rocketTrail", EffectRecipe.UntilReturned, () =>
        [Puffs(Dust, 0, 0.6f, 0.1f, seconds: 0.8f).Streaming(45), Fireballs(0, 0.45f, 0.1f, 0.16f).Streaming(70)]
    );

    public static readonly EffectRecipe WebShot = new("webShotEffect", 0.5f, () =>
        [Wave(Silk, 0.5f, 0.15f), Sparks(Silk, 5, 0.45f)]
    );

    /// <summary>The flier's laser, where it leaves his palm and where it burns.</summary>
    public static readonly EffectRecipe LaserGlare = new("laserGlareEffect", 0.6f, () =>
        [Flash(Glow, Color.Hex(0x7FE8FF), 1.1f, 0.4f), Flash(Star, Color.Hex(0xE8FCFF), 0.9f, 0.3f)]
    );

    public static readonly EffectRecipe LaserBurn = new("laserBurnEffect", 0.7f, () =>
        [
            Flash(Glow, Color.Hex(0x7FE8FF), 2.2f, 0.3f),
            Wave(Color.Hex(0x9FF0FF), 2, 0.3f),
            Sparks(Color.Hex(0xC8F8FF), 16, 1.6f),
        ]
    );

    /// <summary>Where a line takes hold.</summary>
    public static readonly EffectRecipe WebEnd = new(SpawnerConstants.WebEndEffect, 0.9f, () =>
        [Wave(Silk, 1.7f, 0.8f, sprite: Web), Sparks(Silk, 6, 0.8f)]
    );

    public static readonly EffectRecipe WebHit = new(SpawnerConstants.HitWebEffect, 0.7f, () =>
        [Flash(Glow, Teal, 1.3f), Wave(Silk, 1.9f, 0.5f, sprite: Web), Sparks(Silk, 12, 1.1f)]
    );

    public static readonly EffectRecipe WebTrail = new("webTrail", EffectRecipe.UntilReturned, () =>
        [Streak(Silk, 0.3f, 0.18f)]
    );

    public static readonly EffectRecipe ThrowTrail = new("throwTrail", EffectRecipe.UntilReturned, () =>
        [Streak(Silk.WithAlpha(0.7f), 1, 0.3f)]
    );

    public static readonly EffectRecipe ThrowTrailWeapon = new("throwTrailWeapon", EffectRecipe.UntilReturned, () =>
        [Streak(Amber, 0.45f, 0.25f)]
    );

    /// <summary>Follows a fist or a foot through a strike.</summary>
    public static readonly EffectRecipe StrikeTrail = new("strikeTrail", 0.4f, () =>
        [Streak(Silk.WithAlpha(0.8f), 0.28f, 0.16f)]
    );

    /// <summary>Follows a body through a dash, a dodge or a zip.</summary>
    public static readonly EffectRecipe DashTrail = new("dashTrail", 0.6f, () =>
        [Streak(Teal.WithAlpha(0.55f), 0.9f, 0.22f)]
    );

    /// <summary>The spark of a shock leaping from foe to foe; the graph that carries it gives it its line.</summary>
    public static readonly EffectRecipe ShockArc = new("shockArcEffect", EffectRecipe.UntilReturned, () =>
        [Motes(Star, Storm, 0, 0.3f).Streaming(24)]
    );

    public static readonly EffectRecipe Health = new(SpawnerConstants.HealthEffect, 1.1f, () =>
        Healing(Color.Hex(0x58F078))
    );

    public static readonly EffectRecipe Vampirism = new(SpawnerConstants.VampirismEffect, 1.1f, () =>
        Healing(Color.Hex(0xFF5C8C))
    );

    public static readonly EffectRecipe CollectCash = new(SpawnerConstants.DollarCollectEffect, 1, () =>
        [
            Flash(Star, Amber, 0.9f, 0.2f),
            Scatter(Note, Color.Hex(0x68D068), 6, 0.34f, 4.5f, 8),
            Motes(Star, Amber, 4, 0.3f),
        ]
    );

    public static readonly EffectRecipe HeroChange = new("HeroChange", 1.1f, () =>
        InRealTime(
            Puffs(Silk, 14, 1.3f, 0.9f),
            Wave(Teal, 4.5f, 0.4f),
            Sparks(Teal, 18, 2),
            Motes(Star, Amber, 8, 0.45f)
        )
    );

    /// <summary>Power gathering before an ultimate.</summary>
    public static readonly EffectRecipe PowerUp = new("powerUpEffect", 1.1f, () =>
        InRealTime(Flash(Glow, Amber, 3, 0.4f), Wave(Amber, 5, 0.45f), Motes(Bolt, Hot, 7, 1), Sparks(Amber, 16, 2))
    );

    /// <summary>Someone arrives or is taken away.</summary>
    public static readonly EffectRecipe Smoke = new("smokeEffect", 1.1f, () =>
        [Puffs(Dust, 14, 1.2f, 0.9f, seconds: 0.9f)]
    );

    /// <summary>A bottle bursting into a green cloud.</summary>
    public static readonly EffectRecipe PoisonBurst = new("poisonBurstEffect", 1, () =>
        [
            Flash(Glow, Toxic, 1.6f, 0.2f),
            Puffs(Toxic.WithAlpha(0.8f), 14, 1.1f, 1.2f, EmitterShape.Circle, 0.9f),
            Scatter(Shard, Color.Hex(0xB8F0C8, 0.8f), 10, 0.08f, 5, 16),
        ]
    );

    /// <summary>What stays where the bottle burst, while it hurts.</summary>
    public static readonly EffectRecipe PoisonCloud = new("poisonCloudEffect", EffectRecipe.UntilReturned, () =>
        [
            Puffs(Toxic.WithAlpha(0.55f), 0, 1.6f, 0.25f, EmitterShape.Circle, 1.6f).Streaming(14),
            Motes(Disc, Color.Hex(0xC8FF6A), 0, 0.16f).Streaming(10),
        ]
    );

    /// <summary>Someone folds into nothing, or out of it.</summary>
    public static readonly EffectRecipe Blink = new("blinkEffect", 0.8f, () =>
        [
            Flash(Glow, Color.Hex(0xB070FF), 1.8f, 0.25f),
            Wave(Color.Hex(0xD0A8FF), 2.2f, 0.3f),
            Motes(Star, Color.Hex(0xE2CCFF), 12, 0.22f),
        ]
    );

    /// <summary>A bolt that finds one target.</summary>
    public static readonly EffectRecipe Thunderbolt = new("thunderboltEffect", 0.6f, () =>
        [
            Flash(Glow, Storm, 2.2f, 0.18f),
            Flash(Bolt, Silk, 2.6f, 0.22f),
            Sparks(Storm, 14, 1.6f),
            Wave(Storm, 2, 0.25f),
        ]
    );

    /// <summary>The sky opening over the caller.</summary>
    public static readonly EffectRecipe Stormcloud = new("stormcloudEffect", 1.4f, () =>
        [Puffs(Color.Hex(0x4A5470, 0.8f), 18, 2.4f, 1.5f, EmitterShape.Circle, 1.3f), Motes(Bolt, Storm, 10, 0.7f)]
    );

    /// <summary>How far the storm reaches: a ring on the ground, sized to the range.</summary>
    public static readonly EffectRecipe StormRing = new("stormRingEffect", 0.9f, () =>
        [Wave(Storm.WithAlpha(0.45f), 1, 0.8f, ParticleFacing.Flat)]
    );

    /// <summary>A stream of bolts along the effect's forward; the first layer's size is set to the reach.</summary>
    public static readonly EffectRecipe LightningBeam = new("lightningBeamEffect", EffectRecipe.UntilReturned, () =>
        [Sparks(Storm, 0, 1).Ahead(3).Streaming(70), Motes(Bolt, Silk, 0, 0.3f).Streaming(12)]
    );

    /// <summary>Charge gathering on the ground where a bolt will fall.</summary>
    public static readonly EffectRecipe StormMark = new("stormMarkEffect", 1, () =>
        [Wave(Storm.WithAlpha(0.6f), 3.4f, 0.95f, ParticleFacing.Flat), Motes(Bolt, Silk, 8, 0.3f)]
    );

    /// <summary>Sea water welling up where a charge is about to burst: step off it.</summary>
    public static readonly EffectRecipe TideMark = new("tideMarkEffect", 1.3f, () =>
        [Wave(Color.Hex(0x5FE0C8, 0.6f), 4.4f, 1.2f, ParticleFacing.Flat), Motes(Disc, Color.Hex(0xBFFFF0), 12, 0.18f)]
    );

    /// <summary>The charge going up in a column of spray.</summary>
    public static readonly EffectRecipe TideBurst = new("tideBurstEffect", 1.2f, () =>
        [
            Flash(Glow, Color.Hex(0x5FE0C8), 2.4f, 0.2f),
            Wave(Color.Hex(0xBFFFF0), 5, 0.35f, ParticleFacing.Flat),
            Puffs(Color.Hex(0xE8FFFA, 0.85f), 20, 1.1f, 2.6f, EmitterShape.Circle, 0.8f),
            Scatter(Shard, Color.Hex(0x7FE0D0, 0.9f), 14, 0.1f, 8, 18),
        ]
    );

    public static readonly IReadOnlyList<EffectRecipe> All =
    [
        .. typeof(Effects)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<EffectRecipe>(),
    ];

    /// <summary>The resource that the effects pool is filled from.</summary>
    public static EffectsDictionaryStorage Dictionary =>
        new()
        {
            list = [.. All.Select(effect => new EffectContainer { tag = effect.Tag, templates = [effect.Element] })],
        };

    /// <summary>The entries for the common pools.</summary>
    public static IEnumerable<PoolableElementContainer> Pooled =>
        All.Select(effect => PoolableElementContainer.Of(effect.Tag, effect.PoolObject));

    static Renderer[] Healing(Color color) =>
        [Flash(Glow, color.WithAlpha(0.7f), 2.2f, 0.4f), Wave(color, 2.4f, 0.4f), Motes(Cross, color, 10, 0.34f)];
}
