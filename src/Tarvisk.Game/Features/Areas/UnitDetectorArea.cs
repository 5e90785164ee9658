using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>Remembers nobody: every report runs its list again.</summary>
public sealed class UnitDetectorArea(UnitDetectorAreaActions enterActions, UnitDetectorAreaActions exitActions)
    : IUnitDetectorArea
{
    public void UnitEntered(IUnit unit) => enterActions.TryStart(unit);

    public void UnitEscaped(IUnit unit) => exitActions.TryStart(unit);
}

/// <summary>Makes an area of the solid that it is on.</summary>
public sealed class UnitDetectorAreaCollider : Component, IUnitDetectorArea, IControllerHitListener
{
    public UnitDetectorAreaActions enterActions = new();
    public UnitDetectorAreaActions exitActions = new();

    UnitDetectorArea Detector => field ??= new(enterActions, exitActions);

    public void UnitEntered(IUnit unit) => Detector.UnitEntered(unit);

    public void UnitEscaped(IUnit unit) => Detector.UnitEscaped(unit);

    // Hits are reported beside the controller that made them, so its unit is on this object.
    public void OnControllerHit(RayHit hit)
    {
        if (Get<IUnit>() is { } unit)
            UnitEntered(unit);
    }
}
