namespace Tarvisk.Content;

/// <summary>The city's pedestrians: their looks and the distances at which they are stepped.</summary>
public static class Crowd
{
    /// <summary>Meets only the hero, whose bumps it reports.</summary>
    public const string Layer = "Crowd";

    public static CityCrowdConfiguration Configuration =>
        new()
        {
            Units = [.. Passersby.All.Select(look => look.Configuration)],
            // People are not kept near the hero yet. Replays keep them alike now, but walkers near the hero draw their
            // waits and their ways from the shared random source that the fights draw from too, so every fight plays
            // out otherwise, and some no longer come about as they should: a hero who only stands at level 12 is not
            // beaten, and Grondak never reaches his last stage in time. The distances stand ready.
            KeepNearDistance = 0,
            PlaceNearDistance = new(25, 95),
        };

    public static void SetUpCollisions()
    {
        var crowd = Layers.Index(Layer);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(crowd, layer, layer != UnitUtils.PlayerLayer);
    }
}
