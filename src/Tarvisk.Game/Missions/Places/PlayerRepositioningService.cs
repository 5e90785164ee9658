/*
 * Brings the hero to the staged mission, so an environment must have been created first. Both
 * public methods try the environment's entry point, which counts only if it asks for the move.
 * TryToMoveToSpawnPoint stops there and reports the result, while MoveToClosestMissionPoint falls
 * back to a web anchor and then waits for landing. Neither gives back the controls that the first
 * one takes.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class PlayerRepositioningService(
    IPlayerProvider players,
    IMissionEnvironmentService missionEnvironmentService,
    ICharactersProvider charactersProvider,
    IWebHandlesProvider webHandlesProvider,
    ISpawnPointsProvider spawnPointsProvider
) : IPlayerRepositioningService
{
    const float AnchorSearchRadius = 30;

    public bool TryToMoveToSpawnPoint()
    {
        var player = players.Player!;
        player.State.DisableMovementInput = player.State.DisableSkillInput = true;
        player.CombatManager.InterruptAll();
        player.Body.MoveAnimatorToBody();
        return TryMoveToMissionPoint(player);
    }

    public Routine MoveToClosestMissionPoint()
    {
        var player = players.Player!;
        if (!TryMoveToMissionPoint(player))
            MoveToMissionClosestZipPoint(player);
        // Checked before the first wait, so a hero already on the ground costs no frame.
        while (!player.State.IsOnGround)
            yield return null;
        player.Animator.SetTrigger("IdleStyle", charactersProvider.SelectedCharacter.Preset.idleRespawn);
    }

    bool TryMoveToMissionPoint(IUnit player)
    {
        if (missionEnvironmentService.MissionEnvironment.EntryPoint is not { MovePlayerToSpawnPoint: true } entry)
            return false;
        player.Body.Transform.SetPose(entry.Position, entry.Rotation);
        if (entry.IsOnPillar)
            player.State.Attributes.TryApply(UnitAttributesUtility.OnPillar);
        return true;
    }

    void MoveToMissionClosestZipPoint(IUnit player)
    {
        var mission = spawnPointsProvider.Require(missionEnvironmentService.MissionSpawnPoint).Position;
        var anchors = webHandlesProvider.All.Where(anchor => anchor is { IsFixed: true, IsEnemy: false }).ToList();
        // The highest anchor within the radius wins, else the nearest of all: with anchors 10 away
        // at height 5 and 25 away at height 40, the second is taken; with only 35 and 50 away, the
        // one at 35.
        var perch = anchors.Where(anchor => DistanceTo(anchor) <= AnchorSearchRadius).MaxBy(anchor => anchor.Position.Y)
            ?? anchors.MinBy(DistanceTo);
        // Without any usable anchor the hero goes to the world origin.
        var position = perch?.Position ?? Vector3.Zero;
        player.Body.Transform.SetPose(position, Quaternion.LookRotation((mission - position).Flat));
        player.State.Attributes.TryApply(UnitAttributesUtility.OnPillar);

        float DistanceTo(IWebHandle anchor) => Vector3.Distance(mission, anchor.Position);
    }
}
