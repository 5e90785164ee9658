/*
 * Keeps two lists of enemies: those in play, bodies included, and the units among them still
 * alive. ActivateEnemy fills both and listens for the death, which drops the unit from the alive
 * list only; DisableEnemy removes it from both and stops listening.
 */
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>The enemies in play.</summary>
public interface IActiveEnemyProvider
{
    /// <summary>Freezes or frees those that are in play at that moment.</summary>
    bool IsActive { get; set; }

    /// <summary>The dead stay here until their bodies are gone.</summary>
    IReadOnlyReactiveCollection<EnemyController> ActiveEnemy { get; }

    /// <summary>The live list: read it, never change it.</summary>
    List<IUnit> AliveEnemies { get; }

    void ActivateEnemy(EnemyController enemy);
    void DisableEnemy(EnemyController enemy);
}

public sealed class ActiveEnemyProvider : IActiveEnemyProvider
{
    readonly ReactiveCollection<EnemyController> _enemyControllers = [];

    public IReadOnlyReactiveCollection<EnemyController> ActiveEnemy => _enemyControllers;
    public List<IUnit> AliveEnemies { get; } = [];

    public bool IsActive
    {
        get;
        set
        {
            if (value == field)
                return;
            // Loops over a copy, so an enemy that joins or leaves while being switched does not
            // break the loop.
            foreach (var enemy in _enemyControllers.ToArray())
                enemy.Unit.IsActive = enemy.EnableAI = value;
            field = value;
        }
    } = true;

    static readonly UnitAttribute[] DeathAttributes = [UnitAttributesUtility.Dying, UnitAttributesUtility.Dead];

    public static bool IsUnitAlive(IUnit unit) => !unit.State.Attributes.HasAny(DeathAttributes);

    public void ActivateEnemy(EnemyController enemy)
    {
        // A second activation would add the unit twice and subscribe twice.
        if (_enemyControllers.Contains(enemy))
            return;
        _enemyControllers.Add(enemy);
        // One that arrives dead is listed as a body only.
        if (!IsUnitAlive(enemy.Unit))
            return;
        AliveEnemies.Add(enemy.Unit);
        enemy.Unit.DeathHandler.OnDead += EnemyDead;
    }

    public void DisableEnemy(EnemyController enemy)
    {
        _enemyControllers.Remove(enemy);
        AliveEnemies.Remove(enemy.Unit);
        enemy.Unit.DeathHandler.OnDead -= EnemyDead;
    }

    /// <summary>
    /// The event does not say who died, so the whole list is swept. Dying or Dead must already be
    /// set on the unit when it fires.
    /// </summary>
    void EnemyDead() => AliveEnemies.RemoveAll(static unit => !IsUnitAlive(unit));
}
