/*
 * Builds 300 random colliders from a seed, then alternates between shuffling them and querying
 * them, in 40 rounds of 40 sets of searches. Casts and overlaps run once with a random layer mask
 * and once with all layers on the same arguments, and the second result, filtered by Sees, is what
 * the first must equal. Make fills the scene and Shuffle changes it between rounds, with no host
 * step before the next search. A single seeded Random feeds it all, so adding or reordering a draw
 * changes everything that follows.
 */
using static Tarvisk.Engine.Tests.Props;

namespace Tarvisk.Engine.Tests;

/// <summary>
/// Searches for some layers pass over the parts of the collider tree that hold none of them. In scenes that are
/// shuffled about between searches, moved far and near, put on other layers, switched off and on, every search must
/// find exactly what a search for every layer finds among the layers asked for, in the same order, and overlaps must
/// find what asking each collider on its own finds.
/// </summary>
public sealed class LayeredSearchTests : IDisposable
{
    /// <summary>
    /// Props go on layers 0 to 5 and masks are drawn from 1 to 63, so a mask names at least one of
    /// these layers.
    /// </summary>
    const int Layers = 6;
    const float Space = 25;
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each seed gets its own host.
    /// </summary>
    readonly HeadlessHost host = new(seed: 1);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_search_for_some_layers_finds_what_a_search_for_all_finds_of_them(int seed)
    {
        var random = new Random(seed);
        var colliders = Enumerable.Range(0, 300).Select(_ => Make(random)).ToList();
        // One slot more than there are colliders leaves room for all of them. A full buffer would
        // drop results, and the two searches could then differ by what was cut off.
        var hits = new RayHit[colliders.Count + 1];
        var every = new RayHit[colliders.Count + 1];
        var found = new Collider[colliders.Count + 1];
        var all = new Collider[colliders.Count + 1];
        var (castsThatHit, overlapsThatFound) = (0, 0);

        for (var round = 0; round < 40; round++)
        {
            Shuffle(random, colliders);
            for (var i = 0; i < 40; i++)
            {
                var mask = new LayerMask(random.Next(1, 1 << Layers));
                var triggers = random.Next(2) == 0;
                var origin = Point(random, Space);
                var direction = Point(random, 1);
                var distance = (float)random.NextDouble() * Space * 2;
                var radius = (float)random.NextDouble() * 3;
                var top = origin + Point(random, 2);

                // Captures the values drawn above, so two calls with the same kind differ only in
                // mask and buffer.
                int Cast(int kind, LayerMask layers, RayHit[] into) =>
                    kind switch
                    {
                        0 => Physics.Raycast(origin, direction, into, distance, layers, triggers),
                        1 => Physics.SphereCast(origin, radius, direction, into, distance, layers, triggers),
                        _ => Physics.CapsuleCast(origin, top, radius, direction, into, distance, layers, triggers),
                    };
                var kind = random.Next(3);
                var count = Cast(kind, mask, hits);
                // Filtering keeps the order of the search for all layers, and the sequences are
                // compared element by element, so order is tested along with content.
                var expected = every[..Cast(kind, LayerMask.All, every)].Where(hit => Sees(mask, hit.Collider));
                Assert.Equal(expected, hits[..count]);
                castsThatHit += count > 0 ? 1 : 0;

                // The single-hit ray must agree with the first entry of the buffered one and
                // report a distance of 0 on a miss.
                var isHit = Physics.Raycast(origin, direction, out var nearest, distance, mask, triggers);
                var rays = Physics.Raycast(origin, direction, hits, distance, mask, triggers);
                Assert.Equal(rays > 0, isHit);
                Assert.Equal(rays > 0 ? hits[0].Distance : 0, nearest.Distance);

                var half = Vector3.Abs(Point(random, 5));
                var turn = Quaternion.Euler(Point(random, 180));
                count = Physics.OverlapBox(origin, half, turn, found, mask, triggers);
                var inBox = all[..Physics.OverlapBox(origin, half, turn, all, LayerMask.All, triggers)];
                Assert.Equal(inBox.Where(collider => Sees(mask, collider)), found[..count]);
                // Asks each collider directly. This list is in order of creation, not of the
                // search, so the two are compared as sets.
                var alone = colliders.Where(collider =>
                    collider.Enabled
                    && Sees(mask, collider)
                    && (triggers || !collider.IsTrigger)
                    && collider.Overlaps(origin, half, turn)
                );
                Assert.Equal(alone.ToHashSet(), found[..count].ToHashSet());

                count = Physics.OverlapSphere(origin, radius * 3, found, mask, triggers);
                var inSphere = all[..Physics.OverlapSphere(origin, radius * 3, all, LayerMask.All, triggers)];
                Assert.Equal(inSphere.Where(collider => Sees(mask, collider)), found[..count]);
                overlapsThatFound += count > 0 ? 1 : 0;
            }
        }
        // The scenes are dense enough that the comparisons are about something.
        Assert.InRange(castsThatHit, 200, 1600);
        // Only sphere overlaps are counted here, at most one for each of the 1600 passes.
        Assert.InRange(overlapsThatFound, 400, 1600);
    }

    static bool Sees(LayerMask mask, Collider collider) => mask.Contains(collider.Owner.Layer);

    /// <summary>
    /// Changes about four colliders in ten, since draws 4 to 9 match no case.
    /// </summary>
    static void Shuffle(Random random, List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            switch (random.Next(10))
            {
                case 0:
                    collider.Transform.Position = Point(random, Space);
                    break;
                case 1:
                    collider.Transform.Position += Point(random, 0.5f);
                    break;
                case 2:
                    collider.Owner.Layer = random.Next(Layers);
                    break;
                case 3:
                    collider.Enabled = !collider.Enabled;
                    break;
            }
        }
    }

    /// <summary>
    /// Capsule heights start at 1, twice the radius. About one collider in four is a trigger, so
    /// the triggers flag has something to leave out.
    /// </summary>
    static Collider Make(Random random)
    {
        var place = Place(Point(random, Space));
        place.Layer = random.Next(Layers);
        place.Transform.EulerAngles = Point(random, 180);
        Collider collider = random.Next(3) switch
        {
            0 => place.Add(new BoxCollider { Size = Vector3.One + Vector3.Abs(Point(random, 4)) }),
            1 => place.Add(new SphereCollider { Radius = 0.2f + (float)random.NextDouble() * 3 }),
            _ => place.Add(new CapsuleCollider { Radius = 0.5f, Height = 1 + (float)random.NextDouble() * 4 }),
        };
        collider.IsTrigger = random.Next(4) == 0;
        return collider;
    }

    static Vector3 Point(Random random, float size) => new Vector3(Next(random), Next(random), Next(random)) * size;

    static float Next(Random random) => (float)random.NextDouble() * 2 - 1;
}
