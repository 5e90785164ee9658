/*
 * Instantiates the view for a screen's view model under the screens parent and leaves binding to
 * the caller.
 */
namespace Tarvisk.Ui.Bindings;

public interface IScreenViewFactory
{
    ScreenViewBase<T> Build<T>()
        where T : class, IScreenViewModelBase;
}

public sealed class ScreenViewFactory(ScreensConfig config, WindowParents parents, Container container)
    : IScreenViewFactory
{
    public ScreenViewBase<T> Build<T>()
        where T : class, IScreenViewModelBase
    {
        // The first template whose view class fits wins; with none, this throws before anything is
        // created.
        var template = config.screens[config.screens.IndexOfView<ScreenViewBase<T>, T>()];
        return container.Instantiate(template, parents.Screens).Require<ScreenViewBase<T>>();
    }
}
