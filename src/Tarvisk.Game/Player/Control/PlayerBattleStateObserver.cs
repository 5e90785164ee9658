/*
 * Polls the active enemies and keeps the InBattle attribute on the unit's state in step with them.
 * The loop runs from OnCreated to OnDestroyed, so a change can show up to one interval late.
 */
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>The hero is in battle for as long as some enemy is after it.</summary>
public sealed class PlayerBattleStateObserver : UnitComponent
{
    /// <summary>Seconds between two looks.</summary>
    public float updateTickRate = 0.2f;

    readonly ICoroutineContainer _routine = new CoroutineContainer();
    IActiveEnemyProvider _enemyProvider = null!;

    public void Construct(IActiveEnemyProvider enemyProvider) => _enemyProvider = enemyProvider;

    protected override void OnCreated() => _routine.Start(ObserveBattleState());

    protected override void OnDestroyed() => _routine.Stop();

    Routine ObserveBattleState()
    {
        while (true)
        {
            // Waiting comes first, so nothing is checked during creation itself.
            yield return Wait.Seconds(updateTickRate);
            TryUpdateBattleState();
        }
    }

    void TryUpdateBattleState()
    {
        // With no active enemies Any is false, which ends the battle too.
        if (!_enemyProvider.ActiveEnemy.Any(static enemy => enemy.Unit.State.HasArgo))
            Unit.State.Attributes.TryRemove(UnitAttributesUtility.InBattle);
        else if (!Unit.State.IsBattle)
            Unit.State.Attributes.TryApply(UnitAttributesUtility.InBattle);
    }
}
