/*
 * Builds a small road network with its masks, configuration and road service, so that tests can
 * ask for routes or drive cars without the city. The constructor works in a fixed order: roads,
 * the connectors that refer to them, a mask shaped after both, then the service, which is
 * initialized with the finished system. Car puts a car on one of the roads and Drive moves time on
 * for the host and the given cars together. The fixture owns the host and disposes it.
 */
using Tarvisk.City;
using Tarvisk.Content;

namespace Tarvisk.Tests.City;

/// <summary>
/// Three roads of two lanes one after another northwards, 70 m each with 10 m of crossing between them, the last
/// ending in nothing, and a saloon that drives on them. The test steps the car itself, as the traffic service would.
/// </summary>
sealed class RoadFixture : IDisposable
{
    public const float Length = 70;
    const float Pitch = 80;

    public RoadFixture()
    {
        Host = new HeadlessHost();
        var holder = new SceneObject("Roads");
        System = holder.Add(new RoadSystem());
        for (var i = 0; i < 3; i++)
            System.roads.Add(MakeRoad(holder, i));
        // A second loop, because connector i leads to road i + 1, which must exist by then. The
        // last one gets no outputs and so forms the dead end.
        for (var i = 0; i < 3; i++)
            System.connectors.Add(
                holder
                    .AddChild($"Connector {i}")
                    .Add(new RoadConnector { input = System.roads[i], outputs = i < 2 ? [System.roads[i + 1]] : [] })
            );
        // The mask mirrors the system entry by entry. The four connection flags join lane 0 to
        // lane 0 and lane 1 to lane 1, with no change of lane.
        Mask = new RoadSystemMask
        {
            roadsMask = System.roads.ConvertAll(_ => new RoadMask { laneAvailabilityMask = [true, true] }),
            connectorMask = System.connectors.ConvertAll(connector => new RoadConnectorMask
            {
                roadLanesConnectionMasks = connector.outputs.ConvertAll(_ => new RoadLanesConnectionMask
                {
                    laneConnectionMasks = [true, false, false, true],
                }),
            }),
        };
        Configuration = new CarTrafficConfigurations
        {
            defaultRoadMask = Mask,
            roadMasks = { [CarType.Base] = Mask, [CarType.Slow] = Mask },
        };
        Roads = new RoadsSystemService(Configuration);
        Roads.InitializeRoads(System);
    }

    public HeadlessHost Host { get; }
    public RoadSystem System { get; }
    public RoadSystemMask Mask { get; }
    public CarTrafficConfigurations Configuration { get; }
    public RoadsSystemService Roads { get; }
    public Road this[int index] => System.roads[index];

    /// <summary>Every lane of the road closed, every other lane open.</summary>
    public RoadSystemMask Closing(int road)
    {
        // Works on a clone, since the one Mask is shared by the default and both car types.
        var mask = Mask.Clone();
        mask.roadsMask[road].laneAvailabilityMask = [false, false];
        return mask;
    }

    public CarController Car(int road, int lane, float dist, CarConfigurations? kind = null)
    {
        kind ??= Cars.SaloonCar;
        var car = kind.carTemplate.Instantiate();
        car.Construct(Roads, null!);
        ((ICar)car).Construct(kind);
        car.Initialize(this[road], lane, dist, null!);
        return car;
    }

    public void Drive(float seconds, params CarController[] cars)
    {
        // Time is counted in whole frames, so a part of a frame still takes a full step, and zero
        // seconds take none. The host steps before the cars do.
        for (var t = 0f; t < seconds; t += Host.FrameTime)
        {
            Host.Step();
            foreach (var car in cars)
            {
                car.OnUpdate();
                car.OnFixedUpdate();
            }
        }
    }

    static Road MakeRoad(SceneObject holder, int index)
    {
        // The centre of the road: for index 1 that is 80 + 35 = 115, and with points 35 m either
        // way the road runs from 80 to 150.
        var road = holder.AddChild($"Road {index}", new Vector3(0, 0, Pitch * index + Length / 2));
        RoadLane Lane(string name, float x)
        {
            var lane = road.AddChild(name);
            var input = lane.AddChild("In", new Vector3(x, 0, -Length / 2)).Add(new RoadLanePoint());
            var output = lane.AddChild("Out", new Vector3(x, 0, Length / 2)).Add(new RoadLanePoint());
            return lane.Add(new RoadLane { input = input, output = output });
        }
        // The roadside is built like a lane but kept out of the list, so lane numbers stay 0 and
        // 1.
        return road.Add(
            new Road { lanes = [Lane("Lane 0", 1.7f), Lane("Lane 1", 5.1f)], roadside = Lane("Roadside", 6.2f) }
        );
    }

    public void Dispose() => Host.Dispose();
}
