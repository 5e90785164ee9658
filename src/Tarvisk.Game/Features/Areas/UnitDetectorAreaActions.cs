/*
 * Runs a list of actions on a unit in order and reports whether any started; as an action itself,
 * a list can be nested in another.
 */
using Tarvisk.Units;

namespace Tarvisk.Features;

public interface IUnitDetectorAreaAction
{
    bool TryStart(IUnit unit);
}

public sealed class UnitDetectorAreaActions : IUnitDetectorAreaAction
{
    /// <summary>Otherwise the first action that starts ends the list.</summary>
    public bool tryStartAll;
    public List<IUnitDetectorAreaAction> actions = [];

    public bool TryStart(IUnit unit)
    {
        var hasStarted = false;
        // Without tryStartAll, results of false then true leave a third action untried.
        for (var i = 0; i < actions.Count && (tryStartAll || !hasStarted); i++)
            hasStarted |= actions[i].TryStart(unit);
        return hasStarted;
    }
}
