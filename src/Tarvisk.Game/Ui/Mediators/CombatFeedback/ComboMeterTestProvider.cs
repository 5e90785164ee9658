namespace Tarvisk.Ui.Mediators;

/// <summary>For trying the combo meter by hand: each click on its element counts as a hit.</summary>
public sealed class ComboMeterTestProvider : Component, IComboMeterInfoProvider, IPointerTarget
{
    public event Action? EnemyHit;
    public event Action? PlayerDamageReceived;
    public event Action? LevelComplete;

    public void OnEnemyHit() => EnemyHit?.Invoke();

    public void OnPlayerDamageReceived() => PlayerDamageReceived?.Invoke();

    public void OnLevelComplete() => LevelComplete?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => OnEnemyHit();
}
