/*
 * Relays fight events to the combo meter: each On method raises its matching event at once, within
 * the caller's own call, and does nothing when nobody has subscribed.
 */
namespace Tarvisk.Ui.Mediators;

/// <summary>Tells the combo meter what happens in the fight.</summary>
public interface IComboMeterInfoProvider
{
    event Action? EnemyHit;
    event Action? PlayerDamageReceived;
    event Action? LevelComplete;

    void OnEnemyHit();
    void OnPlayerDamageReceived();
    void OnLevelComplete();
}

public sealed class ComboMeterInfoProvider : IComboMeterInfoProvider
{
    public event Action? EnemyHit;
    public event Action? PlayerDamageReceived;
    public event Action? LevelComplete;

    public void OnEnemyHit() => EnemyHit?.Invoke();

    public void OnPlayerDamageReceived() => PlayerDamageReceived?.Invoke();

    public void OnLevelComplete() => LevelComplete?.Invoke();
}
