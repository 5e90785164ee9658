using Tarvisk.Combat;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>A box of poison that hits whoever stands in it a fixed number of times over its life.</summary>
public sealed class PoisonField : Component, ITriggerListener
{
    public string startTrigger = "",
        stopTrigger = "";
    public PoisonSettings settings = new();
    public BoxCollider? trigger;

    /// <summary>Plays the cloud's own rise and fall; without one the field simply goes.</summary>
    public Engine.Animator? anima;

    readonly List<IUnit> _units = [];
    IUnit? _receiver;
    bool _isAttacking;
    RoutineHandle? _attackRoutine;

    public float AttackFrequency =>
        settings.attacksCount == 0 ? settings.duration : settings.duration / settings.attacksCount;

    public DamageObject Damage
    {
        get
        {
            var damage = new DamageObject(settings.damage);
            damage.TemporaryData.Inflictor = _receiver;
            return damage;
        }
    }

    public PoisonField Init(PoisonSettings poison, IUnit receiver)
    {
        Transform.SetParent(null, keepWorldPose: true);
        Owner.SetActive(true);
        (_receiver, settings) = (receiver, poison);
        return this;
    }

    public void StartAttackSequence()
    {
        StopRoutine(_attackRoutine);
        _attackRoutine = StartRoutine(Attack());
    }

    public void Play()
    {
        Owner.SetActive(true);
        trigger?.Enabled = true;
        if (!_isAttacking && anima is not null)
            anima.SetTrigger(startTrigger);
    }

    public void Stop()
    {
        if (anima is not null && stopTrigger.Length > 0)
            anima.SetTrigger(stopTrigger);
        else
            Owner.SetActive(false);
    }

    public void DestroySelf() => Owner.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<IUnit>() is not { } unit)
            return;
        if (_isAttacking && settings.instantAttackWhenEnter)
            Strike(unit);
        _units.Add(unit);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<IUnit>() is { } unit)
            _units.Remove(unit);
    }

    protected override void OnCreated()
    {
        trigger ??= Get<BoxCollider>();
        anima ??= Get<Engine.Animator>();
    }

    protected override void OnDisabled() => Owner.Destroy();

    Routine Attack()
    {
        _isAttacking = true;
        for (var tick = 0; tick < settings.attacksCount; tick++)
        {
            // Backwards, because the dead leave the list as it is walked.
            for (var i = _units.Count - 1; i >= 0; i--)
                if (i < _units.Count && !Strike(_units[i]))
                    _units.RemoveAt(i);
            yield return Wait.Seconds(AttackFrequency);
        }
        yield return null;
        trigger?.Enabled = false;
        _isAttacking = false;
        Stop();
    }

    /// <summary>False for a unit that is no longer there to hit: dead, or taken from the fight.</summary>
    bool Strike(IUnit unit)
    {
        if (!unit.Exists() || unit.State.Attributes.Has(Dead))
            return false;
        unit.TakeHit(Damage);
        return true;
    }
}
