/*
 * Builds the loop of the current mission and spawns, replaces and destroys the hero. Initialize
 * has to supply the camera manager before a hero is replaced with a camera reset, and
 * PrepareMission comes before StartMission, which also needs a spawned hero. SetPlayer and
 * SetPlayerAsync put the hero at the level's start place, while RegeneratePlayer swaps it where it
 * is told. The hero is read from the player provider and not stored here.
 */
using Tarvisk.Ai;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Flow;

public sealed class GameFactory(
    ICurrentMissionService missions,
    IPhaseFactory phaseFactory,
    IUnitFactory unitFactory,
    IPlayerProvider players,
    ICharactersProvider characters,
    IBrainConfig baseBrainConfig,
    ISkillContextPool skillContexts,
    IGameFeaturesConfiguration features,
    IMissionEnvironmentService environments,
    EffectsPoolsManger effects,
    IHeroSquadConfiguration squadConfiguration
) : IGameFactory
{
    ICameraManager cameras = null!;

    public ICurrentMissionService CurrentMissionService => missions;
    public IMissionLoop? Mission { get; private set; }
    public IUnit Player => players.Player ?? throw new InvalidOperationException("No hero has been spawned yet.");
    public IBrainConfig? BrainConfig { get; private set; }
    public bool IsPlayerReady { get; private set; }

    PlayerEntryPoint? EntryPoint => environments.MissionEnvironment?.EntryPoint.OrNull();

    public void Initialize(ICameraManager cameraManager) => cameras = cameraManager;

    public Routine PrepareMission()
    {
        var info = missions.Current;
        Mission = new PhasesMissionLoop(
            phaseFactory.BuildAll(info.GetPhases()),
            info.Type.ToString(),
            !info.DisableCompleteScreen
        );
        // Only the two fight types take a brain from the environment. Other missions, and fights
        // whose environment has none, fall back to the base one.
        var ownBrain = info is FightMissionInfo or CinematicFightMissionInfo
            ? environments.MissionEnvironment?.BrainConfig
            : null;
        BrainConfig = ownBrain ?? baseBrainConfig;
        // Mission and BrainConfig are both assigned by now, so phases can read them while they
        // prepare.
        yield return Mission.Prepare();
    }

    public void StartMission()
    {
        // A missing mission is skipped, but Player throws when no hero has been spawned.
        Mission?.Play();
        Player.IsActive = true;
    }

    public Routine ClearMission()
    {
        yield return Mission?.Clear();
    }

    /// <summary>
    /// Replaces the hero within one call, without the frame's wait of SetPlayerAsync, and leaves
    /// hero sense as the new unit has it.
    /// </summary>
    public void SetPlayer(IHeroSquadMember squadMember)
    {
        IsPlayerReady = false;
        DestroyPlayer(resetCamera: true);
        var start = StartPlace();
        SpawnPlayer(squadMember, start.Position, start.Rotation);
        Player.State.Attributes.TryApply(UnitAttributesUtility.Initialization);
        TryPerch();
        IsPlayerReady = true;
    }

    public Routine SetPlayerAsync(IHeroSquadMember squadMember, bool regenerateLevel)
    {
        // DestroyPlayer would freeze the camera only after the level is regenerated, and only if
        // there is a hero to destroy.
        FreezeCamera();
        IsPlayerReady = false;
        if (regenerateLevel)
            yield return RegenerateLevel();
        DestroyPlayer(resetCamera: true);

        // The old hero goes at the end of this frame.
        var start = StartPlace();
        yield return null;
        SpawnPlayer(squadMember, start.Position, start.Rotation);
        TryPerch();
        Player.HeroSenseDetector?.SetActive(features.IsHeroSenseEnabled);
        Player.State.Attributes.TryApply(UnitAttributesUtility.Initialization);
        IsPlayerReady = true;
    }

    public void RegeneratePlayer(IHeroSquadMember squadMember, Vector3 position, Quaternion rotation)
    {
        IsPlayerReady = false;
        // All that the new hero inherits is read before the swap, because afterwards Player no
        // longer means the old one.
        var old = Player;
        var velocity = old.Body.Velocity;
        var isUpright = old.Body.Transform.Up == Vector3.Up;
        // A tilted hero gets the effect half its height further up: at y = 5 with height 2, the
        // effect goes to y = 6.
        var effectPosition = isUpright ? position : position + Vector3.Up * old.Body.Height / 2;
        var equipment = old.Equipment.GetEquipment().ToList();
        Analytics.HeroActivatedEvent(
            squadMember.CharacterId,
            old.State.IsBattle,
            old.State.Attributes.Has(UnitAttributesUtility.InAir)
        );

        // The camera is not frozen here, as play goes on through the swap.
        DestroyPlayer(resetCamera: false);
        effects
            .RetrieveElement<EffectPoolableElement>(squadConfiguration.ChangeEffect)
            ?.Transform.Position = effectPosition;
        // If the old hero was tilted, the given rotation is dropped and the new one starts
        // unrotated.
        SpawnPlayer(squadMember, position, isUpright ? rotation : Quaternion.Identity);
        equipment.ForEach(Player.Equipment.Equip);
        Player.Body.Velocity = velocity;
        IsPlayerReady = true;
    }

    public void DestroyPlayer(bool resetCamera)
    {
        // Does nothing when there is no hero or its scene object is already gone.
        if (players.Player is not { } player || !player.Body.Transform.Exists())
            return;
        if (resetCamera)
            FreezeCamera();
        skillContexts.Release(player);
        player.Body.Transform.Owner.Destroy();
    }

    Routine RegenerateLevel()
    {
        missions.Reset();
        // ClearMission works on the loop held in Mission, so it has to finish before
        // PrepareMission puts a new one there.
        yield return ClearMission();
        yield return PrepareMission();
    }

    void FreezeCamera()
    {
        cameras.SetCamera(CameraType.Static, isInit: false);
        cameras.CompleteCurrentBlend();
    }

    /// <summary>
    /// The environment's entry point wins; next comes the scene's spawn point for the environment
    /// service's MissionSpawnPoint.
    /// </summary>
    Transform StartPlace() =>
        EntryPoint?.Transform
        ?? SceneObject.Find<PlayerSpawnPoint>()?.Get(environments.MissionSpawnPoint)
        ?? throw new InvalidOperationException($"The scene '{Scenes.Active}' has no place for the hero to start.");

    /// <summary>
    /// The look comes from the character's preset, but health and attack power come from the squad
    /// member, so its own values carry over to the new unit.
    /// </summary>
    void SpawnPlayer(IHeroSquadMember member, Vector3 position, Quaternion rotation)
    {
        var hero = characters.GetInfo(member.CharacterId)
            ?? throw new InvalidOperationException($"There is no hero '{member.CharacterId}'.");
        var body = unitFactory
            .CreateUnit(hero.Preset, position, UnitType.Player, member.Health.Value, member.AttackPower.Value)
            .Body.Transform;
        body.Rotation = rotation;
        // Activated last, once the rotation is set.
        body.Owner.SetActive(true);
    }

    /// <summary>
    /// Only an entry point can mark a pillar; a hero started from a PlayerSpawnPoint without one is
    /// left as it is.
    /// </summary>
    void TryPerch()
    {
        if (EntryPoint is { IsOnPillar: true })
            Player.State.Attributes.TryApply(UnitAttributesUtility.OnPillar);
    }
}
