namespace Tarvisk.Flow;

public static class MissionBindings
{
    public static void BindMissions(this Bindings b, LevelsGeneratorConfig levels)
    {
        b.Instance(levels);
        b.Instance<IUnitsDatabase>(levels.Units);
        b.Instance(levels.NewEnemiesConditions);
        b.Single<IAvailableUnits>(_ => new AvailableUnitsPool(levels.Units, levels.BaseAvailableUnits.Units));
        b.Single<IStoredUnits>(_ => new StoredUnits("storedUnitsForCurrentLevel", levels.Units));
        b.Single<NewEnemiesResearcher>().AsInterfacesAndSelf();

        b.Single<SpawnPointsManager>().AsInterfacesAndSelf();
        b.Single<IMissionEnvironmentService, MissionEnvironmentService>();
        b.Single<IMissionsStructureConstructor, MissionsStructureConstructor>();
        b.Single<IMissionGenerator, MissionGenerator>();
        b.Single<CurrentMissionProvider>().AsInterfaces();
        b.Single<ICurrentMissionService, CurrentMissionService>();
        b.Transient<IMissionMessageConfigurations>(c =>
            c.Resolve<IConfigProviderService>().Require<MissionMessageConfigurations>()
        );
        b.Single<MissionMessagePresenter>().AsInterfacesAndSelf();
        b.Single<IPhaseFactory, PhaseFactory>();
        b.Single<IPlayerRepositioningService, PlayerRepositioningService>();
    }
}
