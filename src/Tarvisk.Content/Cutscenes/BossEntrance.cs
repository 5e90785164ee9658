namespace Tarvisk.Content;

/// <summary>
/// How a boss of the second chapter meets the hero. The hero swings down on a line to the middle of the place, the
/// camera goes to the boss, who shows what he is, and the shot settles behind the hero's shoulder as the fight begins.
/// Positions are about the mission's point, with the hero landing at its centre facing north, towards the boss.
/// </summary>
public sealed record BossEntrance(
    string Name,
    UnitId Boss,
    Vector3 Stands,
    Move Shows,
    float ShowsFor,
    Vector3 ShotFrom,
    Vector3 ShotTo,
    float Height
)
{
    const float Length = 7;
    const float Landing = 1;
    const float BossShot = 2.3f;
    const float Settle = 5.2f;

    static readonly Vector3 Above = new(0, 10, -2);
    static readonly Vector3 Hand = new(0.28f, 1.45f, 0.1f);

    /// <summary>Varkun roars among his furnaces, seen from low down so that he towers.</summary>
    public static readonly BossEntrance Varkun = new(
        "Varkun",
        Foe.Varkun,
        new(0, 0, 8),
        EnemyMoves.BossRoar,
        1.6f,
        new(2.2f, 0.6f, 4.4f),
        new(1.6f, 0.9f, 5),
        2.3f
    );

    /// <summary>Selvane steps out of nothing, seen over her shoulder first and then from the front as she appears.</summary>
    public static readonly BossEntrance Selvane = new(
        "Selvane",
        Foe.Selvane,
        new(1.5f, 0, 7.5f),
        EnemyMoves.Appear,
        0.9f,
        new(-1.2f, 1.8f, 4.2f),
        new(-0.4f, 1.7f, 5),
        2
    );

    /// <summary>Grondak stamps, and the camera, wide to take all of him in, shakes with the ground.</summary>
    public static readonly BossEntrance Grondak = new(
        "Grondak",
        Foe.Grondak,
        new(-1, 0, 9),
        EnemyMoves.BossStomp,
        1.4f,
        new(4.5f, 2.6f, 3),
        new(3.4f, 2.2f, 4.2f),
        2.5f
    );

    public static IEnumerable<BossEntrance> All => [Varkun, Selvane, Grondak];

    public SceneObjectAssetId Id => new($"Cutscene.{Name}");

    public SceneObject Build(IUnitsDatabase units)
    {
        var root = new SceneObject($"Cutscene.{Name}");
        root.Add<CutsceneStage>();

        var camera = root.AddChild("Camera placeholder");
        var cameraAnimator = camera.Add(new Animator());
        var (hero, heroSkin) = CutsceneKit.Placeholder(root, "Hero placeholder", Vector3.Zero, heading: 0);
        var (boss, bossSkin) = CutsceneKit.Placeholder(root, "Boss placeholder", Stands, heading: 180);
        var hand = root.AddChild("Hand", Above + Hand);
        var anchor = root.AddChild("Anchor", Above + new Vector3(0, 24, 3));
        var web = root.AddChild("Line");
        var face = Stands + new Vector3(0, Height * 0.8f, 0);

        var shots = new TransformTrack("Camera") { Space = root.Transform }
            .Shot(0, BossShot, new(4, 3, -8), new(2.5f, 2, -5.5f), new(0, 2.5f, 0))
            .Shot(BossShot, Settle - BossShot, ShotFrom, ShotTo, face)
            .Shot(Settle, Length - Settle, new(1.4f, 2.4f, -3.4f), new(1.1f, 2.1f, -2.7f), Stands + Vector3.Up);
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
        CutsceneKit.Plays(heroMoves, 0, Landing, CommonMoves.Fall);
        CutsceneKit.Plays(heroMoves, Landing, 1.4f, CommonMoves.LandHard);
        var bossMoves = new AnimationTrack("Boss moves");
        CutsceneKit.Plays(bossMoves, BossShot + 0.5f, ShowsFor, Shows);
        var line = CutsceneKit.Line(Landing);

        var director = root.Add(
            new TimelineDirector
            {
                Asset = new(Name, shots, descent, handPath, heroMoves, bossMoves, line) { Duration = Length },
            }
        );
        director.SetGenericBinding(shots, camera);
        director.SetGenericBinding(descent, hero.Owner);
        director.SetGenericBinding(handPath, hand.Transform);
        director.SetGenericBinding(heroMoves, heroSkin);
        director.SetGenericBinding(bossMoves, bossSkin);
        director.SetGenericBinding(line, CutsceneKit.LineController(web));
        director.SetReferenceValue("hand", hand.Transform);
        director.SetReferenceValue("anchor", anchor.Transform);

        var bossPreset = units.Find(Boss) ?? throw new ConfigurationException($"There is no enemy {Boss}");
        return root.With(
            CutsceneKit.Casting(
                director,
                camera.Transform,
                cameraAnimator,
                (hero, heroSkin),
                (boss, bossSkin),
                bossPreset
            )
        );
    }
}
