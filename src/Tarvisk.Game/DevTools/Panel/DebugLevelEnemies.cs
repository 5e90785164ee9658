using Tarvisk.Core;
using Tarvisk.Missions;

namespace Tarvisk.DevTools;

/// <summary>Fills a debug level's wave with the enemy rows of the developer options, as the level is staged.</summary>
public sealed class DebugLevelEnemies : Component
{
    public required SpawnEnvironmentWave Wave;

    IDebugLevelCheatOptions? options;
    IUnitsDatabase? units;
    IConfigProviderService? configs;

    public void Construct(IDebugLevelCheatOptions debugLevel, IUnitsDatabase database, IConfigProviderService config) =>
        (options, units, configs) = (debugLevel, database, config);

    protected override void OnCreated()
    {
        if (options is null || units is null || configs is null)
            return;
        var rows = options.DebugLevelEnemies;
        for (var i = 0; i < rows.Count; i++)
        {
            var (id, count) = rows[i];
            if (units.Find(new UnitId(id)) is not { } preset)
            {
                DevLogs.LogWarning($"The debug level has no {id}: that enemy is not in the game yet");
                continue;
            }
            var outwards = Quaternion.Euler(0, 360f * i / rows.Count, 0) * Vector3.Forward;
            var point = Owner
                .AddChild(id, outwards * 5)
                .Add(
                    new ActionPoint
                    {
                        UnitGroupConfigs = [new() { Preset = preset, Count = count }],
                        SpawnVariantType = count > 1 ? SpawnVariantType.Circle : SpawnVariantType.Single,
                    }
                );
            // Added after the level was injected, so it is given what it needs here.
            point.Construct(configs);
            Wave.ActionPoints.Add(point);
        }
    }
}
