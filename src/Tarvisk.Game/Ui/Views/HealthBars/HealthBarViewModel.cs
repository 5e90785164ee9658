using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>An upright figure in the world, from its feet to the top of its head; the default is none.</summary>
public readonly record struct StandingFigure(Vector3 Feet, Vector3 Top)
{
    public bool Exists => Feet != Top;
}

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

    /// <summary>The hero, for the bar of anyone else: a bar farther off than he stands is never drawn across him.</summary>
    [DataBinding]
    public ReactiveProperty<StandingFigure> Hero { get; } = new();

    [CommandBinding]
    public INotifyCommand<Camera?> UpdatePosition { get; } = new NotifyCommand<Camera?>();

    [CommandBinding]
    public INotifyCommand<Vector3, Camera?> Init { get; } = new NotifyCommand<Vector3, Camera?>();
}
