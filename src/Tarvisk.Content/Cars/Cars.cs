using Tarvisk.City;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The cars of the city: five bodies among three kinds of traffic, and the two cars of a chase.</summary>
public static class Cars
{
    public const string CarLayer = "Car";
    public const string DetectorLayer = "CarDetector";

    /// <summary>
    /// Nearer than this a car's wheels are drawn apart, turning and steering; farther, its body carries them, a dozen
    /// pixels across at most, where a turning wheel no longer shows.
    /// </summary>
    const float Detail = 40;

    /// <summary>Nearer than this a car's lamps light up: a lit brake lamp tells from much farther than a wheel turns.</summary>
    const float Lamps = 112;

    /// <summary>Farther than this a car is a handful of boxes.</summary>
    const float Outline = 110;

    public static readonly CarBody Hatchback = new(
        "Hatchback",
        3.9f,
        1.78f,
        0.3f,
        0.95f,
        1.48f,
        Hood: 0.9f,
        Tail: 0.35f
    );
    public static readonly CarBody Saloon = new("Saloon", 4.6f, 1.84f, 0.3f, 0.92f, 1.42f, Hood: 1.25f, Tail: 0.95f);
    public static readonly CarBody Taxi = Saloon with { Name = "Taxi", Sign = true };
    public static readonly CarBody Van = new("Van", 4.9f, 1.98f, 0.34f, 1.1f, 2.15f, Hood: 0.8f, Tail: 0.15f);
    public static readonly CarBody Pickup = new(
        "Pickup",
        5.1f,
        1.95f,
        0.42f,
        1.12f,
        1.82f,
        Hood: 1.25f,
        Tail: 1.75f,
        Bed: true
    );
    public static readonly CarBody Cruiser = Saloon with { Name = "Cruiser", Bar = true };

    static readonly Color[] CityColours =
    [
        Color.Hex(0xC23A32),
        Color.Hex(0x3A6EA8),
        Color.Hex(0xE8E4DA),
        Color.Hex(0x52585E),
        Color.Hex(0x2E3A48),
        Color.Hex(0x6E8C5A),
        Color.Hex(0xD89A3A),
        Color.Hex(0x9AA2AA),
    ];

    // The body's shadow stand-in carries the wheels, and a lamp is too small to tell in a shadow.
    static readonly InstancedMesh WheelMesh = new("Wheel", CarBody.Wheel(), shownTo: Detail, castsShadow: false);
    static readonly InstancedMesh BrakeMesh = Glowing(
        "Brake lamp",
        Color.Hex(0xFF2A20),
        new Vector3(0.34f, 0.18f, 0.05f)
    );
    static readonly InstancedMesh IndicatorMesh = Glowing(
        "Indicator",
        Color.Hex(0xFFA020),
        new Vector3(0.14f, 0.1f, 0.08f)
    );
    static readonly InstancedMesh RedBarMesh = Glowing("Bar red", Color.Hex(0xFF3030), new Vector3(0.4f, 0.12f, 0.26f));
    static readonly InstancedMesh BlueBarMesh = Glowing(
        "Bar blue",
        Color.Hex(0x3060FF),
        new Vector3(0.4f, 0.12f, 0.26f)
    );

    static InstancedMesh Glowing(string name, Color color, Vector3 size) =>
        new(
            name,
            new MeshBuilder().Paint(color, glow: 1).BevelledBox(Vector3.Zero, size, 0.02f).Build(),
            shownTo: Lamps,
            castsShadow: false
        );

    /// <summary>
    /// Near, the body is drawn apart from its wheels, and the far body, wheels and all in fewer faces, casts for
    /// both: one mesh a car in the shadow map instead of five. The distant one casts for itself.
    /// </summary>
    static CarLook LookOf(CarBody body)
    {
        var far = body.Far();
        return new(
            new InstancedMesh(body.Name, body.Near(), shownTo: Detail, castsShadow: false),
            new InstancedMesh(body.Name + " far", far, shownFrom: Detail, shownTo: Outline),
            new InstancedMesh(body.Name + " distant", body.Distant(), shownFrom: Outline),
            new InstancedMesh(body.Name + " shadow", far, shownTo: Detail, shadowOnly: true)
        );
    }

    sealed record CarLook(InstancedMesh Near, InstancedMesh Far, InstancedMesh Distant, InstancedMesh Shadow);

    public static readonly CarConfigurations HatchbackCar = Kind("Hatchback", Hatchback, CarType.Fast, maxSpeed: 12);
    public static readonly CarConfigurations SaloonCar = Kind("Saloon", Saloon, CarType.Base, maxSpeed: 10.5f);
    public static readonly CarConfigurations TaxiCar = Kind(
        "Taxi",
        Taxi,
        CarType.Base,
        maxSpeed: 10.5f,
        Color.Hex(0xF2C230)
    );
    public static readonly CarConfigurations VanCar = Kind("Van", Van, CarType.Slow, maxSpeed: 8);
    public static readonly CarConfigurations PickupCar = Kind("Pickup", Pickup, CarType.Slow, maxSpeed: 8.5f);

    /// <summary>The car that the hero chases.</summary>
    public static readonly CarConfigurations Fugitive = Mission(
        "Fugitive",
        Saloon,
        Color.Hex(0x1E1E24),
        maxSpeed: 13,
        zippable: true
    );

    /// <summary>The police who follow it.</summary>
    public static readonly CarConfigurations Police = Mission("Police", Cruiser, Color.Hex(0xE8ECF0), maxSpeed: 13.5f);

    public static List<CarConfigurations> Traffic => [HatchbackCar, SaloonCar, TaxiCar, VanCar, PickupCar];

    /// <summary>The traffic of the city, its lights' timing and its lane masks, worked out from the city's streets.</summary>
    public static CarTrafficConfigurations Configuration()
    {
        var open = CityRoads.OpenMask();
        return new CarTrafficConfigurations
        {
            cars = Traffic,
            stopSignalDuration = 12,
            prepareSignalDuration = 3,
            // Twenty-five cars over the whole city leave its streets empty; kept within two blocks or so of the
            // hero, they fill the streets he sees. Nearer still, the queues they make behind him breed jams.
            keepNearDistance = 230,
            placeNearDistance = new(90, 190),
            defaultRoadMask = open,
            roadMasks =
            {
                [CarType.Base] = open,
                [CarType.Fast] = open,
                [CarType.Slow] = open,
            },
        };
    }

    static CarConfigurations Kind(string name, CarBody body, CarType type, float maxSpeed, Color? paint = null) =>
        new()
        {
            name = name,
            type = type,
            carTemplate = Template(name, body, paint),
            maxSpeed = maxSpeed,
            turnMaxSpeed = 5.5f,
            moveAxeleration = type == CarType.Fast ? 4 : 3.2f,
            // A car at full speed that meets a standing one this near still stops short of it, and one that stands
            // leaves room enough behind it for the next to pull out round it.
            stopAxeleration = 14,
            minimalDistanceToStop = 9,
            rotationSpeed = new(120, 80),
            minimalStopDuration = 1,
            raycastDistance = new(8.5f, 16),
            // Nearly as wide as the car, so that the corner of a car standing askew across a lane is seen too.
            raySphereRadius = 0.8f,
            changeLaneFinalPointDistance = 7,
            // Five rays a side, long enough to find a car beside and a little behind.
            laneDetectorsAmount = 5,
            laneDetectorsLength = 8,
            wheelRadius = CarBody.WheelRadius,
            carLayers = LayerMask.Of(CarLayer),
            obstaclesLayers = LayerMask.Of(
                CarLayer,
                CarTrafficService.BlockMovementLayerName,
                TrafficLights.StopLayer,
                UnitUtils.PlayerLayerName,
                UnitUtils.EnemyLayerName,
                Crowd.Layer
            ),
            enemyDetectorLayer = Layers.Index(DetectorLayer),
            enemyDetectorRadius = body.Length * 0.75f,
        };

    /// <param name="zippable">Its roof takes the hero's zip, which is how a chase is ended.</param>
    static CarConfigurations Mission(string name, CarBody body, Color paint, float maxSpeed, bool zippable = false)
    {
        var mission = Kind(name, body, CarType.Mission, maxSpeed, paint);
        if (zippable)
            mission.carTemplate = Template(name, body, paint, zippable);
        mission.isMissionHandleType = true;
        mission._health = 10;
        return mission;
    }

    static Template<CarController> Template(string name, CarBody body, Color? paint, bool zippable = false)
    {
        var look = LookOf(body);
        return new(() => Build(name, body, look, paint ?? CityColours[Rng.Range(0, CityColours.Length)], zippable));
    }

    static CarController Build(string name, CarBody body, CarLook look, Color paint, bool zippable)
    {
        var car = new SceneObject(name) { Layer = Layers.Index(CarLayer) };
        var size = body.Size;
        car.Add(new BoxCollider { Size = size, Center = Vector3.Up * (size.Y / 2) });
        car.Add(
            new InstancedPart
            {
                Mesh = look.Near,
                Far = look.Far,
                Distant = look.Distant,
                Shadow = look.Shadow,
                Tint = paint,
            }
        );

        var anchor = car.AddChild("Ray anchor", new Vector3(0, 0.7f, size.Z / 2 - 0.3f));

        var rotator = car.Add(new WheelRotator());
        List<Transform> spinning = [],
            steering = [];
        foreach (var (x, z) in body.WheelSpots())
        {
            var pivot = car.AddChild("Wheel", new Vector3(x, CarBody.WheelRadius, z));
            pivot.Add(new InstancedPart { Mesh = WheelMesh });
            spinning.Add(pivot.AddChild("Tyre").Transform);
            if (z > 0)
                steering.Add(pivot.Transform);
        }
        (rotator._wheelsForSpeed, rotator._wheelsForTurn) = ([.. spinning], [.. steering]);

        var brakes = car.AddChild("Brake lamps");
        foreach (var side in (int[])[-1, 1])
            brakes.AddChild("Brake lamp", body.RearLamp(side)).Add(new InstancedPart { Mesh = BrakeMesh });
        car.Add(new CarStopEffectsComponent { effects = [brakes] });

        TurnSignalController Indicators(int side)
        {
            var group = car.AddChild(side < 0 ? "Left indicators" : "Right indicators");
            List<SceneObject> lamps = [];
            foreach (var spot in (Vector3[])[body.FrontCorner(side), body.RearCorner(side)])
            {
                var lamp = group.AddChild("Indicator", spot);
                lamp.Add(new InstancedPart { Mesh = IndicatorMesh, Blinks = true });
                lamp.SetActive(false);
                lamps.Add(lamp);
            }
            return group.Add(new TurnSignalController { signals = lamps });
        }
        var (left, right) = (Indicators(-1), Indicators(1));

        if (body.Bar)
        {
            car.AddChild("Bar red", body.BarLamp(-1)).Add(new InstancedPart { Mesh = RedBarMesh, Blinks = true });
            car.AddChild("Bar blue", body.BarLamp(1)).Add(new InstancedPart { Mesh = BlueBarMesh });
        }

        // A point over the roof that lines and rockets aim at. An ordinary car's carries no collider, which a moving
        // car would have to carry through the physics every frame; only the chased car's is cast for, by the zip.
        var handle = car.AddChild("Web handle", Vector3.Up * (size.Y + 0.2f));
        handle.Add(new WebHandle { IsAvailableForZipping = zippable });
        if (zippable)
        {
            handle.Layer = Layers.Index(CityLayers.Anchor);
            handle.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        }

        var detector = car.AddChild("Enemy detector", Vector3.Up);
        detector.With(
            new SphereCollider { IsTrigger = true },
            new NavObstacle { Size = size + new Vector3(0.4f, 0, 0.4f) }
        );
        var enemyDetector = detector.Add(new EnemyDetector());

        car.Add(
            new CarWebShootTargetsComponent
            {
                leftDoor = car.AddChild("Left door", new Vector3(-size.X / 2, 1, 0.3f)).Transform,
                rightDoor = car.AddChild("Right door", new Vector3(size.X / 2, 1, 0.3f)).Transform,
            }
        );
        return car.Add(
            new CarController
            {
                _enemyDetector = enemyDetector,
                _wheelRotator = rotator,
                raycastAnchor = anchor.Transform,
                Signals =
                [
                    new() { type = SignalType.Left, signals = [left] },
                    new() { type = SignalType.Right, signals = [right] },
                    new() { type = SignalType.Both, signals = [left, right] },
                ],
            }
        );
    }
}
