using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A unit hits harder the more attack power it has saved up.</summary>
public sealed class FocusMultiplicationConfig
{
    public FocusMultiplication[] FocusMultiplications = [];

    public FocusMultiplication? GetMultiplication(float focus) =>
        Array.Find(FocusMultiplications, band => band.FocusBordes.Min() < focus && focus <= band.FocusBordes.Max());

    public float GetOutputDamage(DamageObject damage, IUnit unit) =>
        damage.data.damage * (GetMultiplication(unit.State.AttackPower.CurrentValue / 100)?.Multiplication ?? 1);
}

public sealed class FocusMultiplication
{
    public float Multiplication = 1.1f;

    /// <summary>In hundreds of attack power, in either order; only the upper border belongs to the band.</summary>
    public Vector2 FocusBordes;
}
