using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A burst of icons that carries an amount from a reward to its counter.</summary>
public sealed class MoveResourcesConfig
{
    public Sprite? resourceIcon;
    public required Transform sourcePoint;
    public required Transform targetPoint;
    public int amount;
}

public sealed class MoveResourcePopupViewModel : PopupViewModelBase
{
    /// <summary>The burst, what to do with the share of each icon as it lands, and what to do after the last.</summary>
    [CommandBinding]
    public INotifyCommand<MoveResourcesConfig, Action<int>?, Action?> MoveResources { get; } =
        new NotifyCommand<MoveResourcesConfig, Action<int>?, Action?>();
}
