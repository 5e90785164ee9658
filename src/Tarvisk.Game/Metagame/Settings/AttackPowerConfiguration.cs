/*
 * Supplies the attack power figure for an ultimate, taken from the settings unless a cheat
 * overrides it.
 */
using Tarvisk.Core;
using Tarvisk.DevTools;

namespace Tarvisk.Metagame;

public sealed class AttackPowerSettings
{
    public int attackPowerForUltimate = 33;
}

public interface IAttackPowerConfiguration
{
    int AttackPowerForUltimate { get; }
}

public sealed class AttackPowerConfiguration(IConfigProviderService configs, IAttackPowerCheatOptions cheats)
    : IAttackPowerConfiguration
{
    /// <summary>
    /// Worked out on each read, so switching the cheat takes effect at once.
    /// </summary>
    public int AttackPowerForUltimate =>
        cheats.UnlimitedPowerAttack ? 0 : configs.Require<AttackPowerSettings>().attackPowerForUltimate;
}
