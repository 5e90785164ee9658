using R3;

namespace Tarvisk.Missions;

/// <summary>The windows that the staged kinds hide while their opening plays, and show again after it.</summary>
static class MissionScreens
{
    public static SetActiveScreenPhaseConfig Fade(bool shown) =>
        new(new SetScreenConfig(shown, UIScreenType.FadeScreen, UseShowMethod: true));

    public static SetActiveScreenPhaseConfig Screens(bool shown, params IEnumerable<UIScreenType> screens) =>
        new([.. screens.Select(screen => new SetScreenConfig(shown, screen))]);

    /// <summary>The controls are closed as well as hidden, so that their keys stop working too.</summary>
    public static SetActiveScreenPhaseConfig Battle(bool shown, params UIScreenType[] others) =>
        new([
            .. Screens(
                shown,
                UIScreenType.BattleScreen,
                UIScreenType.IndicatorsPopup,
                UIScreenType.LootBoxPopup
            ).Screens,
            new(shown, UIScreenType.InputPopup, UseShowMethod: true),
            .. Screens(shown, [UIScreenType.InputPopup, .. others]).Screens,
        ]);
}
