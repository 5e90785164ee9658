using System.Reflection;

namespace Tarvisk.Ui.Bindings;

/// <summary>
/// Calls the view's Add… and Remove… methods as items come and go. Items already there are not replayed,
/// and clearing the collection calls nothing.
/// </summary>
public sealed class ReactiveCollectionDataConnection<T>(ReactiveCollection<T> source, object target, string targetName)
    : IBindingConnection
{
    readonly CompositeDisposable _subscriptions = [];

    public bool IsBind { get; private set; }

    public void Bind()
    {
        if (IsBind)
            return;
        Forward(source.Added, "Add");
        Forward(source.Removed, "Remove");
        IsBind = true;
    }

    public void UnBind()
    {
        _subscriptions.Clear();
        IsBind = false;
    }

    void Forward(Observable<CollectionChange<T>> changes, string verb)
    {
        if (ReflectionUtility.MembersOf(target).Methods(verb + targetName).FirstOrDefault() is { } method)
            _subscriptions.Add(
                changes.Subscribe(change =>
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [change.Value], null)
                )
            );
    }
}
