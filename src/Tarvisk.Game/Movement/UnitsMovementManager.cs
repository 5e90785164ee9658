/*
 * Collects units from the factory's spawn event and drives their movement from the frame
 * callbacks, leaving neutral units out. A unit leaves when its body reports its destruction, and
 * an enemy also when an update finds its animator gone.
 */
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Runs the movement of the player and then of every enemy, so that their order is the same in each frame.</summary>
public sealed class UnitsMovementManager : Component
{
    readonly List<IUnit> _enemy = [];
    IUnit? _player;

    public void Construct(IUnitFactory factory) => factory.OnSpawnUnit += UnitSpawned;

    protected override void OnFrame()
    {
        if (_player is { IsActive: true })
            _player.Movement.OnUpdate();
        UpdateEnemies(static movement => movement.OnUpdate());
    }

    protected override void OnLateFrame()
    {
        _player?.Movement.OnLateUpdate();
        UpdateEnemies(static movement => movement.OnLateUpdate());
    }

    void UpdateEnemies(Action<IUnitMovement> update)
    {
        for (var i = _enemy.Count - 1; i >= 0; i--)
        {
            if (!_enemy[i].Animator.IsExist)
            {
                // The removal can take out further entries, so i may no longer fit the list; the
                // pass ends and the remaining enemies wait for the next one.
                RemoveUnitFrom(i);
                return;
            }
            update(_enemy[i].Movement);
        }
    }

    void UnitSpawned(IUnit unit)
    {
        if (unit.Team == UnitType.Neutral)
            return;
        unit.Body.OnUnitDestroyed += UnitDestroyed;
        if (unit.Team == UnitType.Enemy)
        {
            AddEnemy(unit);
            return;
        }
        // The replaced player's destruction must not clear _player, which by then holds the new
        // one.
        if (_player is not null)
            _player.Body.OnUnitDestroyed -= UnitDestroyed;
        _player = unit;
    }

    void UnitDestroyed(IUnit unit)
    {
        if (unit.Team == UnitType.Player)
            _player = null;
        else if (_enemy.IndexOf(unit) is var index and >= 0)
            RemoveUnitFrom(index);
    }

    void AddEnemy(IUnit unit) => _enemy.Add(unit);

    void RemoveUnitFrom(int unitIndex)
    {
        // The last entry fills the gap, so nothing shifts: removing index 1 from A, B, C, D leaves
        // A, D, C.
        _enemy[unitIndex] = _enemy[^1];
        _enemy.RemoveAt(_enemy.Count - 1);
        TryRemoveEmptyUnits();
    }

    /// <summary>
    /// Calls back into RemoveUnitFrom, one entry per round, until every enemy left has an existing
    /// movement.
    /// </summary>
    void TryRemoveEmptyUnits()
    {
        if (_enemy.FindIndex(static unit => !unit.Movement.Exists()) is var index and >= 0)
            RemoveUnitFrom(index);
    }
}
