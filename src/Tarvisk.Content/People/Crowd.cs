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
            // People are not kept near the hero yet: the crowd steps by the frame's parity, and a replay that starts
            // on the other parity then meets the walkers about the hero a frame apart and plays out otherwise. The
            // distances stand ready for when replays keep the parity.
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
