namespace Tarvisk.Content;

/// <summary>
/// The hero comes down on a line into the middle of the gang, the camera finds their leader, who calls the others on,
/// and the shot settles behind the hero's shoulder as the fight begins. Positions are about the mission's point, with
/// the hero landing at its centre facing north, towards the gang.
/// </summary>
public static class AmbushCutscene
{
    const float Length = 6.2f;
    const float Landing = 0.9f;

    static readonly Vector3 Above = new(0, 9, -1.5f);
    static readonly Vector3 Hand = new(0.28f, 1.45f, 0.1f);
    static readonly Vector3 Leader = new(-1.5f, 0, 8);

    public static SceneObject Build(IUnitsDatabase units)
    {
        var root = new SceneObject("Cutscene.Ambush");
        root.Add<CutsceneStage>();

        var camera = root.AddChild("Camera placeholder");
        var cameraAnimator = camera.Add(new Animator());
        var (hero, heroSkin) = CutsceneKit.Placeholder(root, "Hero placeholder", Vector3.Zero, heading: 0);
        var (leader, leaderSkin) = CutsceneKit.Placeholder(root, "Leader placeholder", Leader, heading: 180);
        var hand = root.AddChild("Hand", Above + Hand);
        var anchor = root.AddChild("Anchor", Above + new Vector3(0, 22, 2));
        var web = root.AddChild("Line");

        var shots = new TransformTrack("Camera") { Space = root.Transform }
            .Shot(0, 2.2f, new(5, 4, -9), new(3.5f, 2.2f, -6.5f), new(0, 2.5f, 0))
            .Shot(2.2f, 2.1f, new(-0.5f, 1.9f, 3.5f), new(-0.8f, 1.7f, 4.4f), Leader + new Vector3(0, 1.6f, 0))
            .Shot(4.3f, Length - 4.3f, new(1.4f, 2.3f, -3.2f), new(1.1f, 2.1f, -2.6f), new(-0.5f, 1.2f, 7));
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
        var leaderMoves = new AnimationTrack("Leader moves");
        CutsceneKit.Plays(leaderMoves, 2.5f, 1.8f, CommonMoves.LookAround);
        var line = CutsceneKit.Line(Landing);

        var director = root.Add(
            new TimelineDirector
            {
                Asset = new("Ambush", shots, descent, handPath, heroMoves, leaderMoves, line) { Duration = Length },
            }
        );
        director.SetGenericBinding(shots, camera);
        director.SetGenericBinding(descent, hero.Owner);
        director.SetGenericBinding(handPath, hand.Transform);
        director.SetGenericBinding(heroMoves, heroSkin);
        director.SetGenericBinding(leaderMoves, leaderSkin);
        director.SetGenericBinding(line, CutsceneKit.LineController(web));
        director.SetReferenceValue("hand", hand.Transform);
        director.SetReferenceValue("anchor", anchor.Transform);

        var leaderPreset = units.Find(Foe.Green) ?? throw new ConfigurationException($"There is no enemy {Foe.Green}");
        return root.With(
            CutsceneKit.Casting(
                director,
                camera.Transform,
                cameraAnimator,
                (hero, heroSkin),
                (leader, leaderSkin),
                leaderPreset
            )
        );
    }
}
