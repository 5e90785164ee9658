using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>An attack that keeps hitting whoever enters its box.</summary>
public interface ILongAttack
{
    /// <summary>Raised for each unit hit, with a list of that one unit.</summary>
    event Action<List<IUnit>>? DamageSending;

    void SetColliderBoxEnabled(bool enabled);
    void StartCheckHit(DamageObject? damage);
    void StopCheckHit();

    /// <summary>Hits a unit found by other means. It does nothing outside a check.</summary>
    void Attack(IUnit unit);
}

/// <summary>What all long attacks share: a trigger box sized by the damage, and the sending.</summary>
public abstract class LongAttackBox : Component, ILongAttack, ITriggerListener, IContactListener
{
    // Each hit may advance a combo, so a victim that brushes the box twice counts once.
    const float MaxTimeSinceLastHit = 0.3f;

    readonly Dictionary<IUnit, float> hitTimes = [];
    DamageObject? _lastDamage;

    public event Action<List<IUnit>>? DamageSending;

    protected abstract IUnit Attacker { get; }
    protected BoxCollider Box =>
        field ??= Get<BoxCollider>() ?? Owner.Add(new BoxCollider { IsTrigger = true, Enabled = false });

    public void SetColliderBoxTrigger(bool isTrigger) => this.OrNull()?.Box.IsTrigger = isTrigger;

    public void SetColliderBoxEnabled(bool enabled) => this.OrNull()?.Box.Enabled = enabled;

    public void StartCheckHit(DamageObject? damage)
    {
        if (damage is null)
            return;
        _lastDamage = damage;
        hitTimes.Clear();
        PlaceBox(damage.collider);
        SetColliderBoxEnabled(true);
    }

    public void StopCheckHit()
    {
        SetColliderBoxEnabled(false);
        _lastDamage = null;
    }

    public void Attack(IUnit unit)
    {
        if (_lastDamage is null || WasJustHit(unit))
            return;
        hitTimes[unit] = Time.Elapsed;
        List<IUnit> victims = [unit];
        Attacker.CombatManager.SendDamage(_lastDamage, victims);
        DamageSending?.Invoke(victims);
    }

    protected virtual bool WasJustHit(IUnit unit) =>
        hitTimes.TryGetValue(unit, out var time) && Time.Elapsed - time <= MaxTimeSinceLastHit;

    /// <summary>The forward offset goes along the object's x axis: turn the object so that x points ahead.</summary>
    protected virtual void PlaceBox(DamageCollider area) =>
        (Box.Size, Box.Center) = (area.GetSize(1), new Vector3(area.forwardOffset, area.heightOffset, 0));

    protected override void OnCreated()
    {
        Box.IsTrigger = true;
        Box.Enabled = _lastDamage is not null;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => Touch(other);

    void IContactListener.OnContactEnter(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (Box.Enabled && other.Get<IUnit>() is { } unit && unit != Attacker)
            Attack(unit);
    }
}
