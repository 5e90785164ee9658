using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <param name="isCinematicStateOnExit">The hero stays in the cinematic state until a later phase ends it.</param>
public sealed record PlayerPlayCinematicAnimationPhaseConfig(AnimatorTriggerInfo animation, bool isCinematicStateOnExit)
    : IPhaseConfig;

/// <summary>Takes the hero out of the player's hands, and out of harm's way, for the length of one clip.</summary>
public sealed class PlayerPlayCinematicAnimationPhase(
    PlayerPlayCinematicAnimationPhaseConfig config,
    IPlayerProvider players,
    ICameraManager cameras
) : FunctionPhase<PlayerPlayCinematicAnimationPhaseConfig>(config)
{
    readonly CoroutineContainer playing = new();

    public override Routine Clear()
    {
        if (playing.IsPlaying)
            ReleasePlayer();
        playing.Stop();
        return base.Clear();
    }

    protected override void OnEnter()
    {
        var player = players.Player!;
        player.State.Attributes.TryApply(UnitAttributesUtility.CinematicPlaying);
        player.State.DisableSkillInput = player.State.DisableMovementInput = true;
        player.Animator.SkinTransform.LocalRotation = Quaternion.Identity;
        playing.Start(Play(player));
        player.Body.UseOutOfStageLayer();
    }

    protected override void OnExit()
    {
        base.OnExit();
        ReleasePlayer();
    }

    Routine Play(IUnit player)
    {
        cameras.CompleteCurrentBlend();
        var duration = player.Animator.SetTrigger(Config.animation);
        cameras.CompleteCurrentBlend();
        yield return null;

        // The clip's first events may have switched cameras.
        cameras.CompleteCurrentBlend();
        yield return Wait.Seconds(duration);
        if (!Config.isCinematicStateOnExit)
            player.OrNull()?.State.Attributes.TryRemove(UnitAttributesUtility.CinematicPlaying);
        CompletePhase();
    }

    void ReleasePlayer()
    {
        if (players.Player.OrNull() is not { } player)
            return;
        player.State.DisableSkillInput = player.State.DisableMovementInput = false;
        player.RestoreLayer();
    }
}
