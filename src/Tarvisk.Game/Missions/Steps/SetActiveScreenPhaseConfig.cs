namespace Tarvisk.Missions;

public enum UIScreenType
{
    BattleScreen,
    InputPopup,
    IndicatorsPopup,
    FadeScreen,
    LootBoxPopup,
    TutorialPopup,
}

/// <param name="UseShowMethod">Opens or closes the window; otherwise it stays open and only its visibility changes.</param>
public sealed record SetScreenConfig(
    bool IsActive,
    UIScreenType ScreenType,
    bool IsPopupSingle = true,
    bool UseShowMethod = false
);

public sealed record SetActiveScreenPhaseConfig(params List<SetScreenConfig> Screens) : IPhaseConfig;
