using R3;

namespace Tarvisk.Units;

/// <summary>What changes about a unit in play, apart from its physics. Directions lie on the ground plane: (world x, world z).</summary>
public interface IUnitState
{
    IUnitAttributesState Attributes { get; }
    ReadOnlyReactiveProperty<int> Health { get; }
    ReadOnlyReactiveProperty<int> HealthLimit { get; }

    /// <summary>Earned by hitting enemies; pays for ultimates and fatalities.</summary>
    ReadOnlyReactiveProperty<float> AttackPower { get; }

    /// <summary>Reports the amount asked for, even when the cap cut it.</summary>
    event Action<float>? OnReceiveAttackPower;
    event Action<float>? OnSpendAttackPower;

    int AttackPowerForUltimate { get; }
    Transform? WalkingSurface { get; set; }
    float HealthNormalized { get; }
    bool IsOnGround { get; }
    bool IsClimbing { get; }
    bool IsMoving { get; }
    bool IsWallRunning { get; }
    bool DisableSkillInput { get; set; }
    bool DisableMovementInput { get; set; }
    bool PrepareForClimbing { get; }
    bool PrepareForWallRunning { get; }
    bool IsSitting { get; }
    bool IsCinematicPlaying { get; }
    Vector2 StickDirection { get; set; }
    Vector2 MoveDirection { get; set; }
    Vector2 LookDirection { get; set; }
    float MoveSpeed { get; set; }

    // These three can be written, but the next attribute change derives them afresh.
    bool IsBattle { get; set; }
    bool HasArgo { get; set; }
    bool FloatInAir { get; set; }

    void InitHealthLimit(int maxHp);
    void InitAttackPower(float power);
    void ReceiveHealth(int health);
    void SpendHealth(int health);
    void ReceiveAttackPower(float attackPower);
    void SpendAttackPower(float attackPower);

    /// <summary>Unlike the other operations, this does not clamp.</summary>
    void SetHealth(int newHealth);
}
