/*
 * Creates a widget for a view model by picking a matching template from the config, instantiating
 * it under the given parent and binding the view.
 */
namespace Tarvisk.Ui.Bindings;

public interface IComponentViewFactory
{
    /// <summary>Creates the widget that shows <paramref name="model"/> and binds it.</summary>
    ViewBase<T> Build<T>(T model, Transform parent, bool useDi = true)
        where T : class;
}

public sealed class ComponentViewFactory(Container container, ComponentsConfig config) : IComponentViewFactory
{
    public ViewBase<T> Build<T>(T model, Transform parent, bool useDi = true)
        where T : class
    {
        // The static type T decides, not the model's runtime class. When no template fits, the
        // lookup throws before anything is instantiated.
        var template = config.components[config.components.IndexOfView<ViewBase<T>, T>()];
        var widget = useDi ? container.Instantiate(template, parent) : template.Instantiate(parent);
        var view = widget.Require<ViewBase<T>>();
        view.Bind(model);
        return view;
    }
}
