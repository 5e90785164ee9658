/*
 * Holds one unit's health, attack power, input and movement values, and turns its attributes into
 * plain flags. The constructor builds the attributes from the settings and derives the flags once;
 * after that, each OnAttributesChanged derives them anew. Health, its limit and attack power are
 * reactive, so others can watch them, while changes go through the methods here.
 */
using R3;
using Tarvisk.Metagame;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Units;

public sealed class UnitState : IUnitState
{
    readonly ReactiveProperty<int> _health = new();
    readonly ReactiveProperty<int> _healthLimit = new();
    readonly ReactiveProperty<float> _attackPower = new();
    readonly IAttackPowerConfiguration _attackPowerConfiguration;

    public UnitState(IUnitSettings settings, IAttackPowerConfiguration attackPowerConfiguration)
    {
        _attackPowerConfiguration = attackPowerConfiguration;
        Attributes = new UnitAttributesState(settings.CalculatedConditions);
        // First in line, so that every other listener finds the flags current.
        Attributes.OnAttributesChanged += DeriveFlags;
        // The event reports later changes only, so the flags for the starting attributes are
        // derived here.
        DeriveFlags();
    }

    public event Action<float>? OnReceiveAttackPower;
    public event Action<float>? OnSpendAttackPower;

    public IUnitAttributesState Attributes { get; }
    public ReadOnlyReactiveProperty<int> Health => _health;
    public ReadOnlyReactiveProperty<int> HealthLimit => _healthLimit;
    public ReadOnlyReactiveProperty<float> AttackPower => _attackPower;
    public int AttackPowerForUltimate => _attackPowerConfiguration.AttackPowerForUltimate;
    /// <summary>
    /// The cast comes before the division: 30 of 120 gives 0.25, where whole numbers would give 0.
    /// </summary>
    public float HealthNormalized => (float)_health.Value / _healthLimit.Value;
    public Transform? WalkingSurface { get; set; }
    public bool IsOnGround { get; private set; }
    public bool IsClimbing { get; private set; }
    public bool IsMoving { get; private set; }
    public bool IsWallRunning { get; private set; }
    public bool PrepareForClimbing { get; private set; }
    public bool PrepareForWallRunning { get; private set; }
    public bool IsSitting { get; private set; }
    public bool IsCinematicPlaying { get; private set; }
    public bool DisableSkillInput { get; set; }
    public bool DisableMovementInput { get; set; }
    public Vector2 StickDirection { get; set; }
    public Vector2 MoveDirection { get; set; }
    public Vector2 LookDirection { get; set; }
    public float MoveSpeed { get; set; }
    /// <summary>
    /// IsBattle, HasArgo and FloatInAir can also be set from outside, but such a value lasts only
    /// until the attributes next change, when DeriveFlags overwrites it.
    /// </summary>
    public bool IsBattle { get; set; }
    public bool HasArgo { get; set; }
    public bool FloatInAir { get; set; }

    public void InitHealthLimit(int maxHp)
    {
        _health.Value = maxHp;
        _healthLimit.Value = maxHp;
    }

    public void InitAttackPower(float power) => _attackPower.Value = power;

    /// <summary>
    /// The sum is taken as a long, so a huge amount cannot wrap round to a negative number before
    /// the limit cuts it. At 90 of 100, receiving 25 gives 100.
    /// </summary>
    public void ReceiveHealth(int health) =>
        _health.Value = int.CreateSaturating(Math.Min((long)_health.Value + health, _healthLimit.Value));

    public void SpendHealth(int health) =>
        _health.Value = int.CreateSaturating(Math.Max((long)_health.Value - health, 0));

    public void SetHealth(int newHealth) => _health.Value = newHealth;

    /// <summary>
    /// Power stops at AttackPowerForUltimate, but the event carries the full amount offered: at 95
    /// of 100, receiving 10 stores 100 and reports 10. The value is stored first, so a listener
    /// reads the new total.
    /// </summary>
    public void ReceiveAttackPower(float attackPower)
    {
        _attackPower.Value = MathF.Min(_attackPower.Value + attackPower, AttackPowerForUltimate);
        OnReceiveAttackPower?.Invoke(attackPower);
    }

    public void SpendAttackPower(float attackPower)
    {
        _attackPower.Value = MathF.Max(_attackPower.Value - attackPower, 0);
        OnSpendAttackPower?.Invoke(attackPower);
    }

    void DeriveFlags()
    {
        PrepareForWallRunning = Attributes.Has(BeginWallRunning);
        IsWallRunning = Attributes.Has(WallRunning);
        PrepareForClimbing = Attributes.Has(BeginClimbing);
        IsClimbing = Attributes.Has(Climbing);
        IsMoving = Attributes.Has(Moving);
        // The one flag taken from an absence: a unit without attributes counts as on the ground.
        IsOnGround = !Attributes.Has(InAir);
        IsSitting = Attributes.HasAny(OnPillar, Crouch);
        IsCinematicPlaying = Attributes.Has(CinematicPlaying);
        IsBattle = Attributes.HasAny(InBattle, ForceInBattle);
        HasArgo = Attributes.Has(HasAgro);
        // Qualified, because the property of the same name hides the imported attribute.
        FloatInAir = Attributes.Has(UnitAttributesUtility.FloatInAir);
    }
}
