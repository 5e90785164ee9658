/*
 * Gives view models their change notification: derived classes call OnPropertyChanged, which
 * passes the property's name to the listeners.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Tarvisk.Ui.Bindings;

public interface IViewModel : INotifyPropertyChanged;

public interface IComponentViewModel : IViewModel;

public abstract class ViewModelBase : IViewModel
{
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// Called without an argument inside a setter, it receives that property's name from the
    /// compiler. Any other property has to be named explicitly.
    /// </summary>
    protected virtual void OnPropertyChanged([CallerMemberName] string? propertyName = null) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));
}

/// <summary>The view model of a widget inside a window.</summary>
public class ComponentViewModelBase : ViewModelBase, IComponentViewModel;
