namespace Tarvisk.Content;

/// <summary>
/// How a boss of the second chapter meets the hero: the hero comes down on a line to the middle of the place, the
/// camera goes to the boss, who shows what he is, and the shot settles behind the hero's shoulder with the boss in
/// view as the fight begins. Positions are about the mission's point, the boss waiting north of its centre.
/// </summary>
/// <param name="Boss">Found among the level's enemies; the first of his kind is the one shown.</param>
/// <param name="Moves">What the boss does, in seconds from the cutscene's start.</param>
public sealed record BossEntrance(
    string Name,
    UnitId Boss,
    Vector3 Stands,
    Descent Descent,
    float Length,
    CameraShot[] Shots,
    params (float Start, float Seconds, Move Move)[] Moves
)
{
    /// <summary>Varkun roars among his furnaces, seen from low down so that he towers.</summary>
    public static readonly BossEntrance Varkun = Towering(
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
    public static readonly BossEntrance Selvane = Towering(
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
    public static readonly BossEntrance Grondak = Towering(
        "Grondak",
        Foe.Grondak,
        new(-1, 0, 9),
        EnemyMoves.BossStomp,
        1.4f,
        new(4.5f, 2.6f, 3),
        new(3.4f, 2.2f, 4.2f),
        2.5f
    );

    /// <summary>Torvane looks the hero over, and roars.</summary>
    public static readonly BossEntrance Torvane = FaceToFace(
        "Torvane",
        Foe.Torvane,
        new(0, 0, 7),
        (0.3f, 1.4f, CommonMoves.LookAround),
        (1.5f, 1.3f, EnemyMoves.BossRoar)
    );

    /// <summary>Keldrin steps out of a flash in front of the hero and calls up the storm.</summary>
    public static readonly BossEntrance Keldrin = FaceToFace(
        "Keldrin",
        Foe.Keldrin,
        new(0, 0, 6.5f),
        (0.2f, 0.8f, EnemyMoves.Appear),
        (1.2f, 1.5f, EnemyMoves.BossRoar)
    );

    public static IEnumerable<BossEntrance> All => [Varkun, Selvane, Grondak, Torvane, Keldrin];

    public SceneObjectAssetId Id => new($"Cutscene.{Name}");

    public SceneObject Build(IUnitsDatabase units) =>
        Descent.Build(
            Name,
            Length,
            Shots,
            "Boss",
            Stands,
            units.Find(Boss) ?? throw new ConfigurationException($"There is no enemy {Boss}"),
            Moves
        );

    /// <summary>
    /// The hero comes from high up, seen from his right; the boss's close-up is the given shot, at his face, and he
    /// shows himself half a second into it.
    /// </summary>
    /// <param name="height">How tall he stands; the close-up looks at four fifths of it.</param>
    static BossEntrance Towering(
        string name,
        UnitId boss,
        Vector3 stands,
        Move shows,
        float showsFor,
        Vector3 shotFrom,
        Vector3 shotTo,
        float height
    )
    {
        const float CloseUp = 2.3f;
        const float Settle = 5.2f;
        const float Length = 7;
        return new(
            name,
            boss,
            stands,
            Descent.High,
            Length,
            [
                new(0, CloseUp, new(4, 3, -8), new(2.5f, 2, -5.5f), new(0, 2.5f, 0)),
                new(CloseUp, Settle - CloseUp, shotFrom, shotTo, stands + new Vector3(0, height * 0.8f, 0)),
                new(Settle, Length - Settle, new(1.4f, 2.4f, -3.4f), new(1.1f, 2.1f, -2.7f), stands + Vector3.Up),
            ],
            (CloseUp + 0.5f, showsFor, shows)
        );
    }

    /// <summary>
    /// The hero comes off a low roof, seen from his left; the close-up closes in on the boss's face from the front,
    /// and his moves are timed from its start.
    /// </summary>
    static BossEntrance FaceToFace(
        string name,
        UnitId boss,
        Vector3 stands,
        params (float At, float Seconds, Move Move)[] entrance
    )
    {
        const float CloseUp = 2;
        const float Settle = 4.8f;
        const float Length = 6.6f;
        return new(
            name,
            boss,
            stands,
            Descent.Low,
            Length,
            [
                new(0, CloseUp, new(-5, 3.5f, -8), new(-3.5f, 2.4f, -6), new(0, 2.2f, 0)),
                new(
                    CloseUp,
                    Settle - CloseUp,
                    stands + new Vector3(1.2f, 1.4f, -4.6f),
                    stands + new Vector3(0.7f, 1.8f, -3.4f),
                    stands + new Vector3(0, 2.1f, 0)
                ),
                new(Settle, Length - Settle, new(1.6f, 2.4f, -3.4f), new(1.2f, 2.2f, -2.8f), stands + Vector3.Up),
            ],
            [.. entrance.Select(move => (CloseUp + move.At, move.Seconds, move.Move))]
        );
    }
}
