/*
 * Carries one portrait's state to its button, and the click back through TrySelect, which takes
 * the hero's id.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CharacterSelectButtonViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<string> CharacterId { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> Level { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsSelected { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsObtained { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> HasUpgrades { get; } = new();

    /// <summary>
    /// Filled by the view when it binds and null before that, so readers must wait for a value.
    /// </summary>
    public ReactiveProperty<SceneObject?> SceneObject { get; } = new();
    public ProgressViewModel ShardsProgress { get; } = new();
    public INotifyCommand<string> TrySelect { get; } = new NotifyCommand<string>();
}
