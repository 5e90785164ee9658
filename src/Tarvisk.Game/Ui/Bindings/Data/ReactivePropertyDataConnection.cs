namespace Tarvisk.Ui.Bindings;

/// <summary>Writes every value of a reactive property into the view. Binding writes the current one twice.</summary>
public sealed class ReactivePropertyDataConnection<T>(ReactivePropertyBindTarget<T> source, IDataBindTarget<T> target)
    : BaseDataBindingConnection<T>(source, target)
{
    readonly ReadOnlyReactiveProperty<T> _values = source.ReactiveProperty;
    IDisposable? _subscription;

    protected override void Subscribe() => _subscription = _values.Subscribe(Target.SetValue);

    protected override void Unsubscribe() => _subscription?.Dispose();
}

public sealed class ReactivePropertyBindTarget<T>(object owner, string propertyName, object? value) : IDataBindTarget<T>
{
    public object Owner => owner;
    public string MemberName { get; } = propertyName;
    public ReadOnlyReactiveProperty<T> ReactiveProperty { get; } =
        value as ReadOnlyReactiveProperty<T>
        ?? throw new InvalidOperationException($"Reactive property {propertyName} not found");

    public T GetValue() => ReactiveProperty.CurrentValue;

    public void SetValue(T newValue) => ((ReactiveProperty<T>)ReactiveProperty).Value = newValue;
}
