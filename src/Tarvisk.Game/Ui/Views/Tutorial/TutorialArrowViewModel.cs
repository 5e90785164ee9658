/*
 * Lets a tutorial show and aim the arrow: IsVisible reaches the view's property, and SnapToObject
 * its method of that name, with the target and the side.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public enum TutorialArrowPosition
{
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

public sealed class TutorialArrowViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsVisible { get; } = new();

    [CommandBinding]
    public INotifyCommand<SceneObject, TutorialArrowPosition> SnapToObject { get; } =
        new NotifyCommand<SceneObject, TutorialArrowPosition>();
}
