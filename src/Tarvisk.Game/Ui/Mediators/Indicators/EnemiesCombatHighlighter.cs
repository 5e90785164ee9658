namespace Tarvisk.Ui.Mediators;

/// <summary>
/// Marks the enemies nearby when the hero has stopped hitting them, at most once for each enabling, and all those
/// left when a fallen hero comes back into the fight.
/// </summary>
public interface IEnemiesCombatHighlighter
{
    void Enable();
    void Disable();
}

public sealed class EnemiesCombatHighlighter(
    SignalBus signals,
    IPlayerProvider players,
    IActiveEnemyProvider enemies,
    IGameSettingsConfiguration settings
) : IEnemiesCombatHighlighter, ITickable
{
    float timeLeft;
    bool isCounting;

    public void Enable()
    {
        timeLeft = settings.LastPunchTime;
        signals.Subscribe<SubtractUnitHealthSignal>(OnSubtractUnitHealthSignal);
        signals.Subscribe<GameLoopSetStateSignal>(OnGameLoopSetStateSignal);
    }

    public void Disable()
    {
        signals.Unsubscribe<SubtractUnitHealthSignal>(OnSubtractUnitHealthSignal);
        signals.Unsubscribe<GameLoopSetStateSignal>(OnGameLoopSetStateSignal);
        isCounting = false;
    }

    public void Tick()
    {
        if (!isCounting || (timeLeft -= Time.Delta) > 0)
            return;

        isCounting = false;
        Mark(players.Player?.CombatManager.EnemyAround ?? []);
    }

    void Mark(IReadOnlyList<IUnit> around)
    {
        foreach (var enemy in around)
        {
            if (!enemy.Exists())
                continue;

            signals.Fire(
                new ShowAlertSignal(enemy.Body.Transform.Owner.Name, enemy.Animator.GetBone(HumanBone.Head), enemy)
            );
            enemy.Animator.HighlightEffect?.SeeThrough = true;
        }
    }

    void OnSubtractUnitHealthSignal(SubtractUnitHealthSignal signal)
    {
        if (signal.Sender?.Team == UnitType.Player && timeLeft > 0)
            (isCounting, timeLeft) = (true, settings.LastPunchTime);
    }

    // The hero may come back anywhere about the fight, so show where everyone who is left has gone.
    void OnGameLoopSetStateSignal(GameLoopSetStateSignal signal)
    {
        if (signal is { State: BattleLoopState.Started, IsResumed: true })
            Mark([.. enemies.AliveEnemies]);
    }
}
