/*
 * Finds the live unit that a cutscene is to bind, either the player or one enemy. Prepare has to
 * come first, as it resolves the service that Unit asks. Unit is looked up afresh on each read,
 * and is null before Prepare or when no unit fits.
 */
using Tarvisk.Ai;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public interface ICutsceneUnitProvider
{
    IUnit? Unit { get; }

    void Prepare(Container container);
}

public sealed class CutscenePlayerUnitProvider : ICutsceneUnitProvider
{
    IPlayerProvider? _playerProvider;

    public IUnit? Unit => _playerProvider?.Player.OrNull();

    public void Prepare(Container container) => _playerProvider = container.Resolve<IPlayerProvider>();
}

/// <summary>The enemy of that preset which is so many places down the list of the living, counted from 0.</summary>
public sealed class CutsceneEnemyUnitProvider : ICutsceneUnitProvider
{
    public required UnitPreset preset;
    public int number;

    IActiveEnemyProvider? _enemyProvider;

    public IUnit? Unit
    {
        get
        {
            if (_enemyProvider is null)
                return null;
            // Only enemies of the preset move the count: with number 1, a list of A, B, A and
            // preset A, the third is returned.
            var seen = 0;
            foreach (var enemy in _enemyProvider.AliveEnemies)
                if (enemy.Stats.Preset.Id == preset.Id && seen++ == number)
                    return enemy;
            return null;
        }
    }

    public void Prepare(Container container) => _enemyProvider = container.Resolve<IActiveEnemyProvider>();
}
