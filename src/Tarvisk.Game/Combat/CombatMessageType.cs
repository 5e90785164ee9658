namespace Tarvisk.Combat;

/// <summary>A message has one type; the view settings work with sets of them.</summary>
[Flags]
public enum CombatMessageType
{
    None = 0,
    Damage = 1,
    CriticalDamage = 2,
    Heal = 4,
    CriticalHeal = 8,
    Vampirism = 16,
    Focus = 32,
    Evade = 64,
    Block = 128,
    Miss = 256,
}
