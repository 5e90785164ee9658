using System.Runtime.ExceptionServices;
using R3;

namespace Tarvisk.Ui.Bindings;

/// <summary>Writes every value of a reactive property into the view. Binding writes the current one twice.</summary>
public sealed class ReactivePropertyDataConnection<T>(ReactivePropertyBindTarget<T> source, IDataBindTarget<T> target)
    : BaseDataBindingConnection<T>(source, target)
{
    readonly ReactivePropertyBindTarget<T> _reactiveSource = source;
    IDisposable? subscription;
    bool subscribing;
    ExceptionDispatchInfo? refused;

    /// <summary>A view that refuses the value fails the binding and is left with nothing subscribed.</summary>
    public override void Bind()
    {
        try
        {
            base.Bind();
        }
        catch
        {
            Unsubscribe();
            throw;
        }
    }

    // The property hands its value over inside the subscription, where an error would only be logged: carry it out.
    protected override void Subscribe()
    {
        subscribing = true;
        try
        {
            subscription = _reactiveSource.ReactiveProperty.Subscribe(SetTargetValue);
        }
        finally
        {
            subscribing = false;
        }
        if (refused is { } error)
        {
            refused = null;
            error.Throw();
        }
    }

    protected override void Unsubscribe()
    {
        subscription?.Dispose();
        subscription = null;
    }

    void SetTargetValue(T value)
    {
        if (!subscribing)
        {
            Target.SetValue(value);
            return;
        }
        try
        {
            Target.SetValue(value);
        }
        catch (Exception error)
        {
            refused = ExceptionDispatchInfo.Capture(error);
        }
    }
}

/// <summary>The view-model end: the reactive property the member held when the view was bound.</summary>
public sealed class ReactivePropertyBindTarget<T> : IDataBindTarget<T>
{
    readonly ReadOnlyReactiveProperty<T>? reactiveProperty;

    public ReactivePropertyBindTarget(object owner, string propertyName, object? value)
    {
        (Owner, MemberName, reactiveProperty) = (owner, propertyName, value as ReadOnlyReactiveProperty<T>);
        AssertPropertyIsNull();
    }

    public object Owner { get; }
    public string MemberName { get; }

    public ReadOnlyReactiveProperty<T> ReactiveProperty => AssertPropertyIsNull();

    public T GetValue()
    {
        var property = AssertPropertyIsNull();
        AssertIsOwnerNull();
        return property.CurrentValue;
    }

    public void SetValue(T newValue)
    {
        var property = AssertPropertyIsNull();
        AssertIsOwnerNull();
        ((ReactiveProperty<T>)property).Value = newValue;
    }

    ReadOnlyReactiveProperty<T> AssertPropertyIsNull() =>
        reactiveProperty ?? throw new InvalidOperationException($"Reactive property {MemberName} not found");

    void AssertIsOwnerNull()
    {
        if (Owner is null)
            throw new InvalidOperationException($"Owner for property {MemberName} is null");
    }
}
