/*
 * Registers with the container what a mission needs: unit pools, the mission generator, the
 * services of the running mission and its messages. BindLevelProviders is the only public entry,
 * and it passes one LevelsGeneratorConfig on to the private helpers that need it. Some parts of
 * that config are read while binding and others only when the container calls a factory, so it
 * must be filled in beforehand and stay usable afterwards.
 */
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Missions;

namespace Tarvisk.Flow;

public static class MissionBindings
{
    public static void BindLevelProviders(this Bindings b, LevelsGeneratorConfig levels)
    {
        b.BindLevelsGeneratorConfig(levels);
        b.Instance<IUnitsDatabase>(levels.Units);
        b.BindLevelPartsProviders();
        b.BindUnitsStorages(levels);
        b.BindNewEnemiesResearcher(levels);
        b.BindLevelsGenerator();
        b.Single<ICurrentMissionService, CurrentMissionService>();
        b.Single<IMissionEnvironmentService, MissionEnvironmentService>();

        b.BindSpawnPointsManager();
        // The lookup runs when the container calls this factory, not while binding, so
        // IConfigProviderService must be resolvable by then and able to supply a
        // MissionMessageConfigurations.
        b.Transient<IMissionMessageConfigurations>(c =>
            c.Resolve<IConfigProviderService>().Require<MissionMessageConfigurations>()
        );
        b.Single<MissionMessagePresenter>().AsInterfacesAndSelf();
        b.BindLevelFactory();
        b.Single<IPlayerRepositioningService, PlayerRepositioningService>();
    }

    static void BindLevelsGeneratorConfig(this Bindings b, LevelsGeneratorConfig levels) => b.Instance(levels);

    static void BindLevelPartsProviders(this Bindings b) =>
        b.Single<IMissionsStructureConstructor, MissionsStructureConstructor>();

    static void BindUnitsStorages(this Bindings b, LevelsGeneratorConfig levels)
    {
        // The lambda captures levels, so Units and BaseAvailableUnits are read only when the pool
        // is built.
        b.Single<IAvailableUnits>(_ => new AvailableUnitsPool(levels.Units, levels.BaseAvailableUnits.Units));
        b.Single<IStoredUnits>(_ => new StoredUnits("storedUnitsForCurrentLevel", levels.Units));
    }

    static void BindNewEnemiesResearcher(this Bindings b, LevelsGeneratorConfig levels)
    {
        b.Instance(levels.NewEnemiesConditions);
        b.Single<NewEnemiesResearcher>().AsInterfacesAndSelf();
    }

    static void BindLevelsGenerator(this Bindings b)
    {
        b.Single<IMissionGenerator, MissionGenerator>();
        b.Single<CurrentMissionProvider>().AsInterfaces();
    }

    static void BindSpawnPointsManager(this Bindings b) => b.Single<SpawnPointsManager>().AsInterfacesAndSelf();

    static void BindLevelFactory(this Bindings b) => b.Single<IPhaseFactory, PhaseFactory>();
}
