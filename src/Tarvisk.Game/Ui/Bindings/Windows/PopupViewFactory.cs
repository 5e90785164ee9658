/*
 * Instantiates popup views and sets their sibling indices from a list kept sorted by template
 * position in the config.
 */
namespace Tarvisk.Ui.Bindings;

public interface IPopupViewFactory
{
    PopupViewBase<T> Build<T>()
        where T : class, IPopupViewModelBase;
}

/// <summary>Creates popups and stacks them in their authored order, whatever order they are asked for in.</summary>
public sealed class PopupViewFactory(PopupsConfig config, WindowParents parents, Container container)
    : IPopupViewFactory
{
    readonly List<(int Order, Transform Node)> built = [];

    public PopupViewBase<T> Build<T>()
        where T : class, IPopupViewModelBase
    {
        var order = config.popups.IndexOfView<PopupViewBase<T>, T>();
        var popup = container.Instantiate(config.popups[order], parents.Popups);
        // A popup goes after the last one whose order is not greater, so equal orders keep their
        // creation order: among 0, 2, 2, 5 a new 2 lands at index 3. If none qualifies, -1 + 1
        // puts it first.
        built.Insert(built.FindLastIndex(built => built.Order <= order) + 1, (order, popup.Transform));
        SortAllPopups();
        return popup.Require<PopupViewBase<T>>();
    }

    void SortAllPopups()
    {
        // Destroyed nodes are dropped first, so the indices given out run from 0 without gaps.
        built.RemoveAll(built => !built.Node.Exists());
        for (var i = 0; i < built.Count; i++)
            built[i].Node.SiblingIndex = i;
    }
}
