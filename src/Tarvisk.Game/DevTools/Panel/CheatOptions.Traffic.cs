/*
 * Passes the panel's traffic switches straight to two services, cars to traffic and units to
 * crowd, and keeps no copy, so a read shows what the service holds now.
 */
namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    [Option("Traffic", "DisableCarMeshes", Sort = 0)]
    public bool DisableCarMeshes
    {
        get => traffic.IsMeshDisabled;
        set => traffic.IsMeshDisabled = value;
    }

    [Option("Traffic", "DisableUnitMeshes", Sort = 1)]
    public bool DisableUnitMeshes
    {
        get => crowd.IsMeshDisabled;
        set => crowd.IsMeshDisabled = value;
    }

    /// <summary>
    /// The range is declared for the panel only; a direct write reaches the service unclamped.
    /// </summary>
    [Option("Traffic", "CarsAmount", Sort = 2)]
    [OptionRange(0, 200)]
    public int CarsAmount
    {
        get => traffic.Amount;
        set => traffic.Amount = value;
    }

    [Option("Traffic", "UnitsAmount", Sort = 3)]
    [OptionRange(0, 500)]
    public int UnitsAmount
    {
        get => crowd.Amount;
        set => crowd.Amount = value;
    }

    /// <summary>
    /// No range is declared here or on the next distance, so the setters take any float.
    /// </summary>
    [Option("Traffic", "UnitOptimizeDistance", Sort = 4)]
    public float UnitOptimizeDistance
    {
        get => crowd.UnitOptimizeDistance;
        set => crowd.UnitOptimizeDistance = value;
    }

    [Option("Traffic", "BehaviourDisableUpdateDistance", Sort = 4)]
    public float BehaviourDisableUpdateDistance
    {
        get => crowd.BehaviourDisableUpdateDistance;
        set => crowd.BehaviourDisableUpdateDistance = value;
    }
}
