using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Missions;

public sealed class SetActiveScreenPhase(SetActiveScreenPhaseConfig config, IWindowProvider windows)
    : FunctionPhase<SetActiveScreenPhaseConfig>(config)
{
    // A fade comes up while the level is still being built, so that it covers the mission's first frame.
    protected override Routine OnPrepare()
    {
        Config
            .Screens.FindAll(screen => screen is { IsActive: true, ScreenType: UIScreenType.FadeScreen })
            .ForEach(Apply);
        yield return base.OnPrepare();
    }

    // Whether this phase has hidden a window that the mission shows again in a later phase.
    bool hid;

    protected override void OnEnter()
    {
        Config.Screens.ForEach(Apply);
        hid = Config.Screens.Exists(IsHiddenUntilShownAgain);
        CompletePhase();
    }

    // A mission cut short, by a restart or a jump to another level, never reaches the phase that shows again what
    // this one hid, and the next level would begin without its top bar or its markers.
    public override Routine Clear()
    {
        if (hid)
            foreach (var screen in Config.Screens)
                if (IsHiddenUntilShownAgain(screen))
                    WindowOf(screen).MakeVisible.Execute();
        hid = false;
        return base.Clear();
    }

    // The fade is hidden whenever it is not covering a cut, and a window closed outright opens as it always does.
    static bool IsHiddenUntilShownAgain(SetScreenConfig screen) =>
        screen is { IsActive: false, UseShowMethod: false } && screen.ScreenType != UIScreenType.FadeScreen;

    void Apply(SetScreenConfig screen)
    {
        var window = WindowOf(screen);
        if (screen.UseShowMethod)
            (screen.IsActive ? window.TryShow : window.Hide).Execute(null);
        else
            (screen.IsActive ? window.MakeVisible : window.MakeInvisible).Execute();
    }

    WindowViewModelBase WindowOf(SetScreenConfig screen) =>
        screen.ScreenType switch
        {
            UIScreenType.BattleScreen => windows.GetScreen<BattleScreenViewModel>(),
            UIScreenType.InputPopup => windows.GetPopup<InputPopupViewModel>(screen.IsPopupSingle),
            UIScreenType.IndicatorsPopup => windows.GetPopup<IndicatorsPopupViewModel>(screen.IsPopupSingle),
            UIScreenType.FadeScreen => windows.GetPopup<CinematicFadePopupModel>(screen.IsPopupSingle),
            UIScreenType.LootBoxPopup => windows.GetPopup<LootBoxPopupViewModel>(screen.IsPopupSingle),
            UIScreenType.TutorialPopup => windows.GetPopup<TutorialPopupViewModel>(screen.IsPopupSingle),
            _ => throw new ArgumentOutOfRangeException(nameof(screen)),
        };
}
