/*
 * Checks window navigation with small windows that write to one shared log. The constructor wires
 * providers, factories and a container, which hands the log to the window models; Record adds the
 * try and hide lines, and the navigator's two events add the shown and hidden ones. The order of
 * the log is therefore the order in which the navigator worked.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Tests.Ui;

public sealed class NavigatorTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly List<string> log = [];
    readonly Transform _popups = new SceneObject(WindowParents.PopupsName).Transform;
    readonly IUINavigator _navigator;
    readonly IWindowProvider windows;

    public NavigatorTests()
    {
        var bindings = new Bindings();
        // The window models take this list in their constructors, so the container must know it
        // before it can create them.
        bindings.Instance(log);
        bindings.Instance(new ComponentsConfig());
        bindings.Single<IComponentViewFactory, ComponentViewFactory>();
        var container = bindings.Build();
        var parents = new WindowParents(new SceneObject(WindowParents.ScreensName).Transform, _popups);
        var screens = new ScreensConfig { screens = [Window<LobbyView>()] };
        var popups = new PopupsConfig { popups = [Window<CashView>(), Window<PauseView>(), Window<FadeView>()] };
        var models = new WindowModelsFactory(container);
        windows = new WindowProvider(
            new PopupProvider(models, new PopupViewFactory(popups, parents, container)),
            new ScreenProvider(models, new ScreenViewFactory(screens, parents, container))
        );
        // Two rules share the transition from Lobby to Pause, and only the first may run: a line
        // for Fade would betray the second. Fade is also the one anchor.
        var config = new NavigatorConfig(
            [typeof(Fade)],
            [
                (WindowTransition.Between<Lobby, Pause>(), [new PopupTransitionAction<Cash>(WindowActionType.Show)]),
                (WindowTransition.Between<Lobby, Pause>(), [new PopupTransitionAction<Fade>(WindowActionType.Show)]),
                (WindowTransition.Between<Pause, Lobby>(), [new PopupTransitionAction<Cash>(WindowActionType.Hide)]),
            ]
        );
        _navigator = new UINavigator(config, windows);
        _navigator.OnShowScreen += window => log.Add($"shown {window.GetType().Name}");
        _navigator.OnHideScreen += window => log.Add($"hidden {window.GetType().Name}");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Showing Pause again adds nothing, and neither does a Back with no history left. Cash is
    /// opened by a rule, and the navigator's events are not raised for it, so it has no shown or
    /// hidden line.
    /// </summary>
    [Fact]
    public void Show_runs_the_first_rule_before_the_window_and_Back_runs_it_last()
    {
        _navigator.Show<Lobby>();
        _navigator.Show<Pause>(asSingle: true);
        _navigator.Show<Pause>(asSingle: true);
        Assert.Equal(["try Lobby", "shown Lobby", "hide Lobby", "try Cash", "try Pause", "shown Pause"], log);

        log.Clear();
        _navigator.Back();
        _navigator.Back();
        Assert.Equal(["hide Pause", "hidden Pause", "try Lobby", "shown Lobby", "hide Cash"], log);
    }

    [Fact]
    public void An_anchor_forgets_the_way_back()
    {
        _navigator.Show<Lobby>();
        _navigator.Show<Fade>(asSingle: true);
        log.Clear();

        _navigator.Back();

        Assert.Empty(log);
    }

    /// <summary>
    /// The views are requested in the order Fade, Cash, Pause, yet end up as siblings in the order
    /// of PopupsConfig.
    /// </summary>
    [Fact]
    public void Popups_get_one_view_each_and_stack_in_authored_order()
    {
        windows.GetPopup<Fade>();
        windows.GetPopup<Cash>();
        Assert.Same(windows.GetPopup<Pause>(), windows.GetPopup<Pause>());

        Assert.Equal(["CashView", "PauseView", "FadeView"], _popups.Children.Select(child => child.Owner.Name));
    }

    /// <summary>
    /// Popup is a model like the others, but PopupsConfig holds no view for it.
    /// </summary>
    [Fact]
    public void A_window_without_a_template_is_named_in_the_error() =>
        Assert.Equal(
            "Prefab for Popup model not found",
            Assert.Throws<NotImplementedException>(() => windows.GetPopup<Popup>()).Message
        );

    /// <summary>
    /// The scene object takes the name of the view type, which is the name the stacking test reads.
    /// </summary>
    static Template<T> Window<T>()
        where T : Component, new() => new(() => new SceneObject(typeof(T).Name).Add<T>());

    /// <summary>
    /// GetType gives the run-time class, so Cash logs its own name although the constructor of
    /// Popup makes this call.
    /// </summary>
    static void Record(IWindowViewModelBase window, List<string> log)
    {
        window.TryShow.AddListener(_ => log.Add($"try {window.GetType().Name}"));
        window.Hide.AddListener(_ => log.Add($"hide {window.GetType().Name}"));
    }

    public class Popup : PopupViewModelBase
    {
        public Popup(List<string> log) => Record(this, log);
    }

    public sealed class Lobby : ScreenViewModelBase
    {
        public Lobby(List<string> log) => Record(this, log);
    }

    public sealed class Cash(List<string> log) : Popup(log);

    public sealed class Pause(List<string> log) : Popup(log);

    public sealed class Fade(List<string> log) : Popup(log);

    sealed class LobbyView : ScreenViewBase<Lobby>;

    sealed class CashView : PopupViewBase<Cash>;

    sealed class PauseView : PopupViewBase<Pause>;

    sealed class FadeView : PopupViewBase<Fade>;
}
