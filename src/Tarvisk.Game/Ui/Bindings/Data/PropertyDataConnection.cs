/*
 * Keeps a view property equal to its source while bound. Bind subscribes through the derived class
 * and copies the current value; later announcements copy it again until UnBind.
 */
using System.ComponentModel;

namespace Tarvisk.Ui.Bindings;

public abstract class BaseDataBindingConnection<T>(IDataBindTarget<T> source, IDataBindTarget<T> target)
    : IBindingConnection
{
    protected IDataBindTarget<T> Source => source;
    protected IDataBindTarget<T> Target => target;
    public bool IsBind { get; private set; }

    /// <summary>
    /// A second call does nothing, so there is no double subscription. If Subscribe throws, IsBind
    /// stays false.
    /// </summary>
    public virtual void Bind()
    {
        if (IsBind)
            return;
        Subscribe();
        UpdateTargetAction();
        IsBind = true;
    }

    /// <summary>
    /// Leaves the last value in the view; Bind may follow again.
    /// </summary>
    public void UnBind()
    {
        if (!IsBind)
            return;
        Unsubscribe();
        IsBind = false;
    }

    protected static INotifyPropertyChanged? GetPropertyChanger(object owner) => owner as INotifyPropertyChanged;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected void UpdateTargetAction() => Target.SetValue(Source.GetValue());
}

/// <summary>Copies a plain view-model property into the view whenever the model announces a change of it.</summary>
public sealed class PropertyDataConnection<T>(IDataBindTarget<T> source, IDataBindTarget<T> target)
    : BaseDataBindingConnection<T>(source, target)
{
    /// <summary>
    /// Kept from Subscribe so that the handler is taken off the same object.
    /// </summary>
    INotifyPropertyChanged? notifier;

    protected override void Subscribe()
    {
        // A model without change notification fails at Bind, not when the connection is made.
        notifier = GetPropertyChanger(Source.Owner)
            ?? throw new InvalidOperationException($"{Source.Owner} not implement INotifyPropertyChanged interface");
        notifier.PropertyChanged += OnOwnerModifyProperty;
    }

    protected override void Unsubscribe() => notifier?.PropertyChanged -= OnOwnerModifyProperty;

    /// <summary>
    /// The model announces all its properties through one event, so others are filtered out by
    /// name.
    /// </summary>
    void OnOwnerModifyProperty(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == Source.MemberName)
            UpdateTargetAction();
    }
}
