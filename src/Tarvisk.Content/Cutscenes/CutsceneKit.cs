namespace Tarvisk.Content;

/// <summary>What the cutscenes in which the hero comes down on a line to meet an enemy have in common.</summary>
static class CutsceneKit
{
    /// <summary>A unit's stand-in, and the animator of its skin, which the live unit takes over when the cutscene plays.</summary>
    public static (Transform Root, Animator Skin) Placeholder(
        SceneObject parent,
        string name,
        Vector3 at,
        float heading
    )
    {
        var root = parent.AddChild(name, at);
        root.Transform.EulerAngles = new(0, heading, 0);
        return (root.Transform, root.AddChild("Skin").Add(new Animator()));
    }

    // A unit's animator picks among a trigger's clips by the integer named after it.
    public static void Plays(AnimationTrack track, float start, float duration, Move move) =>
        track.Trigger(start, duration, move.Trigger, ($"{move.Trigger}Id", move.Variant));

    /// <summary>The line from the hero's hand to its anchor, grown at once, held until he lands, then let go.</summary>
    public static MathWebTrack Line(float landing)
    {
        var line = new MathWebTrack("Line");
        line.Add(new TimelineClip(0, 0.25f, Web(WebState.Spawn)) { EaseIn = 0.25f });
        line.Add(new TimelineClip(0.25f, landing - 0.3f, Web(WebState.Spawned)));
        line.Add(new TimelineClip(landing - 0.05f, 0.5f, Web(WebState.Destroy)) { EaseOut = 0.5f });
        return line;
    }

    public static TimelineMathWebController LineController(SceneObject web) =>
        web.Add(new TimelineMathWebController { line = WebLines.AddLine(web), webCone = WebLines.AddCone(web) });

    /// <summary>The cutscene that puts the camera, the hero and the enemy of that preset in their stand-ins' places.</summary>
    public static Cutscene Casting(
        TimelineDirector director,
        Transform camera,
        Animator cameraAnimator,
        (Transform Root, Animator Skin) hero,
        (Transform Root, Animator Skin) enemy,
        UnitPreset preset
    ) =>
        new()
        {
            Director = director,
            Rebinders =
            [
                new CameraRebinder { cameraTransform = camera, cameraAnimator = cameraAnimator },
                new UnitRebinder
                {
                    root = hero.Root,
                    skin = hero.Skin,
                    unitProvider = new CutscenePlayerUnitProvider(),
                },
                new UnitRebinder
                {
                    root = enemy.Root,
                    skin = enemy.Skin,
                    unitProvider = new CutsceneEnemyUnitProvider { preset = preset, number = 0 },
                },
            ],
        };

    static MathWebClip Web(WebState state) =>
        new(state, state == WebState.Destroy ? WebLines.Fading : WebLines.Growing, new("hand"), new("anchor"));
}
