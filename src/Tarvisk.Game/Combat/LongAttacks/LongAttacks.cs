using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A unit's own long attack. It sits on a child, so that the unit keeps a single collider.</summary>
public abstract class AbstractLongAttack : LongAttackBox
{
    public IUnit Unit => field ??= GetInParents<IUnit>()!;

    protected override IUnit Attacker => Unit;
}

public sealed class LongAttackController : AbstractLongAttack;

/// <summary>The long attack of a thrown or held object.</summary>
public sealed class ObjectLongAttack : LongAttackBox
{
    float _maxTimeSinceLastHit = 1.2f;

    public IUnit Unit { get; private set; } = null!;

    protected override IUnit Attacker => Unit;

    public void InitUnit(IUnit unit) => Unit = unit;

    /// <summary>A unit that anything has hit within this many seconds is passed over.</summary>
    public void SetMaxTimeSinceLastHit(float seconds) => _maxTimeSinceLastHit = seconds;

    protected override bool WasJustHit(IUnit unit) =>
        unit.Stats.LastHit is { damage: not null } hit && Time.Elapsed - hit.time <= _maxTimeSinceLastHit;
}

public sealed class BikeCollider : LongAttackBox
{
    /// <summary>The rider.</summary>
    public IUnit Unit { get; private set; } = null!;

    protected override IUnit Attacker => Unit;

    public void StartCheckHit(IUnit rider, DamageObject? damage)
    {
        Unit = rider;
        StartCheckHit(damage);
    }

    protected override void PlaceBox(DamageCollider area)
    {
        var scale = Transform.LocalScale.X;
        (Box.Size, Box.Center) = (
            area.GetSize(1) / scale,
            new Vector3(0, area.heightOffset, area.forwardOffset) / scale
        );
    }
}
