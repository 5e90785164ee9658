using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Mediators;

/// <summary>The presenter of a window: it fills the window's view model from the game, and answers its commands.</summary>
public interface IViewMediator
{
    void Enable();
    void Disable();
}

public static class ViewMediators
{
    /// <summary>Has a request to show the window enable the mediator, and its hiding disable it.</summary>
    public static T PresentedBy<T>(this T window, IViewMediator mediator)
        where T : IWindowViewModelBase
    {
        window.TryShow.AddListener(_ => mediator.Enable());
        window.Hide.AddListener(_ => mediator.Disable());
        return window;
    }
}
