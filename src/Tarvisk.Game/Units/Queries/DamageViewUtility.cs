using Tarvisk.Combat;

namespace Tarvisk.Units;

/// <summary>Keeps the unit's last attack for a developer to look at.</summary>
public sealed class DamageViewUtility : UnitComponent
{
    public DamageObject? lastAttack;

    public void SetAttack(DamageObject attack) => lastAttack = attack;
}
