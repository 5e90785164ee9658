namespace Tarvisk.Ui.Bindings;

/// <summary>Every entry is a <see cref="Template{T}"/> of a screen's view class.</summary>
public sealed class ScreensConfig
{
    public List<Template> screens = [];
}

/// <summary>Every entry is a <see cref="Template{T}"/> of a popup's view class. Later ones are drawn on top.</summary>
public sealed class PopupsConfig
{
    public List<Template> popups = [];
}

/// <summary>Every entry is a <see cref="Template{T}"/> of a widget's view class.</summary>
public sealed class ComponentsConfig
{
    public List<Template> components = [];
}

/// <summary>The canvas nodes under which windows are created.</summary>
public sealed record WindowParents(Transform Screens, Transform Popups)
{
    public const string ScreensName = "Screens_parent";
    public const string PopupsName = "Popup_parent";
}

static class ViewTemplates
{
    /// <summary>The position of the first template whose view class derives from <typeparamref name="TView"/>.</summary>
    public static int IndexOfView<TView, TModel>(this List<Template> templates)
    {
        var index = templates.FindIndex(template =>
            template.GetType().GenericTypeArguments is [var view] && view.IsSubclassOf(typeof(TView))
        );
        return index >= 0
            ? index
            : throw new NotImplementedException($"Prefab for {typeof(TModel).Name} model not found");
    }
}
