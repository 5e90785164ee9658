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
            // Out of a hundred and twenty people over the whole city a street would hold one or two; kept within a
            // block or so of the hero, they fill the pavements he walks and swings over, a few walking near him and
            // the rest standing further off, as the distances above have it.
            KeepNearDistance = 100,
            PlaceNearDistance = new(25, 95),
        };

    public static void SetUpCollisions()
    {
        var crowd = Layers.Index(Layer);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(crowd, layer, layer != UnitUtils.PlayerLayer);
    }
}
