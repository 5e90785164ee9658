using Tarvisk.Missions;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>
/// A cutscene in which the hero comes down on a line to meet an enemy: he falls from above the mission's point to
/// its centre, facing north towards the enemy who waits there, lands hard and lets his line go, while the camera's
/// shots and what the enemy does are each cutscene's own. Positions are about the mission's point.
/// </summary>
/// <param name="Landing">Seconds from the top of the fall to the ground.</param>
/// <param name="Above">Where the hero's fall begins.</param>
/// <param name="Anchor">Where his line holds, from where his fall begins.</param>
public sealed record Descent(float Landing, Vector3 Above, Vector3 Anchor)
{
    /// <summary>Off a low roof, quickly.</summary>
    public static readonly Descent Low = new(0.9f, new(0, 9, -1.5f), new(0, 22, 2));

    /// <summary>From higher up and a little farther back.</summary>
    public static readonly Descent High = new(1, new(0, 10, -2), new(0, 24, 3));

    static readonly Vector3 Hand = new(0.28f, 1.45f, 0.1f);

    /// <param name="name">The cutscene is the asset Cutscene.<i>name</i>.</param>
    /// <param name="enemy">The stand-in's name, and what the enemy is to the scene: the boss, the gang's leader.</param>
    /// <param name="preset">The enemy found among the level's, the first of his kind.</param>
    /// <param name="moves">What he does, in seconds from the start.</param>
    public SceneObject Build(
        string name,
        float length,
        IEnumerable<CameraShot> shots,
        string enemy,
        Vector3 enemyAt,
        UnitPreset preset,
        IEnumerable<(float Start, float Seconds, Move Move)> moves
    )
    {
        var root = new SceneObject($"Cutscene.{name}");
        root.Add<CutsceneStage>();

        var camera = root.AddChild("Camera placeholder");
        var cameraAnimator = camera.Add(new Animator());
        var (hero, heroSkin) = Placeholder(root, "Hero placeholder", Vector3.Zero, heading: 0);
        var (foe, foeSkin) = Placeholder(root, $"{enemy} placeholder", enemyAt, heading: 180);
        var hand = root.AddChild("Hand", Above + Hand);
        var anchor = root.AddChild("Anchor", Above + Anchor);
        var web = root.AddChild("Line");

        var cameraShots = new TransformTrack("Camera") { Space = root.Transform };
        foreach (var shot in shots)
            cameraShots.Shot(shot.Start, shot.Seconds, shot.From, shot.To, shot.LookAt);
        var descent = new TransformTrack("Hero") { Space = root.Transform }.Shot(
            0,
            Landing,
            Above,
            Vector3.Zero,
            new(0, 0, 30),
            Ease.InCubic
        );
        var handPath = new TransformTrack("Hand") { Space = root.Transform }.Shot(
            0,
            Landing,
            Above + Hand,
            Hand,
            new(0, Hand.Y, 30),
            Ease.InCubic
        );
        var heroMoves = new AnimationTrack("Hero moves");
        Plays(heroMoves, 0, Landing, CommonMoves.Fall);
        Plays(heroMoves, Landing, 1.4f, CommonMoves.LandHard);
        var foeMoves = new AnimationTrack($"{enemy} moves");
        foreach (var (start, seconds, move) in moves)
            Plays(foeMoves, start, seconds, move);
        var line = Line();

        var director = root.Add(
            new TimelineDirector
            {
                Asset = new(name, cameraShots, descent, handPath, heroMoves, foeMoves, line) { Duration = length },
            }
        );
        director.SetGenericBinding(cameraShots, camera);
        director.SetGenericBinding(descent, hero.Owner);
        director.SetGenericBinding(handPath, hand.Transform);
        director.SetGenericBinding(heroMoves, heroSkin);
        director.SetGenericBinding(foeMoves, foeSkin);
        director.SetGenericBinding(
            line,
            web.Add(new TimelineMathWebController { line = WebLines.AddLine(web), webCone = WebLines.AddCone(web) })
        );
        director.SetReferenceValue("hand", hand.Transform);
        director.SetReferenceValue("anchor", anchor.Transform);

        return root.With(
            new Cutscene
            {
                Director = director,
                Rebinders =
                [
                    new CameraRebinder { cameraTransform = camera.Transform, cameraAnimator = cameraAnimator },
                    new UnitRebinder
                    {
                        root = hero,
                        skin = heroSkin,
                        unitProvider = new CutscenePlayerUnitProvider(),
                    },
                    new UnitRebinder
                    {
                        root = foe,
                        skin = foeSkin,
                        unitProvider = new CutsceneEnemyUnitProvider { preset = preset, number = 0 },
                    },
                ],
            }
        );
    }

    /// <summary>A unit's stand-in, and the animator of its skin, which the live unit takes over when the cutscene plays.</summary>
    static (Transform Root, Animator Skin) Placeholder(SceneObject parent, string name, Vector3 at, float heading)
    {
        var root = parent.AddChild(name, at);
        root.Transform.EulerAngles = new(0, heading, 0);
        return (root.Transform, root.AddChild("Skin").Add(new Animator()));
    }

    // A unit's animator picks among a trigger's clips by the integer named after it.
    static void Plays(AnimationTrack track, float start, float duration, Move move) =>
        track.Trigger(start, duration, move.Trigger, ($"{move.Trigger}Id", move.Variant));

    /// <summary>The line from the hero's hand to its anchor, grown at once, held until he lands, then let go.</summary>
    MathWebTrack Line()
    {
        var line = new MathWebTrack("Line");
        line.Add(new TimelineClip(0, 0.25f, Web(WebState.Spawn)) { EaseIn = 0.25f });
        line.Add(new TimelineClip(0.25f, Landing - 0.3f, Web(WebState.Spawned)));
        line.Add(new TimelineClip(Landing - 0.05f, 0.5f, Web(WebState.Destroy)) { EaseOut = 0.5f });
        return line;
    }

    static MathWebClip Web(WebState state) =>
        new(state, state == WebState.Destroy ? WebLines.Fading : WebLines.Growing, new("hand"), new("anchor"));
}

/// <summary>The camera moves from one place to the other over the shot, turned all the while to the point it looks at.</summary>
public readonly record struct CameraShot(float Start, float Seconds, Vector3 From, Vector3 To, Vector3 LookAt);
