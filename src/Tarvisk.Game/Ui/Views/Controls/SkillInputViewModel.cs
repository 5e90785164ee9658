using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillInputViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsVisible { get; } = new();

    /// <summary>The skill family that the button presses.</summary>
    [DataBinding]
    public ReactiveProperty<string> Action { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsActive { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsActiveCooldown { get; } = new();

    /// <summary>How far the cooldown has run, from 0 to 1, and its whole length in seconds.</summary>
    [CommandBinding]
    public INotifyCommand<float, float> SetCooldown { get; } = new NotifyCommand<float, float>();

    [CommandBinding]
    public INotifyCommand<float> SetFillProgress { get; } = new NotifyCommand<float>();

    public INotifyCommand<string> Press { get; } = new NotifyCommand<string>();
    public INotifyCommand<string> Release { get; } = new NotifyCommand<string>();
}
