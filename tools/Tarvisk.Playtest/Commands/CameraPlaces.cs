using Tarvisk.City;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>The kinds of place where the camera has lost the hero.</summary>
public enum CameraPlace
{
    Wall,
    Corner,
    RoofEdge,
    LampPost,
    StandingCar,
    PassingCar,
    Walkers,
    Tree,
    Switch,
}

/// <summary>
/// Puts the hero in the real game into a place of a kind, chosen in the city by the seed: his back to a house, in a
/// corner, at a roof's edge, perched on a lamp after a zip, beside a car, behind walkers or a trunk, or just after the
/// squad's next hero has taken a fallen one's place.
/// </summary>
public sealed class CameraPlaces(Arena arena, Random random)
{
    /// <summary>How far the walkers stand between the lens and the hero.</summary>
    const float WalkersOff = 1.4f;

    /// <summary>How many tries a place of a kind has to be found free.</summary>
    const int Tries = 200;

    static readonly LayerMask Solid = CityLayers.Blocking | LayerMask.Of(Cars.CarLayer);

    readonly GameSession game = arena.Game;
    readonly List<Building> buildings = [.. CityScene.Plan.Blocks.SelectMany(block => block.Buildings)];
    readonly List<CityCrowdUnit> walkers = [];

    /// <summary>Stages the place, and gives what it is, for the report.</summary>
    public string Stage(CameraPlace kind) =>
        kind switch
        {
            CameraPlace.Wall => BackTo(out var at) ? $"back to a wall at {at}" : Fail("no wall"),
            CameraPlace.Corner => InCorner(),
            CameraPlace.RoofEdge => OnRoofEdge(),
            CameraPlace.LampPost => OnLamp(),
            CameraPlace.StandingCar => BesideCar(moving: false),
            CameraPlace.PassingCar => BesideCar(moving: true),
            CameraPlace.Walkers => AmongWalkers(),
            CameraPlace.Tree => BehindTree(),
            CameraPlace.Switch => AfterSwitch(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>Keeps the walkers of the place between the lens and the hero; call once a frame.</summary>
    public void Follow(CameraPlace kind)
    {
        if (kind != CameraPlace.Walkers || Time.Frame % 20 != 0 || Camera.Main is not { } camera)
            return;
        var hero = game.Hero.Body.Position;
        var toLens = (camera.Transform.Position - hero).Flat.Normalized;
        var across = Vector3.Cross(Vector3.Up, toLens).Normalized;
        for (var i = 0; i < walkers.Count; i++)
            if (walkers[i].Exists())
                walkers[i].Agent.Warp(hero + toLens * WalkersOff + across * ((i - (walkers.Count - 1) / 2f) * 0.7f));
    }

    string Fail(string why) => throw new InvalidOperationException($"No place could be staged: {why}.");

    bool BackTo(out Vector3 at, float outwards = 0.6f)
    {
        for (var i = 0; i < Tries; i++)
        {
            var (face, along) = RandomFront(margin: 3);
            at = face.At(along, 0.05f, outwards);
            if (IsFree(at))
            {
                Put(at, face.At(along, 0, 1) - face.At(along, 0, 0));
                return true;
            }
        }
        at = default;
        return false;
    }

    /// <summary>Where the face of a house ends against a deeper neighbour, so that two walls stand at his back.</summary>
    string InCorner()
    {
        for (var i = 0; i < Tries * 5; i++)
        {
            var (face, _) = RandomFront(margin: 0);
            var end = random.Next(2) == 0 ? -1 : 1;
            var along = end * (face.Width / 2 - 0.6f);
            var at = face.At(along, 0.05f, 0.6f);
            var sideways = face.At(along + end, 0, 0) - face.At(along, 0, 0);
            if (!IsFree(at) || !Physics.Raycast(at + Vector3.Up, sideways, out _, 1.5f, CityLayers.Walls))
                continue;
            var outwards = face.At(along, 0, 1) - face.At(along, 0, 0);
            Put(at, outwards - sideways);
            return $"in a corner at {at}";
        }
        return Fail("no corner");
    }

    string OnRoofEdge()
    {
        for (var i = 0; i < Tries; i++)
        {
            var building = buildings[random.Next(buildings.Count)];
            if (building.Box.Size.X < 12 || building.Box.Size.Z < 12)
                continue;
            var faces = WallFace.Of(building.Box).ToList();
            var face = faces[random.Next(faces.Count)];
            var along = (float)(random.NextDouble() - 0.5) * (face.Width - 6);
            var at = face.At(along, building.Box.Size.Y + 0.05f, -0.7f);
            if (!IsFree(at) || !Physics.Raycast(at + Vector3.Up, Vector3.Down, out _, 1.5f, CityLayers.Walkable))
                continue;
            var outwards = face.At(along, 0, 1) - face.At(along, 0, 0);
            var facesOut = random.Next(2) == 0;
            Put(at, facesOut ? outwards : -outwards);
            return $"on a roof's edge at {at}, facing {(facesOut ? "out" : "in")}";
        }
        return Fail("no roof");
    }

    /// <summary>Zips from the street to the top of a lamp, as a player does, and lands perched on it.</summary>
    string OnLamp()
    {
        var lamps = CityScene
            .Plan.Props.Where(prop => prop.Kind == PropKind.Lamp)
            .Select(prop => prop.Placement.Position)
            .ToList();
        var webs = game.Get<IWebPositionProvider>();
        for (var i = 0; i < 12; i++)
        {
            var lamp = lamps[random.Next(lamps.Count)];
            var anchor = CityScene
                .Plan.Anchors.Where(point => (point - lamp).Flat.Length < 1.5f && point.Y > lamp.Y + 3)
                .Cast<Vector3?>()
                .FirstOrDefault();
            if (anchor is not { } top)
                continue;
            // Along the pavement one way or the other, or across the street.
            var start = random.Next(8);
            Vector3? from = null;
            for (var turn = 0; turn < 8 && from is null; turn++)
            {
                var spot = lamp + Quaternion.Euler(0, (start + turn) * 45, 0) * new Vector3(0, 0.05f, 12);
                if (IsFree(spot) && !Physics.Linecast(spot + Vector3.Up, top, out _, CityLayers.Walls))
                    from = spot;
            }
            if (from is not { } at)
                continue;
            Put(at, top - at);
            if (!game.Host.RunUntil(() => webs.HasZipPoint && Vector3.Distance(webs.CurrentZipPoint.Point, top) < 1, 1))
                continue;
            game.Input.Tap(Key.E);
            if (game.Host.RunUntil(() => game.Hero.State.Attributes.Has(UnitAttributesUtility.OnPillar), 4))
                return $"perched on the lamp at {top}";
        }
        return Fail("no lamp to perch on");
    }

    string BesideCar(bool moving)
    {
        var cars = game.Get<CarTrafficService>().Cars;
        for (var i = 0; i < Tries; i++)
        {
            var car = cars[random.Next(cars.Count)];
            var body = car.State.Body;
            if (moving != car.State.PureVelocity > 5 || CityRoads.IsInCrossing(car.State.Position, 6))
                continue;
            var at = moving
                ? body.Position + body.Forward * 22 + body.Right * 3 + Vector3.Up * 0.05f
                : body.Position + body.Right * 1.7f + Vector3.Up * 0.05f;
            if (!IsFree(at))
                continue;
            if (!moving)
                car.Halt();
            Put(at, moving ? -body.Right : body.Forward);
            return $"beside a {(moving ? "passing" : "standing")} car at {at}";
        }
        return Fail($"no {(moving ? "moving" : "standing")} car");
    }

    string AmongWalkers()
    {
        if (!BackTo(out var at, outwards: 3.5f))
            return Fail("no pavement");
        walkers.Clear();
        walkers.AddRange(
            game.Get<CityCrowdService>()
                .Units.Where(walker => walker.IsPlaced)
                .OrderBy(walker => Vector3.Distance(walker.Transform.Position, at))
                .Take(3)
        );
        if (walkers.Count == 0)
            return Fail("no walkers");
        game.Host.Step();
        Follow(CameraPlace.Walkers);
        return $"behind {walkers.Count} walkers at {at}";
    }

    string BehindTree()
    {
        var trunks = CityScene
            .Plan.Props.Where(prop => prop.Kind == PropKind.Trunk)
            .Select(prop => prop.Placement.Position)
            .ToList();
        for (var i = 0; i < Tries; i++)
        {
            var trunk = trunks[random.Next(trunks.Count)];
            var away = Quaternion.Euler(0, (float)random.NextDouble() * 360, 0) * Vector3.Forward;
            var at = trunk.WithY(0.05f) + away * 1.4f;
            if (!IsFree(at))
                continue;
            Put(at, away);
            return $"by the tree at {trunk}";
        }
        return Fail("no tree");
    }

    /// <summary>The hero falls where he stands, and the player takes the next one on the window that says so.</summary>
    string AfterSwitch()
    {
        if (!BackTo(out var at, outwards: 2))
            return Fail("no street");
        var squad = game.Get<IHeroesSquadService>();
        var fallen = squad.SelectedMember.CharacterId;
        // A blow from an enemy who stands far off, and is gone before the view is judged.
        var thug = arena.Spawn(Foe.Green, new Vector3(0, 0, 60), thinks: false);
        Arena.Hit(thug, game.Hero, new() { data = { damage = 1e6f } });
        // Struck down, not only drained: one left standing at no health keeps his marker, and they gather place by place.
        Arena.Hit(game.Hero, thug, new() { data = { damage = 1e6f } });
        game.Expect(() => game.State is ContinueGameState, "the window of the fallen hero");
        game.Host.Run(0.3f);
        game.Click("Respawn.Switch");
        game.WaitForControl();
        squad.Revive(fallen);
        return $"{squad.SelectedMember.CharacterId} after {fallen} fell at {at}";
    }

    (WallFace Face, float Along) RandomFront(float margin)
    {
        while (true)
        {
            var building = buildings[random.Next(buildings.Count)];
            if (!building.IsOnStreet)
                continue;
            var fronts = WallFace.Of(building.Box).Where(face => (building.Fronts & face.Side) != 0).ToList();
            if (fronts.Count == 0)
                continue;
            var face = fronts[random.Next(fronts.Count)];
            if (face.Width > 2 * margin + 2)
                return (face, (float)(random.NextDouble() - 0.5) * (face.Width - 2 * margin));
        }
    }

    static bool IsFree(Vector3 feet) =>
        !Physics.CheckSphere(feet + Vector3.Up * 0.5f, 0.45f, Solid, triggers: false)
        && !Physics.CheckSphere(feet + Vector3.Up * 1.5f, 0.45f, Solid, triggers: false);

    /// <summary>Stands the hero there, facing that way, with the view behind him as a level starts it.</summary>
    void Put(Vector3 feet, Vector3 facing)
    {
        var hero = game.Hero;
        hero.State.Attributes.TryRemove(UnitAttributesUtility.OnPillar);
        hero.State.Attributes.TryRemove(UnitAttributesUtility.Crouch);
        hero.Body.Transform.SetPose(feet, Quaternion.LookRotation(facing.Flat));
        game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(facing.Heading, 0.5f);
        game.Host.Run(0.5f);
    }
}
