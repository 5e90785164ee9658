using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

/// <summary>A fight as a whole, to be listed for the points where it may happen: its loot, its brain, its phases and
/// how its enemies stand.</summary>
public sealed class FightScheme
{
    public List<IResource> unitLootSet = [];
    public BrainConfig BrainConfig = new();
    public List<IPhaseConfig> Phases = [];
    public ISpawnScheme? SpawnScheme;
}

/// <summary>The scenes a run of levels may use, and the fights it may draw from.</summary>
public sealed record LevelSchemesSet(List<SceneSelector> Scenes, List<FightScheme> AvailableSchemes);

/// <summary>The fights that may happen at a set of mission points.</summary>
public sealed class MissionPointSchemesSet
{
    public List<SpawnPointId> Points = [];
    public List<FightScheme> AvailableSchemes = [];

    /// <summary>The same points and fights in the map's newer shape; the ids are copied, the fights shared.</summary>
    public PointToBattleSchemeMap Migrate() =>
        new()
        {
            Points = Points.ConvertAll(point => new SpawnPointId(point.Value)),
            AvailableSchemes = [.. AvailableSchemes],
        };
}

public sealed class PointToBattleSchemeMap
{
    public List<SpawnPointId> Points = [];
    public List<FightScheme> AvailableSchemes = [];
}
