using R3;
using Tarvisk.City;
using Tarvisk.Units;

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
            // The crowd walks where the hero is: one left farther than this is placed anew on a pavement nearer him, so
            // that a fight in any street has people about to flee it and watch it.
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
