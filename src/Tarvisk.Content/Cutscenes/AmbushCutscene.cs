using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>
/// The hero comes down on a line into the middle of the gang, the camera finds their leader, who calls the others on,
/// and the shot settles behind the hero's shoulder as the fight begins.
/// </summary>
public static class AmbushCutscene
{
    static readonly Vector3 Leader = new(-1.5f, 0, 8);

    public static SceneObject Build(IUnitsDatabase units) =>
        Descent.Low.Build(
            "Ambush",
            6.2f,
            [
                new(0, 2.2f, new(5, 4, -9), new(3.5f, 2.2f, -6.5f), new(0, 2.5f, 0)),
                new(2.2f, 2.1f, new(-0.5f, 1.9f, 3.5f), new(-0.8f, 1.7f, 4.4f), Leader + new Vector3(0, 1.6f, 0)),
                new(4.3f, 6.2f - 4.3f, new(1.4f, 2.3f, -3.2f), new(1.1f, 2.1f, -2.6f), new(-0.5f, 1.2f, 7)),
            ],
            "Leader",
            Leader,
            units.Find(Foe.Green) ?? throw new ConfigurationException($"There is no enemy {Foe.Green}"),
            [(2.5f, 1.8f, CommonMoves.LookAround)]
        );
}
