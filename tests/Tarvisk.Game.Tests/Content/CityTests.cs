/*
 * Checks the city against what play needs of it: level mission places, anchors that can be stood
 * on and streets without obstacles. Tests that probe the scene call Load, then put rays, spheres
 * and path searches to the live host, which lasts until the test's using ends. Each check depends
 * on its layer mask as much as on its shape. The plan test needs no host, since it compares
 * planner output alone.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Content;

public sealed class CityTests
{
    [Fact]
    public void Every_mission_place_has_level_ground_room_paths_and_an_anchor()
    {
        using var host = Load();
        var path = new NavPath();
        var walkable = Navigation.AreaMask(NavMesh.DefaultArea);
        Assert.True(MissionPlaces.All.Count >= 12);
        Assert.All(MissionPlaces.All, place =>
        {
            var center = place.Position;
            for (var angle = 0; angle < 360; angle += 15)
            {
                var point = center + Quaternion.Euler(0, angle, 0) * Vector3.Forward * (MissionPlaces.ClearRadius - 1);
                // The ray starts 30 above the place, reaches 1 below it and reports its first hit,
                // so a roof over the point fails the height check as surely as uneven ground.
                Assert.True(
                    Physics.Raycast(point + Vector3.Up * 30, Vector3.Down, out var hit, 31, CityLayers.Blocking)
                );
                Assert.Equal(center.Y, hit.Point.Y, 0.01f);
                Assert.True(Navigation.SamplePosition(point, out _, 0.1f, walkable));
                Navigation.FindPath(center, point, walkable, path);
                Assert.Equal(NavPathStatus.Complete, path.Status);
                // Two corners are just the start and the end; a third would mean a bend around an
                // obstacle.
                Assert.Equal(2, path.Corners.Count);
            }

            // The hero starts on the highest anchor in reach, and should see the fight from there.
            var start = CityScene
                .Plan.Anchors.Where(anchor => Vector3.Distance(anchor, center) <= 30)
                .MaxBy(anchor => anchor.Y);
            Assert.InRange(start.Y - center.Y, 3, 30);
            Assert.False(Physics.Linecast(start + Vector3.Up * 1.7f, center + Vector3.Up, out _, CityLayers.Walls));
        });
    }

    [Fact]
    public void Every_anchor_can_be_stood_on()
    {
        using var host = Load();
        Assert.All(SceneObject.FindAll<WebHandle>().Select(handle => handle.Position), feet =>
        {
            // From 1 above the feet, a length of 1.05 allows ground at most 0.05 too low.
            Assert.True(Physics.Raycast(feet + Vector3.Up, Vector3.Down, out var hit, 1.05f, CityLayers.Blocking));
            Assert.Equal(feet.Y, hit.Point.Y, 0.01f);
            Assert.True(Physics.CheckSphere(feet, 0.1f, CityLayers.Walkable));
            // This sphere spans 0.5 to 1.5 above the feet, which leaves out the ground itself.
            Assert.False(Physics.CheckSphere(feet + Vector3.Up, 0.5f, CityLayers.Blocking));
        });
    }

    [Fact]
    public void Feet_beside_a_wall_find_no_ground()
    {
        using var host = Load();
        var building = CityScene.Plan.Blocks[0].Buildings[0];
        var wall = WallFace.Of(building.Box).First(face => building.Fronts.HasFlag(face.Side));
        for (var height = 1f; height < building.Box.Size.Y; height += 0.25f)
        {
            // The first check proves that the probe touches the wall, so the second cannot pass
            // merely by missing the building.
            Assert.True(Physics.CheckSphere(wall.At(0, height, 0.45f), 0.5f, CityLayers.Walls));
            Assert.False(Physics.CheckSphere(wall.At(0, height, 0.45f), 0.5f, CityLayers.Walkable));
        }
    }

    [Fact]
    public void Every_street_is_open_from_end_to_end()
    {
        using var host = Load();
        // N blocks have N + 1 streets, hence the inclusive bound.
        for (var street = 0; street <= CityGrid.Blocks; street++)
        {
            const float radius = CityGrid.RoadWidth / 2,
                length = CityGrid.Blocks * CityGrid.Pitch;
            // The sphere is as wide as the road; the extra 0.1 keeps its underside off the
            // surface, which could otherwise count as a hit.
            var lift = Vector3.Up * (radius + 0.1f);
            Assert.False(
                Physics.SphereCast(
                    CityGrid.Junction(street, 0) + lift,
                    radius,
                    Vector3.Forward,
                    out _,
                    length,
                    CityLayers.Blocking
                )
            );
            Assert.False(
                Physics.SphereCast(
                    CityGrid.Junction(0, street) + lift,
                    radius,
                    Vector3.Right,
                    out _,
                    length,
                    CityLayers.Blocking
                )
            );
        }
    }

    [Fact]
    public void The_seed_decides_the_plan()
    {
        var (first, again, other) = (CityPlanner.Plan(1), CityPlanner.Plan(1), CityPlanner.Plan(2));
        Assert.True(first.Solids.SequenceEqual(again.Solids) && first.Props.SequenceEqual(again.Props));
        Assert.False(first.Solids.SequenceEqual(other.Solids));
    }

    static HeadlessHost Load()
    {
        var host = new HeadlessHost();
        CityScene.Template.Instantiate();
        return host;
    }
}
