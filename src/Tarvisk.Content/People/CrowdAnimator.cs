/*
 * Builds the animator controller for one look of passer-by, with its walk and run clips made for
 * the given speeds. Looping states last until another trigger moves them on, while one-off clips
 * return to idle by themselves.
 */
using static Tarvisk.City.CityCrowdAnimatorHelper;

namespace Tarvisk.Content;

/// <summary>A passer-by's controller: each trigger starts its clip, and the clips that end hand back to standing.</summary>
public static class CrowdAnimator
{
    public static AnimatorController Controller(float walkSpeed, float runSpeed)
    {
        var controller = new AnimatorController();
        var idle = controller.Add(new("Idle", CrowdClips.Idle) { FadeIn = 0.25f });
        AnimatorState Loop(string name, Clip clip, float fade = 0.2f) =>
            controller.Add(new(name, clip) { FadeIn = fade });
        // Exit gives null, which keeps the state, until the clip has finished. It captures idle,
        // so idle must be added first.
        AnimatorState Once(string name, Clip clip, float fade = 0.12f) =>
            controller.Add(new(name, clip) { FadeIn = fade, Exit = a => a.HasFinished ? idle : null });

        var walk = Loop("Walk", CrowdClips.Walk(walkSpeed, swaying: false));
        var sway = Loop("WalkSway", CrowdClips.Walk(walkSpeed, swaying: true));
        // The keys are the trigger names that callers must fire.
        var states = new Dictionary<string, AnimatorState>
        {
            ["Idle"] = idle,
            ["Run"] = Loop("Run", CrowdClips.Run(runSpeed), 0.15f),
            ["Greeting"] = Once("Greeting", CrowdClips.Greeting, 0.2f),
            ["CollisionLeft"] = Once("CollisionLeft", CrowdClips.CollisionLeft),
            ["CollisionRight"] = Once("CollisionRight", CrowdClips.CollisionRight),
            ["CollisionTop"] = Once("CollisionTop", CrowdClips.CollisionTop),
            ["Watch"] = Loop("Watch", CrowdClips.Watch, 0.3f),
            ["WatchWin"] = Loop("WatchWin", CrowdClips.WatchWin, 0.15f),
        };
        foreach (var (trigger, state) in states)
            controller.OnTrigger(trigger, _ => state);
        // Walk is left out of the table because its state is chosen when the trigger fires, from
        // the animator's own IsFemale; set that before firing it.
        controller.OnTrigger("Walk", a => a.GetBool(IsFemale) ? sway : walk);
        return controller;
    }
}
