/*
 * Describes a wave as data, then builds it into a level's environment. Levels call Idling,
 * Standing or Joining, which fix the entrance and the health share; AddTo later makes one action
 * point for each group. The entrance decides whether enemies appear on their points or run in from
 * an edge, and whether they have an idle animation.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>Enemies who come together, in one knot for each kind.</summary>
public sealed record EnemyWave(EnemyWave.Entrance Comes, float After, (UnitId Kind, int Count)[] Groups)
{
    /// <summary>
    /// Measured from the environment's origin, as is the edge in AddEdge.
    /// </summary>
    const float KnotDistance = 4.5f;

    public enum Entrance
    {
        Idling,
        Standing,
        RunningIn,
    }

    /// <summary>
    /// AddTo picks the circle scheme for groups of two or more, and a single spawn for the rest.
    /// </summary>
    public static SpawnVariantsConfig Layouts =>
        new()
        {
            CircleSpawnScheme = new() { Circles = [new(2, 4), new(4.5f, 10)] },
            CrowdSpawnScheme = new() { Circles = [new(3, 18), new(5, 24)] },
            LineSpawnScheme = new()
            {
                Lines = [new(1.5f, 4), new(1.5f, 4)],
                EnemyLineDistance = 2,
                DistanceBetweenLines = 2,
                CenterLines = true,
            },
        };

    /// <summary>Passing the time until the hero turns up.</summary>
    public static EnemyWave Idling(params (UnitId, int)[] groups) => new(Entrance.Idling, 0, groups);

    /// <summary>In place and expecting company.</summary>
    public static EnemyWave Standing(params (UnitId, int)[] groups) => new(Entrance.Standing, 0, groups);

    /// <summary>Runs in from the edge once that share of the earlier waves' health is gone.</summary>
    public static EnemyWave Joining(float after, params (UnitId, int)[] groups) =>
        new(Entrance.RunningIn, after, groups);

    /// <summary>
    /// Groups share the full circle evenly and each wave number adds 70 degrees. With two groups,
    /// wave 0 stands at 55 and 235 degrees, wave 1 at 125 and 305. A wave without groups gets no
    /// action points.
    /// </summary>
    public SpawnEnvironmentWave AddTo(SceneObject environment, int number, IUnitsDatabase units) =>
        new()
        {
            SpawnNextCondition = After,
            InstantSpawnOnPoints = Comes != Entrance.RunningIn,
            ActionPoints =
            [
                .. Groups.Select(
                    (group, i) =>
                    {
                        // Turned so that no knot hides behind the hero at the start, and no two waves come from the same side.
                        var outwards =
                            Quaternion.Euler(0, 55 + 70 * number + 360f * i / Groups.Length, 0) * Vector3.Forward;
                        // A kind missing from the database stops the build here, rather than
                        // leaving a gap in the wave.
                        var preset = units.Find(group.Kind)
                            ?? throw new ConfigurationException($"There is no enemy {group.Kind}");
                        return environment
                            .AddChild($"{group.Kind}", outwards * KnotDistance)
                            .Add(
                                new ActionPoint
                                {
                                    UnitGroupConfigs =
                                    [
                                        new()
                                        {
                                            Preset = preset,
                                            Count = group.Count,
                                            SpawnBehaviours = Pastime(group.Count),
                                        },
                                    ],
                                    SpawnVariantType =
                                        group.Count > 1 ? SpawnVariantType.Circle : SpawnVariantType.Single,
                                    InstancePoint = Comes == Entrance.RunningIn ? AddEdge(environment, outwards) : null,
                                }
                            );
                    }
                ),
            ],
        };

    /// <summary>
    /// The edge lies in the same direction as the knot, so the group runs straight in towards its
    /// place.
    /// </summary>
    static Transform AddEdge(SceneObject environment, Vector3 outwards)
    {
        // Half a unit inside the clear radius, so that nobody starts on its very border.
        var edge = environment.AddChild("Edge", outwards * (MissionPlaces.ClearRadius - 0.5f)).Transform;
        // Turned to face the middle, where the fight is.
        edge.Forward = -outwards;
        return edge;
    }

    /// <summary>
    /// Company is counted by group, not by wave: in Roadblock the two Blue talk, while the lone
    /// Shield and Rifle loiter.
    /// </summary>
    List<ISpawnBehaviour> Pastime(int company) =>
        Comes == Entrance.Idling
            ? [new SetIdleAnimationSpawnBehaviour(new(0, 0.8f), company > 1 ? CommonMoves.Talk : CommonMoves.Loiter)]
            : [];
}
