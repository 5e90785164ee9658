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

    protected override void OnEnter()
    {
        Config.Screens.ForEach(Apply);
        CompletePhase();
    }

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
