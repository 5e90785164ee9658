using R3;
using Tarvisk.Ai;

namespace Tarvisk.DevTools;

/// <summary>Gives each enemy that comes into play the drawers of its tactic and its path, which show while the panel is open.</summary>
public sealed class EnemyMovementDrawers(IActiveEnemyProvider enemies, IDebugPanel panel) : IInitializable, IDisposable
{
    IDisposable? listener;

    public void Initialize() => listener = enemies.ActiveEnemy.Added.Subscribe(added => Equip(added.Value));

    public void Dispose() => listener?.Dispose();

    void Equip(EnemyController enemy)
    {
        if (enemy.Get<EnemyMovementPathDrawerComponent>() is not null)
            return;
        enemy.Owner.Add(new EnemyMovementTacticDrawerComponent { enemy = enemy, panel = panel });
        enemy.Owner.Add(new EnemyMovementPathDrawerComponent { enemy = enemy, panel = panel });
    }
}
