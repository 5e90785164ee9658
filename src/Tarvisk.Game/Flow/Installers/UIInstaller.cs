/*
 * Registers the window system: the factories and providers for components, screens and popups, and
 * the navigator that moves between windows. The creator hands over the configs, the scene parents
 * and the hint service through the fields, and InstallBindings passes them on as ready instances.
 * The navigator learns from GetNavigatorConfig which popups to switch on a move, and that method
 * takes its rules from WindowTransitions.
 */
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Flow;

public sealed class UIInstaller : IInstaller
{
    /// <summary>
    /// All six are required, so the compiler rejects an object initializer that leaves one out.
    /// </summary>
    public required ScreensConfig screensConfig;
    public required PopupsConfig popupsConfig;
    public required ComponentsConfig componentsConfig;
    public required SceneObject popupsParent;
    public required SceneObject screensParent;
    public required UIHintService hintService;

    public void InstallBindings(Bindings b)
    {
        b.Single<IWindowModelsFactory, WindowModelsFactory>();
        // The transforms are read at once, so both parent objects must exist before the bindings
        // are installed.
        b.Instance(new WindowParents(screensParent.Transform, popupsParent.Transform));

        b.Instance(componentsConfig);
        b.Single<IComponentViewFactory, ComponentViewFactory>();

        b.Instance(screensConfig);
        b.Single<IScreenViewFactory, ScreenViewFactory>();
        b.Single<IScreenProvider, ScreenProvider>();

        b.Instance(popupsConfig);
        b.Single<IPopupViewFactory, PopupViewFactory>();
        b.Single<IPopupProvider, PopupProvider>();

        b.Single<IWindowProvider, WindowProvider>();
        b.Instance(GetNavigatorConfig());
        b.Single<IUINavigator, UINavigator>();

        b.Single<IViewNavigationTrackingService, ViewNavigationTrackingService>();
        b.Single<IViewInfoProvider, ViewInfoProvider>();
        BindViewAnchorsProvider(b);
        BindTriggerableActionsFeature(b);
        b.Single<EnemiesCombatHighlighter>().AsInterfacesAndSelf();
        b.Instance(hintService);
    }

    static void BindViewAnchorsProvider(Bindings b) =>
        b.Single<IViewAnchorProviderService, ViewAnchorProviderService>();

    /// <summary>The queue of popups that open by themselves in the lobby, and what fills it after login.</summary>
    static void BindTriggerableActionsFeature(Bindings b)
    {
        b.Single<ITriggerableActionsQueueController, TriggerableActionsQueueController>();
        b.Single<TriggerableActionsInitializer>().AsInterfacesAndSelf();
    }

    /// <summary>
    /// Needs neither an installer nor a container. Each call makes a new config around the same
    /// shared rule list.
    /// </summary>
    public static NavigatorConfig GetNavigatorConfig() => new(GetAnchorScreens(), GetTransitionRules());

    /// <summary>
    /// The same two windows are the starting points of the EnterLobby and EnterBattle rules in
    /// WindowTransitions.
    /// </summary>
    static Type[] GetAnchorScreens() => [typeof(LoadingPopupViewModel), typeof(FadePopupViewModel)];

    static IReadOnlyList<(WindowTransition, IReadOnlyList<ITransitionAction>)> GetTransitionRules() =>
        WindowTransitions.Rules;
}
