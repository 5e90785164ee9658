namespace Tarvisk.Ui.Mediators;

/// <summary>Marks the enemies nearby when the hero has stopped hitting them, at most once for each enabling.</summary>
public interface IEnemiesCombatHighlighter
{
    void Enable();
    void Disable();
}

public sealed class EnemiesCombatHighlighter(
    SignalBus signals,
    IPlayerProvider players,
    IGameSettingsConfiguration settings
) : IEnemiesCombatHighlighter, ITickable
{
    float timeLeft;
    bool isCounting;

    public void Enable()
    {
        timeLeft = settings.LastPunchTime;
        signals.Subscribe<SubtractUnitHealthSignal>(OnSubtractUnitHealthSignal);
    }

    public void Disable()
    {
        signals.Unsubscribe<SubtractUnitHealthSignal>(OnSubtractUnitHealthSignal);
        isCounting = false;
    }

    public void Tick()
    {
        if (!isCounting || (timeLeft -= Time.Delta) > 0)
            return;

        isCounting = false;
        foreach (var enemy in players.Player?.CombatManager.EnemyAround ?? [])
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
}
