namespace Tarvisk.Ui.Views;

public sealed class HealthBarViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<float> Health { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> HasAttackToken { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsInvisible { get; } = new();

    public ReactiveProperty<Transform?> HeadBone { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector3> HeadPosition { get; } = new();

    [DataBinding]
    public ReactiveProperty<HealthBarConfiguration?> Configuration { get; } = new();

    [CommandBinding]
    public INotifyCommand<Camera?> UpdatePosition { get; } = new NotifyCommand<Camera?>();

    [CommandBinding]
    public INotifyCommand<Vector3, Camera?> Init { get; } = new NotifyCommand<Vector3, Camera?>();
}
