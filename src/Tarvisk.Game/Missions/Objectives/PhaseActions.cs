/*
 * Supplies two effects for a reached objective: placing the player at a spawn point and firing an
 * animator trigger on scene objects. PhaseFactory finds them by their base class and passes the
 * configuration to the constructor.
 */
using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.Missions;

public sealed record MovePlayerToPointActionConfig(SpawnPointId PointId) : IPhaseActionConfig;

public sealed class MovePlayerToPointAction(
    MovePlayerToPointActionConfig config,
    ISpawnPointsProvider points,
    IPlayerProvider players
) : AbstractPhaseAction<MovePlayerToPointActionConfig>(config)
{
    public override void Invoke()
    {
        // The point is looked up even when there is no player; in that case nothing is moved.
        var point = points.Require(Config.PointId);
        players.Player?.Body.Transform.SetPose(point.Position, point.Rotation);
    }
}

/// <param name="AnimatorSceneObjectName">A tag of the scene-object registry.</param>
public sealed record SetAnimatorTriggerActionConfig(string AnimatorSceneObjectName, string TriggerName)
    : IPhaseActionConfig;

public sealed class SetAnimatorTriggerAction(SetAnimatorTriggerActionConfig config, ISceneObjectRegistry registry)
    : AbstractPhaseAction<SetAnimatorTriggerActionConfig>(config)
{
    public override void Invoke()
    {
        // The trigger goes to every object found under the tag, and those without an Animator are
        // skipped.
        foreach (var sceneObject in registry.FindSceneObjects(Config.AnimatorSceneObjectName))
            sceneObject.Get<Animator>()?.SetTrigger(Config.TriggerName);
    }
}
