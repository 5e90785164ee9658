/*
 * Checks that trees between the camera and the hero are cut out of the picture. For each tree near
 * the grove and each of four headings, it puts the hero behind the trunk, turns the camera rig the
 * same way and lets the game settle. Rays from the lens to three heights on his body then find the
 * trunks in the way, and the camera is asked how much it keeps at each point hit.
 */
using R3;
using Tarvisk.Content;

namespace Tarvisk.Tests.City;

public sealed class TreeSightTests
{
    /// <summary>
    /// The hero just beyond a tree of the grove, seen from each side in turn: wherever the trunk stands between the
    /// lens and his feet, hips or head, it gives way there wholly, as the buildings do.
    /// </summary>
    [Fact]
    public void A_tree_between_the_camera_and_the_hero_gives_way_wherever_it_would_hide_him()
    {
        using var game = GameSession.Play(GameSession.SaveAt(10));
        game.WaitForControl();
        var grove = MissionPlaces.ParkGrove.Position;
        // The distance limit holds for both kinds, since the pattern's "or" binds tighter than &&.
        var trees = CityScene
            .Plan.Props.Where(prop =>
                prop.Kind is PropKind.Trunk or PropKind.Conifer && Vector3.Distance(prop.Placement.Position, grove) < 40
            )
            .Take(8)
            .ToList();
        var rig = SceneObject.FindAll<OrbitCamera>().First(camera => camera.Enabled && camera.Owner.ActiveInHierarchy);
        var hits = new RayHit[16];
        var inTheWay = 0;
        foreach (var tree in trees)
        foreach (var (heading, beyond) in new[] { (0f, 1.4f), (90f, 0.8f), (180f, 2.5f), (270f, 1.4f) })
        {
            // Hero and rig share one heading, which brings the trunk between them: at heading 0 he
            // stands 1.4 m from it along Forward, with the lens looking the same way.
            game.Hero.Body.ForceMoveTo(
                tree.Placement.Position + Quaternion.Euler(0, heading, 0) * Vector3.Forward * beyond
            );
            rig.Heading.Value = heading;
            game.Host.Run(1f);
            var camera = Camera.Main!;
            var eye = camera.Transform.Position;
            foreach (var lift in new[] { 0.2f, 1f, 1.7f })
            {
                // The ray is as long as the way to the hero, so trees behind him do not count.
                var way = game.Hero.Body.Position + Vector3.Up * lift - eye;
                var count = Physics.Raycast(
                    eye,
                    way.Normalized,
                    hits,
                    way.Length,
                    LayerMask.Of(CityLayers.Obstacle),
                    triggers: false
                );
                // Just the first count entries belong to this ray; the rest of the shared buffer
                // may be left from earlier ones.
                for (var i = 0; i < count; i++, inTheWay++)
                    Assert.True(
                        camera.KeptOfGivingWay(hits[i].Point) < 0.1f,
                        $"a tree {Vector3.Distance(eye, hits[i].Point):0.0} m from the lens keeps its pixels before the hero"
                    );
            }
        }
        // Without this the test would pass with no trunk hit at all. Eight trees give 96 rays, of
        // which at least nine hits are asked.
        Assert.True(inTheWay > trees.Count, $"only {inTheWay} trees came in the way");
        Assert.Empty(game.Errors);
    }
}
