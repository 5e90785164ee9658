/*
 * Holds the table that tells the navigator which popups to show or hide for each move between two
 * windows. Small groups of actions are spread into larger ones, and Rules pairs those with a
 * source and a target window. Static fields are initialised in the order they are written, so a
 * group must stand above each group or rule that uses it; spreading one that is still null would
 * make the type fail to initialise.
 */
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Actions = System.Collections.Generic.IReadOnlyList<Tarvisk.Ui.Bindings.ITransitionAction>;

namespace Tarvisk.Flow;

/// <summary>Which popups come and go as the navigator moves from one window to another.</summary>
static class WindowTransitions
{
    /// <summary>
    /// These nine popups are exactly those that ShowControls, ShowMessages and ShowMarkers bring
    /// up. A popup added to one of those groups belongs here too, or the rules built on this group
    /// will leave it open.
    /// </summary>
    static readonly Actions HideBattle =
    [
        Hide<CombatMessagesViewModel>(),
        Hide<DialoguePopupViewModel>(),
        Hide<MissionsJournalPopupViewModel>(),
        Hide<InputPopupViewModel>(),
        Hide<LootBoxPopupViewModel>(),
        Hide<HealthBarSetPopupViewModel>(),
        Hide<ComboMeterPopupViewModel>(),
        Hide<IndicatorsPopupViewModel>(),
        Hide<DeliveryProgressViewModel>(),
    ];

    static readonly Actions ShowControls =
    [
        Show<InputPopupViewModel>(),
        Show<LootBoxPopupViewModel>(),
        Show<HealthBarSetPopupViewModel>(),
        Show<ComboMeterPopupViewModel>(),
    ];
    static readonly Actions ShowMessages =
    [
        Show<CombatMessagesViewModel>(),
        Show<DialoguePopupViewModel>(),
        Show<MissionsJournalPopupViewModel>(),
    ];
    static readonly Actions ShowMarkers = [Show<IndicatorsPopupViewModel>(), Show<DeliveryProgressViewModel>()];
    /// <summary>
    /// For coming back to a battle that is already under way. It does not show the vignette, quick
    /// time event or resource popups, because HideBattle does not hide them when the battle is
    /// left.
    /// </summary>
    static readonly Actions ShowBattle =
    [
        .. ShowMessages,
        .. ShowControls,
        Hide<CashPopupViewModel>(),
        Show<TutorialPopupViewModel>(),
        .. ShowMarkers,
    ];
    /// <summary>
    /// Cash is shown over the reward windows, and ShowBattle hides it again on the way back.
    /// </summary>
    static readonly Actions ToRewards = [.. HideBattle, Show<CashPopupViewModel>(), Show<TutorialPopupViewModel>()];
    /// <summary>
    /// Hides eleven popups: the nine of HideBattle, plus cash and tutorial. The vignette, quick
    /// time event and resource popups are left as they are.
    /// </summary>
    static readonly Actions HideEverything =
    [
        .. HideBattle,
        Hide<CashPopupViewModel>(),
        Hide<TutorialPopupViewModel>(),
    ];

    /// <summary>
    /// Dialogues and the missions journal belong to the lobby as well as to battle, so they are
    /// shown here while the other combat popups are hidden. The hiding is done here because the
    /// lobby can also be reached from the loading popup, and no rule from battle to that popup has
    /// cleared them.
    /// </summary>
    static readonly Actions EnterLobby =
    [
        Show<CashPopupViewModel>(),
        Show<DialoguePopupViewModel>(),
        Show<MissionsJournalPopupViewModel>(),
        Show<MoveResourcePopupViewModel>(),
        Show<TutorialPopupViewModel>(),
        Show<VignettePopupViewModel>(),
        Show<QuickTimeEventsPopupViewModel>(),
        Hide<CombatMessagesViewModel>(),
        Hide<InputPopupViewModel>(),
        Hide<LootBoxPopupViewModel>(),
        Hide<HealthBarSetPopupViewModel>(),
        Hide<ComboMeterPopupViewModel>(),
        Hide<PauseViewModel>(),
        Hide<NextWavePopupViewModel>(),
        Hide<IndicatorsPopupViewModel>(),
    ];

    /// <summary>
    /// For a battle entered from the loading or fade popup. Beyond what ShowBattle does, it shows
    /// the resource, vignette and quick time event popups and hides the timer.
    /// </summary>
    static readonly Actions EnterBattle =
    [
        Show<MoveResourcePopupViewModel>(),
        Show<CombatMessagesViewModel>(),
        Show<MissionsJournalPopupViewModel>(),
        Show<DialoguePopupViewModel>(),
        .. ShowControls,
        Show<VignettePopupViewModel>(),
        Show<QuickTimeEventsPopupViewModel>(),
        Hide<CashPopupViewModel>(),
        Hide<TimerPopupViewModel>(),
        Show<TutorialPopupViewModel>(),
        .. ShowMarkers,
    ];

    /// <summary>
    /// A rule holds for one direction only, so the way back needs its own. From battle to the
    /// skills screen, for example, HideBattle runs and cash appears; the reverse rule restores
    /// messages, controls and markers and hides cash, but need not show the tutorial, which was not
    /// hidden. No rule joins battle directly to the main screen: through the fade popup,
    /// HideEverything runs first and EnterLobby second.
    /// </summary>
    public static readonly IReadOnlyList<(WindowTransition, Actions)> Rules =
    [
        Rule<LoadingPopupViewModel, MainScreenViewModel>(EnterLobby),
        Rule<FadePopupViewModel, MainScreenViewModel>(EnterLobby),
        Rule<MainScreenViewModel, SkillsScreenViewModel>(),
        Rule<MainScreenViewModel, SettingsPopupViewModel>(Hide<CashPopupViewModel>()),
        Rule<SkillsScreenViewModel, MainScreenViewModel>(),
        Rule<SettingsPopupViewModel, MainScreenViewModel>(Show<CashPopupViewModel>()),
        Rule<MainScreenViewModel, DailyRewardsViewModel>(),
        Rule<DailyRewardsViewModel, MainScreenViewModel>(),
        Rule<MainScreenViewModel, BattleScreenViewModel>([
            .. ShowMessages,
            .. ShowControls,
            Show<QuickTimeEventsPopupViewModel>(),
            Show<VignettePopupViewModel>(),
            Hide<CashPopupViewModel>(),
            Show<TutorialPopupViewModel>(),
            .. ShowMarkers,
        ]),
        Rule<BattleScreenViewModel, LevelRewardsHyperCasualSkillsViewModel>(ToRewards),
        Rule<BattleScreenViewModel, LevelRewardsHyperCasualCasesViewModel>(ToRewards),
        Rule<BattleScreenViewModel, LevelRewardsHyperCasualHeroUnlockViewModel>(ToRewards),
        Rule<LevelRewardsHyperCasualCasesViewModel, BattleScreenViewModel>(ShowBattle),
        Rule<LevelRewardsHyperCasualSkillsViewModel, BattleScreenViewModel>(ShowBattle),
        Rule<LevelRewardsHyperCasualHeroUnlockViewModel, BattleScreenViewModel>(ShowBattle),
        Rule<LevelRewardsHyperCasualRouletteViewModel, BattleScreenViewModel>(ShowBattle),
        Rule<PremiumSubscriptionOfferViewModel, MainScreenViewModel>(),
        Rule<MainScreenViewModel, PremiumSubscriptionDailyRewardViewModel>(),
        Rule<PremiumSubscriptionDailyRewardViewModel, MainScreenViewModel>(),
        Rule<BattleScreenViewModel, SkillsScreenViewModel>([.. HideBattle, Show<CashPopupViewModel>()]),
        Rule<SkillsScreenViewModel, BattleScreenViewModel>([
            .. ShowMessages,
            .. ShowControls,
            Hide<CashPopupViewModel>(),
            .. ShowMarkers,
        ]),
        Rule<BattleScreenViewModel, SettingsPopupViewModel>(HideEverything),
        Rule<SettingsPopupViewModel, BattleScreenViewModel>(ShowBattle),
        Rule<BattleScreenViewModel, CashShopPopupViewModel>([.. HideBattle, Show<CashPopupViewModel>()]),
        Rule<CashShopPopupViewModel, BattleScreenViewModel>(ShowBattle),
        Rule<LoadingPopupViewModel, BattleScreenViewModel>(EnterBattle),
        Rule<FadePopupViewModel, BattleScreenViewModel>(EnterBattle),
        Rule<BattleScreenViewModel, FadePopupViewModel>(HideEverything),
        Rule<SkillsScreenViewModel, CashShopPopupViewModel>(),
        Rule<CashShopPopupViewModel, SkillsScreenViewModel>(),
        Rule<PremiumSubscriptionDailyRewardViewModel, BattleScreenViewModel>([
            Show<MoveResourcePopupViewModel>(),
            .. ShowBattle,
        ]),
        Rule<BattleScreenViewModel, PremiumSubscriptionDailyRewardViewModel>([
            .. HideBattle,
            Hide<CashPopupViewModel>(),
        ]),
    ];

    /// <summary>
    /// Accepts a ready group, a bracketed list, a single action or nothing; with nothing, the list
    /// is empty rather than null. A ready group is stored as it is, so both EnterLobby rules, for
    /// example, hold the same list.
    /// </summary>
    static (WindowTransition, Actions) Rule<TFrom, TTo>(params Actions actions)
        where TFrom : IWindowViewModelBase
        where TTo : IWindowViewModelBase => (WindowTransition.Between<TFrom, TTo>(), actions);

    /// <summary>
    /// The constraint lets only popups be switched as a side effect of a move; a screen type does
    /// not compile. The action is made once, and spreading a group copies the reference, so one
    /// object may serve many rules.
    /// </summary>
    static ITransitionAction Show<T>()
        where T : class, IPopupViewModelBase => new PopupTransitionAction<T>(WindowActionType.Show);

    static ITransitionAction Hide<T>()
        where T : class, IPopupViewModelBase => new PopupTransitionAction<T>(WindowActionType.Hide);
}
