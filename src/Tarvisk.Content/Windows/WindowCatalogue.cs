namespace Tarvisk.Content;

/// <summary>Every window's and widget's template, found by the type of its view.</summary>
public static class WindowCatalogue
{
    public static ScreensConfig Screens =>
        new()
        {
            screens =
            [
                // In battle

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

                // Windows that ask for an answer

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
                OfferWindows.Subscription,
                SettingsWindows.Policy,
                // Over everything
            ],
        };

    public static ComponentsConfig Components =>
        new()
        {
            components =
            [
                // In battle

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
