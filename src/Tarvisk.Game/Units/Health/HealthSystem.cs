/*
 * Gives a unit's health a simple face while the numbers stay in Unit.State. Init sets the limit
 * and starts a per-frame watch on the health; a change seen there goes out through
 * SendHealthUpdateEvent to listeners shared by the units of one World.
 */
using R3;

namespace Tarvisk.Units;

public enum RestoreHealthMethod
{
    PickUp,
    Vampirism,
}

/// <summary>Reads and changes the health that the unit's state holds.</summary>
public sealed class HealthSystem : UnitComponent
{
    public delegate void OnHealthChange(float percentage, IUnit unit);

    IDisposable? watch;

    /// <summary>Raised for every unit of the game, at most once a frame for each.</summary>
    public static event OnHealthChange? onHealthChanged
    {
        add => World.Local<Listeners>().All += value;
        remove => World.Local<Listeners>().All -= value;
    }

    public IUnitStats Stats => Unit.Stats;
    public ReadOnlyReactiveProperty<int> ReactiveHealth => Unit.State.Health;
    public float CurrentHp => ReactiveHealth.CurrentValue;
    public float MaxHp => Unit.State.HealthLimit.CurrentValue;

    public float Normalize
    {
        get => CurrentHp / MaxHp;
        // The cast drops the fraction: 0.5 of 75 gives 37. SetHealth does not clamp, so pass 0 to
        // 1.
        set => Unit.State.SetHealth((int)(MaxHp * value));
    }

    public void Init(int maxHp)
    {
        Unit.State.InitHealthLimit(maxHp);
        // A repeated Init would otherwise leave two watches reporting each change.
        watch?.Dispose();
        watch = Observable
            .EveryValueChanged(ReactiveHealth, health => health.CurrentValue)
            .Subscribe(_ => SendHealthUpdateEvent());
    }

    /// <returns>The health that was really taken.</returns>
    public int Subtract(int damage)
    {
        // Damage is capped at the health left: 50 against 30 spends 30 and returns 30.
        var before = ReactiveHealth.CurrentValue;
        Unit.State.SpendHealth(Math.Min(damage, before));
        return before - ReactiveHealth.CurrentValue;
    }

    /// <summary>
    /// Fractions are cut, so 0.9 restores nothing.
    /// </summary>
    public void Receive(float amount) => Unit.State.ReceiveHealth((int)amount);

    public void Receive(float amount, RestoreHealthMethod method)
    {
        Unit.Animator.ShowRestoreHealthEffect(method);
        Receive(amount);
    }

    public void SendHealthUpdateEvent() => World.Local<Listeners>().All?.Invoke(Normalize, Unit);

    protected override void OnFirstFrame() => SendHealthUpdateEvent();

    protected override void OnDestroyed() => watch?.Dispose();

    sealed class Listeners
    {
        public OnHealthChange? All;
    }
}
