namespace Tarvisk.Combat;

/// <summary>The tags under which pooled effects are kept; the effect templates are registered under the same.</summary>
public static class SpawnerConstants
{
    public const string DollarCollectEffect = "collectCashEffect";
    public const string VampirismEffect = "vampirismEffect";
    public const string HealthEffect = "healthEffect";
    public const string WebEndEffect = "webEndEffect";
    public const string HitWebEffect = "hitWebEffect";
    public const string DefendEffect = "defendEffect";
    public const string HitEffect = "hitEffect";
    public const string DustJumpEffect = "dustJumpEffect";
    public const string DustLandEffect = "dustLandEffect";
}
