/*
 * Turns the share of health lost into a damage stage by testing it against the configured
 * thresholds.
 */
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

public interface IUnitDamageRendererConfiguration
{
    UnitDamageStage GetDamageStage(float damagePercent);
}

public sealed class UnitDamageRendererSetConfig
    : ListSettingsAsset<UnitDamageRendererConfig>,
        IUnitDamageRendererConfiguration
{
    /// <summary>
    /// A stage qualifies once the loss reaches its DamagePercent: with stages at 0 and 0.5, a loss
    /// of 0.3 meets only the first.
    /// </summary>
    public UnitDamageStage GetDamageStage(float damagePercent) =>
        this.Threshold(
            stage => stage.DamagePercent <= damagePercent,
            $"for damage percent {damagePercent}"
        ).DamageStage;
}

/// <param name="DamagePercent">The share of health lost, 0 to 1, from which the stage shows.</param>
public sealed record UnitDamageRendererConfig(float DamagePercent, UnitDamageStage DamageStage);
