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
            ],
        };
}
