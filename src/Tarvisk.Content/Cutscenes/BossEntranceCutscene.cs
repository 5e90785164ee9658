namespace Tarvisk.Content;

/// <summary>
/// A boss is shown before his fight: the hero comes down on a line at the mission's point facing north, the camera
/// swings round to the boss waiting ahead of him and holds on him while he shows what he is, then settles behind the
/// hero's shoulder with the boss in view as the fight begins.
/// </summary>
/// <param name="Boss">Found among the level's enemies; the first of his kind is the one shown.</param>
/// <param name="Entrance">What the boss does while the camera is on him, in seconds from his close-up's start.</param>
public sealed record BossEntranceCutscene(
    SceneObjectAssetId Id,
    UnitId Boss,
    Vector3 BossAt,
    params (float At, float Seconds, Move Move)[] Entrance
)
{
    const float Landing = 0.9f;
    const float CloseUp = 2;
    const float Settle = 4.8f;
    const float Length = 6.6f;

    static readonly Vector3 Above = new(0, 9, -1.5f);
    static readonly Vector3 Hand = new(0.28f, 1.45f, 0.1f);

    public SceneObject Build(IUnitsDatabase units)
    {
        var root = new SceneObject($"{Id}");
        root.Add<CutsceneStage>();

        var camera = root.AddChild("Camera placeholder");
        var cameraAnimator = camera.Add(new Animator());
        var (hero, heroSkin) = Placeholder(root, "Hero placeholder", Vector3.Zero, heading: 0);
        var (boss, bossSkin) = Placeholder(root, "Boss placeholder", BossAt, heading: 180);
        var hand = root.AddChild("Hand", Above + Hand);
        var anchor = root.AddChild("Anchor", Above + new Vector3(0, 22, 2));
        var web = root.AddChild("Line");

        var face = BossAt + new Vector3(0, 2.1f, 0);
        var shots = new TransformTrack("Camera") { Space = root.Transform }
            .Shot(0, CloseUp, new(-5, 3.5f, -8), new(-3.5f, 2.4f, -6), new(0, 2.2f, 0))
            .Shot(
                CloseUp,
                Settle - CloseUp,
                BossAt + new Vector3(1.2f, 1.4f, -4.6f),
                BossAt + new Vector3(0.7f, 1.8f, -3.4f),
                face
            )
            .Shot(Settle, Length - Settle, new(1.6f, 2.4f, -3.4f), new(1.2f, 2.2f, -2.8f), BossAt + Vector3.Up);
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
        var bossMoves = new AnimationTrack("Boss moves");
        foreach (var (at, seconds, move) in Entrance)
            Plays(bossMoves, CloseUp + at, seconds, move);
        var line = new MathWebTrack("Line");
        line.Add(new TimelineClip(0, 0.25f, Web(WebState.Spawn)) { EaseIn = 0.25f });
        line.Add(new TimelineClip(0.25f, Landing - 0.3f, Web(WebState.Spawned)));
        line.Add(new TimelineClip(Landing - 0.05f, 0.5f, Web(WebState.Destroy)) { EaseOut = 0.5f });

        var director = root.Add(
            new TimelineDirector
            {
                Asset = new($"{Id}", shots, descent, handPath, heroMoves, bossMoves, line) { Duration = Length },
            }
        );
        director.SetGenericBinding(shots, camera);
        director.SetGenericBinding(descent, hero.Owner);
        director.SetGenericBinding(handPath, hand.Transform);
        director.SetGenericBinding(heroMoves, heroSkin);
        director.SetGenericBinding(bossMoves, bossSkin);
        director.SetGenericBinding(
            line,
            web.Add(new TimelineMathWebController { line = WebLines.AddLine(web), webCone = WebLines.AddCone(web) })
        );
        director.SetReferenceValue("hand", hand.Transform);
        director.SetReferenceValue("anchor", anchor.Transform);

        var bossPreset = units.Find(Boss) ?? throw new ConfigurationException($"There is no enemy {Boss}");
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
                        root = boss,
                        skin = bossSkin,
                        unitProvider = new CutsceneEnemyUnitProvider { preset = bossPreset, number = 0 },
                    },
                ],
            }
        );
    }

    static MathWebClip Web(WebState state) =>
        new(state, state == WebState.Destroy ? WebLines.Fading : WebLines.Growing, new("hand"), new("anchor"));

    // A unit's animator picks among a trigger's clips by the integer named after it.
    static void Plays(AnimationTrack track, float start, float duration, Move move) =>
        track.Trigger(start, duration, move.Trigger, ($"{move.Trigger}Id", move.Variant));

    static (Transform Root, Animator Skin) Placeholder(SceneObject parent, string name, Vector3 at, float heading)
    {
        var root = parent.AddChild(name, at);
        root.Transform.EulerAngles = new(0, heading, 0);
        return (root.Transform, root.AddChild("Skin").Add(new Animator()));
    }
}
