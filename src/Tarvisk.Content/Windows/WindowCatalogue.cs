/*
 * Gathers the templates of the user interface into three configs: whole screens, popups laid over
 * them, and the smaller pieces that windows are built from. The templates themselves are defined
 * in the window classes named here, so this class holds no state and only decides which list a
 * template goes in. One class can feed several lists: ShopWindows gives Counter and Shop to the
 * popups and Product to the components. Position carries meaning among the popups, which is why
 * PromptWindows is split there, with Vignette at the bottom and Tutorial above the shops but below
 * the loading windows.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Content;

/// <summary>Every window's and widget's template, found by the type of its view.</summary>
public static class WindowCatalogue
{
    /// <summary>
    /// Built anew on each read, as the other two configs are: two reads give two separate objects,
    /// and a change made to one list does not show in the next read. Hold on to the result where
    /// the same instance is needed.
    /// </summary>
    public static ScreensConfig Screens =>
        new()
        {
            screens =
            [
                // In battle
                BattleScreen.Template,
                MissionWindows.Complete,
                LobbyWindows.Main,
                // Between levels
                SkillsWindow.Screen,
                HeroUnlockWindow.Screen,
                RouletteWindow.Screen,
                LevelRewardWindows.Skills,
                LevelRewardWindows.Cases,
            ],
        };

    /// <summary>In drawing order: later ones cover earlier ones.</summary>
    public static PopupsConfig Popups =>
        new()
        {
            popups =
            [
                // Over the battle
                PromptWindows.Vignette,
                HealthBars.Layer,
                CombatFeedback.Messages,
                Markers.Layer,
                ControlsWindow.Template,
                CombatFeedback.ComboMeter,
                MarkCounters.Delivery,
                MissionWindows.Timer,
                MissionWindows.Journal,
                MissionWindows.Radio,
                MissionWindows.NextWave,
                PromptWindows.LootBox,
                PromptWindows.QuickTime,
                // Windows that ask for an answer
                PauseWindows.Respawn,
                PauseWindows.Pause,
                PauseWindows.CameraSettings,
                // Menus, shops and rewards
                LevelPackWindow.Popup,
                SettingsWindows.Settings,
                DailyRewardWindows.Calendar,
                DailyRewardWindows.Premium,
                OfferWindows.OneTime,
                OfferWindows.StarterPack,
                OfferWindows.Hero,
                OfferWindows.TrySkill,
                OfferWindows.TryHero,
                ShopWindows.Counter,
                ShopWindows.Shop,
                // Over everything
                PromptWindows.Tutorial,
                ResourceFlight.Template,
                LoadingWindows.CinematicFade,
                LoadingWindows.Fade,
                LoadingWindows.Loading,
                LoadingWindows.Notice,
                // Asked at login, while the loading screen is still up
                OfferWindows.Subscription,
                LobbyWindows.Update,
                SettingsWindows.Policy,
            ],
        };

    /// <summary>
    /// Parts rather than whole windows, listed apart from the windows of the same class:
    /// LevelRewardWindows.SkillCard is here, while LevelRewardWindows.Skills is among the screens.
    /// A new part needs its own entry here, since listing its window does not add it to this
    /// config.
    /// </summary>
    public static ComponentsConfig Components =>
        new()
        {
            components =
            [
                // In battle
                BattleScreen.SquadMember,
                ControlsWindow.SkillButton,
                HealthBars.Overhead,
                Markers.Marker,
                PromptWindows.QuickTimeButton,
                // Between levels
                SkillsWindow.HeroButton,
                SkillsWindow.Slot,
                SkillsWindow.ComboStep,
                LevelRewardWindows.SkillCard,
                LevelRewardWindows.Case,
                ShopWindows.Product,
                DailyRewardWindows.Day,
                DailyRewardWindows.PremiumItem,
                SettingsWindows.LanguageButton,
                LevelPackWindow.Mark,
            ],
        };
}
