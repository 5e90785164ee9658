/*
 * Defines the commands that show and hide a window without the caller knowing its view. Callers
 * execute them on the view model, and those marked for binding reach the view's public methods of
 * the same name. The screen and popup types add no members; they keep the two kinds apart in
 * generic constraints.
 */
namespace Tarvisk.Ui.Bindings;

public interface IWindowViewModelBase
{
    INotifyCommand<Action?> Show { get; }

    /// <summary>A request to show. The window's mediator decides, and answers by executing <see cref="Show"/>.</summary>
    INotifyCommand<Action?> TryShow { get; }
    INotifyCommand<Action?> Hide { get; }
    IActionCommand MakeVisible { get; }
    IActionCommand MakeInvisible { get; }
}

public interface IScreenViewModelBase : IViewModel, IWindowViewModelBase;

public interface IPopupViewModelBase : IViewModel, IWindowViewModelBase;

public abstract class WindowViewModelBase : ViewModelBase, IWindowViewModelBase
{
    [CommandBinding]
    public INotifyCommand<Action?> Show { get; } = new NotifyCommand<Action?>();

    /// <summary>
    /// Carries no binding attribute, so the attribute binding does not tie it to a view method.
    /// </summary>
    public INotifyCommand<Action?> TryShow { get; } = new NotifyCommand<Action?>();

    [CommandBinding]
    public INotifyCommand<Action?> Hide { get; } = new NotifyCommand<Action?>();

    /// <summary>
    /// Reaches the view's canvas group, changing its alpha and input but not whether the object is
    /// active, which is what Show and Hide switch.
    /// </summary>
    [CommandBinding]
    public IActionCommand MakeVisible { get; } = new ActionCommand();

    [CommandBinding]
    public IActionCommand MakeInvisible { get; } = new ActionCommand();
}

public class ScreenViewModelBase : WindowViewModelBase, IScreenViewModelBase;

public abstract class PopupViewModelBase : WindowViewModelBase, IPopupViewModelBase;
