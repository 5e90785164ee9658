/*
 * Sets up the traffic lights of the city from the planned roads. AddTo goes through the roads that
 * Approaches selects and gives each a light with three lamps, a trigger box across its lanes and a
 * controller that ties them together. The poles are only gathered in the loop and are drawn
 * afterwards by a single renderer, while the lamps stay separate objects so that the controller
 * can handle each signal on its own.
 */
using R3;
using Tarvisk.City;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>
/// A light for every road that comes into a crossing of three or four streets, on the right-hand corner, with a
/// stop object across the incoming lanes at the stop line. North-south roads start at red, east-west ones at green.
/// </summary>
public static class TrafficLights
{
    public const string StopLayer = "TrafficLightStop";
    /// <summary>
    /// Puts the pole 0.6 beyond the edge of the road.
    /// </summary>
    const float Corner = RoadWidth / 2 + 0.6f;
    /// <summary>
    /// The height of the amber lamp, the middle one; red and green sit 0.34 above and below it, in
    /// the lamps and in PoleMesh alike, so change both together.
    /// </summary>
    const float HeadHeight = 3.4f;

    /// <summary>
    /// This and Lens must stay above PoleMesh, which paints with them while the static fields are
    /// set from top to bottom.
    /// </summary>
    static readonly Color Pole = Color.Hex(0x3A4048);
    static readonly Color Lens = Color.Hex(0x22262C);

    /// <summary>
    /// One mesh for each colour, shared by the lamps of all lights.
    /// </summary>
    static readonly InstancedMesh Red = Lamp("Red lamp", Color.Hex(0xFF3A2E));
    static readonly InstancedMesh Amber = Lamp("Amber lamp", Color.Hex(0xFFB02E));
    static readonly InstancedMesh Green = Lamp("Green lamp", Color.Hex(0x46F08A));

    static InstancedMesh Lamp(string name, Color color) =>
        new(name, new MeshBuilder().Paint(color, glow: 1).Sphere(Vector3.Zero, 0.13f, 8).Build(), shownTo: 260);

    /// <summary>The roads that come into a crossing of three or four streets.</summary>
    public static IEnumerable<PlannedRoad> Approaches() =>
        CityRoads.Plan.Roads.Where(road => CityRoads.Plan.Roads.Count(other => other.From == road.To) >= 3);

    public static void AddTo(SceneObject parent)
    {
        List<MeshPlacement> poles = [];
        var stopLayer = Layers.Index(StopLayer);
        foreach (var road in Approaches())
        {
            var junction = Junction(road.To.Column, road.To.Row);
            // The direction points towards the junction, so subtracting it moves back up the road,
            // and facing its opposite turns the light to oncoming traffic.
            var (d, right) = (road.Direction, CityRoads.RightOf(road.Direction));
            var facing = Quaternion.LookRotation(-d);
            var light = parent.AddChild($"Light {road.Index}", junction - d * CityRoads.StopLine + right * Corner);
            light.Transform.Rotation = facing;

            // The box is 6.4 wide and centred 3.6 to the right, so it covers 0.4 to 6.8 from the
            // middle of the road and leaves the outgoing side free.
            var stop = parent.AddChild($"Stop {road.Index}", junction - d * (CityRoads.StopLine + 0.3f) + right * 3.6f);
            stop.Layer = stopLayer;
            stop.Transform.Rotation = facing;
            stop.Add(
                new BoxCollider
                {
                    Size = new Vector3(6.4f, 2.4f, 0.6f),
                    Center = Vector3.Up * 1.2f,
                    IsTrigger = true,
                }
            );

            // Hides the static Lamp inside the loop. The depth of 0.17 puts the lamp just in front
            // of the dark lens, which ends at 0.14.
            SceneObject Lamp(InstancedMesh mesh, float height)
            {
                var lamp = light.AddChild(mesh.Name, new Vector3(0.55f, height, 0.17f));
                lamp.Add(new InstancedPart { Mesh = mesh });
                return lamp;
            }
            light.Add(
                new TrafficLightController
                {
                    isStopOnStart = MathF.Abs(d.Z) > 0.5f,
                    stopObjects = [stop],
                    signalSet =
                    [
                        new() { state = TrafficLightState.Stop, signalObjects = [Lamp(Red, HeadHeight + 0.34f)] },
                        new() { state = TrafficLightState.Wait, signalObjects = [Lamp(Amber, HeadHeight)] },
                        new() { state = TrafficLightState.Move, signalObjects = [Lamp(Green, HeadHeight - 0.34f)] },
                    ],
                }
            );
            poles.Add(new MeshPlacement(light.Transform.Position, (-d).Heading));
        }
        // Only the look of the poles depends on this; the lights and stop boxes above exist either
        // way, so traffic has the same signals when nobody watches.
        if (Scenery.Current.IsWatched)
            parent.Add(
                new InstancedRenderer
                {
                    Mesh = PoleMesh,
                    Placements = [.. poles],
                    IsStatic = true,
                    ShownTo = 300,
                    PoleRadius = 0.1f,
                }
            );
    }

    /// <summary>A post with the head on an arm over the kerb, its dark lenses facing the traffic (+z).</summary>
    static readonly Mesh PoleMesh = new MeshBuilder()
        .Paint(Pole)
        .Cylinder(Vector3.Zero, Vector3.Up * (HeadHeight + 0.8f), 0.08f, 8)
        .BevelledBox(new Vector3(0.55f, HeadHeight, 0), new Vector3(0.36f, 1.12f, 0.26f), 0.05f)
        .Beam(new Vector3(0, HeadHeight + 0.45f, 0), new Vector3(0.55f, HeadHeight + 0.45f, 0), 0.07f)
        .Paint(Lens)
        .Cylinder(
            new Vector3(0.55f, HeadHeight + 0.34f, 0.12f),
            new Vector3(0.55f, HeadHeight + 0.34f, 0.14f),
            0.14f,
            10
        )
        .Cylinder(new Vector3(0.55f, HeadHeight, 0.12f), new Vector3(0.55f, HeadHeight, 0.14f), 0.14f, 10)
        .Cylinder(
            new Vector3(0.55f, HeadHeight - 0.34f, 0.12f),
            new Vector3(0.55f, HeadHeight - 0.34f, 0.14f),
            0.14f,
            10
        )
        .Build();
}
