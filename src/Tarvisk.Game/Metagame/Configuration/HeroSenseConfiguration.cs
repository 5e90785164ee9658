/*
 * Shows the vibration switch and the haptic preset of the configuration read-only. The view stores
 * neither, but reads GameConfig at each call.
 */
namespace Tarvisk.Metagame;

public sealed class HeroSenseConfig
{
    public bool IsVibrationEnabled { get; set; }
    /// <summary>
    /// A section that leaves it out gets preset 1.
    /// </summary>
    public int HapticPresetType { get; set; } = 1;
}

public interface IHeroSenseConfiguration
{
    bool IsVibrationEnabled { get; }
    int HapticPresetType { get; }
}

public sealed class HeroSenseConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IHeroSenseConfiguration
{
    public bool IsVibrationEnabled => GameConfig.HeroSenseConfig.IsVibrationEnabled;
    public int HapticPresetType => GameConfig.HeroSenseConfig.HapticPresetType;
}
