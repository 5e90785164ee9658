/*
 * Feeds a reactive collection's changes into a view through methods found by reflection, and wraps
 * such a collection as the view-model end of a binding. The connection looks up one add and one
 * remove method on the target, subscribes them to the collection's events and drops those
 * subscriptions on unbind, after which it can be bound again. The bind target takes its collection
 * once, in the constructor, and hands out that same instance from then on.
 */
using System.Reflection;
using R3;

namespace Tarvisk.Ui.Bindings;

/// <summary>
/// Calls the view's Add… and Remove… methods as items come and go. Items already there are not replayed,
/// and clearing the collection calls nothing.
/// </summary>
public sealed class ReactiveCollectionDataConnection<T>(ReactiveCollection<T> source, object target, string targetName)
    : IBindingConnection
{
    readonly CompositeDisposable _disposables = [];
    MethodInfo? _addMethod;
    MethodInfo? _removeMethod;

    public bool IsBind { get; private set; }

    public void Bind()
    {
        if (IsBind)
            return;
        // Runs before the subscriptions, so that the first event already finds its method.
        InitMethods();
        _disposables.Add(source.Added.Subscribe(change => AddToCollection(change.Value)));
        _disposables.Add(source.Removed.Subscribe(change => RemoveFromCollection(change.Value)));
        IsBind = true;
    }

    public void UnBind()
    {
        if (!IsBind)
            return;
        // Clear disposes the subscriptions but keeps the composite usable. After Dispose, anything
        // a later Bind added would be disposed at once.
        _disposables.Clear();
        IsBind = false;
    }

    void InitMethods()
    {
        var members = ReflectionUtility.MembersOf(target);
        // For the target name "Items" this looks for AddItems. Among overloads the first wins,
        // with the most derived class ahead of its bases. When there is none the field stays null
        // and added items are ignored.
        _addMethod = members.Methods("Add" + targetName).FirstOrDefault();
        _removeMethod = members.Methods("Remove" + targetName).FirstOrDefault();
    }

    /// <summary>
    /// DoNotWrapExceptions lets an error in the view's method surface as itself instead of inside a
    /// TargetInvocationException.
    /// </summary>
    void AddToCollection(T item) => _addMethod?.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [item], null);

    void RemoveFromCollection(T item) =>
        _removeMethod?.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [item], null);
}

/// <summary>Read-only access to a view-model member that holds a reactive collection.</summary>
public sealed class ReactiveCollectionBindTarget<T> : IDataBindTarget<T>
    where T : class
{
    readonly T? reactiveCollection;

    public ReactiveCollectionBindTarget(object owner, string propertyName, object? value)
    {
        (Owner, MemberName) = (owner, propertyName);
        // A null value is reported below as not found, while a value of another type fails here
        // with an InvalidCastException.
        reactiveCollection = value is null ? null : (T)value;
        if (reactiveCollection is null)
            throw new InvalidOperationException($"Reactive collection {MemberName} not found");
    }

    public object Owner { get; }
    public string MemberName { get; }

    public T GetValue()
    {
        if (reactiveCollection is null)
            throw new InvalidOperationException($"Reactive collection {MemberName} not found");
        if (Owner is null)
            throw new InvalidOperationException($"Owner for collection {MemberName} is null");
        return reactiveCollection;
    }

    /// <summary>The view never writes back.</summary>
    public void SetValue(T value) { }
}
