using Tarvisk.Units;

namespace Tarvisk.Skills;

public interface IUnitSearcher
{
    bool CanSearch { get; }
    bool AvailableWithoutTargets { get; }

    /// <summary>The enemies the skill can reach, best first. An element may hold no unit.</summary>
    IUnit?[] GetUnits();
}

public interface IVolumeScanner
{
    /// <returns>The candidates inside the volume. The list is reused by the next call.</returns>
    List<IUnit> GetTargets(IUnit searcher, List<IUnit> candidates);
}

public sealed class UnitSearcher(IUnit unit, SearchUnitConfig config, TargetsSearchConfig targetsSearchConfig)
    : IUnitSearcher
{
    readonly IVolumeScanner _volumeScanner = config.GetScanner(targetsSearchConfig);
    readonly List<IUnit> found = [];
    readonly LayerMask obstacles = GetObstaclesLayerMask(config);
    IUnit[] lastResult = [];

    public bool CanSearch =>
        (config.requiredEnergy <= 0 || unit.State.AttackPower.CurrentValue >= unit.State.AttackPowerForUltimate)
        && config.UnitConditions?.IsPassed(unit) != false;

    public bool AvailableWithoutTargets => config.targetsCount.Min < 1;

    public IUnit[] GetUnits()
    {
        if (config.UnitSearchConditions?.IsPassed(unit) == false)
            return [];
        found.Clear();
        foreach (var target in FindUnitsInVolume(_volumeScanner, unit, unit.CombatManager.EnemyAround))
            if (
                (config.allowObstaclesBetween || !HasObstaclesBetween(target))
                && config.TargetConditions?.IsPassed(target) != false
            )
                found.Add(target);

        // Enemies search every frame and nearly always find the same hero.
        return found.SequenceEqual(lastResult) ? lastResult : lastResult = [.. found];
    }

    public static List<IUnit> FindUnitsInVolume(IVolumeScanner scanner, IUnit searcher, List<IUnit> targets) =>
        scanner.GetTargets(searcher, targets);

    static LayerMask GetObstaclesLayerMask(SearchUnitConfig config) =>
        config.useCustomObstaclesLayers
            ? config.obstaclesLayers
            : LayerMask.Of(
                UnitUtils.EnemyLayerName,
                UnitUtils.PlayerLayerName,
                UnitUtils.AreaLayerName,
                UnitUtils.EnvironmentLayerName
            );

    bool HasObstaclesBetween(IUnit target)
    {
        var from = unit.Body.ColliderCenter;
        var toTarget = target.Body.ColliderCenter - from;
        var direction = toTarget.Normalized;
        if (!Physics.Raycast(from + direction * unit.Body.Radius, direction, out var hit, toTarget.Length, obstacles))
            return false;
        var blocker = hit.Collider.Get<IUnit>();
        return blocker != unit && blocker != target;
    }
}

/// <summary>The volume of a scan method that the game does not know: it holds nobody.</summary>
public sealed class MockVolumeScanner : IVolumeScanner
{
    readonly List<IUnit> none = [];

    public List<IUnit> GetTargets(IUnit searcher, List<IUnit> candidates) => none;
}

/// <summary>
/// Stands in where a skill has no search: it is always available and finds one place that holds nobody, so a caller
/// that takes the first unit gets none.
/// </summary>
public sealed class MockUnitSearcher : IUnitSearcher
{
    public bool CanSearch => true;
    public bool AvailableWithoutTargets => true;

    public IUnit?[] GetUnits() => new IUnit?[1];
}
