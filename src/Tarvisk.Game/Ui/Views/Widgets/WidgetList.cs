using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>The widgets that a view has built for the elements of a collection, in the order they were built.</summary>
public sealed class WidgetList<T> : List<ViewBase<T>>
    where T : class
{
    public ViewBase<T> Build(IComponentViewFactory factory, T model, Transform parent)
    {
        var view = factory.Build(model, parent);
        Add(view);
        return view;
    }

    public bool Shows(T model) => Exists(view => view.ViewModel == model);

    public void Destroy(T model) => DestroyFirst(shown => shown == model);

    public void DestroyFirst(Predicate<T> match)
    {
        if (Find(view => match(view.ViewModel)) is not { } found)
            return;

        Remove(found);
        found.Owner.Destroy();
    }

    public void DestroyAll()
    {
        ForEach(view => view.Owner.Destroy());
        Clear();
    }
}
