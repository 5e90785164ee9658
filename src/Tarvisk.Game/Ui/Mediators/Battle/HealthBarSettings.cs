using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class HealthBarSettings
{
    /// <summary>For the heroes, over their heads and in the squad panel.</summary>
    public required HealthBarConfiguration player;

    /// <summary>For everyone else, and for cars.</summary>
    public required HealthBarConfiguration enemy;
}
