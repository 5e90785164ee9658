using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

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
    public static IEnumerable<BossEntrance> All => Enemies.Bosses.Select(boss => boss.Entrance);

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
    public static BossEntrance Towering(
        BossKind boss,
        Vector3 stands,
        Move shows,
        float showsFor,
        Vector3 shotFrom,
        Vector3 shotTo,
        float height
    )
    {
        const float closeUp = 2.3f;
        const float settle = 5.2f;
        const float Length = 7;
        return new(
            boss.Name,
            boss.Id,
            stands,
            Descent.High,
            Length,
            [
                new(0, closeUp, new(4, 3, -8), new(2.5f, 2, -5.5f), new(0, 2.5f, 0)),
                new(closeUp, settle - closeUp, shotFrom, shotTo, stands + new Vector3(0, height * 0.8f, 0)),
                new(settle, Length - settle, new(1.4f, 2.4f, -3.4f), new(1.1f, 2.1f, -2.7f), stands + Vector3.Up),
            ],
            (closeUp + 0.5f, showsFor, shows)
        );
    }

    /// <summary>
    /// The hero comes off a low roof, seen from his left; the close-up closes in on the boss's face from the front,
    /// and his moves are timed from its start.
    /// </summary>
    public static BossEntrance FaceToFace(
        BossKind boss,
        Vector3 stands,
        params (float At, float Seconds, Move Move)[] entrance
    )
    {
        const float closeUp = 2;
        const float settle = 4.8f;
        const float Length = 6.6f;
        return new(
            boss.Name,
            boss.Id,
            stands,
            Descent.Low,
            Length,
            [
                new(0, closeUp, new(-5, 3.5f, -8), new(-3.5f, 2.4f, -6), new(0, 2.2f, 0)),
                new(
                    closeUp,
                    settle - closeUp,
                    stands + new Vector3(1.2f, 1.4f, -4.6f),
                    stands + new Vector3(0.7f, 1.8f, -3.4f),
                    stands + new Vector3(0, 2.1f, 0)
                ),
                new(settle, Length - settle, new(1.6f, 2.4f, -3.4f), new(1.2f, 2.2f, -2.8f), stands + Vector3.Up),
            ],
            [.. entrance.Select(move => (closeUp + move.At, move.Seconds, move.Move))]
        );
    }
}
