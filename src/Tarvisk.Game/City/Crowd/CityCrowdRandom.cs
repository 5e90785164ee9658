using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>
/// The crowd's own draws once it stands in the streets: how long a walker waits, which way it goes on, and where one
/// left behind is placed anew. They are kept apart from the shared random source, so that what people do near the
/// hero never shifts what a fight draws, and a replay that seeds the crowd alike meets the same walkers.
/// </summary>
public sealed class CityCrowdRandom
{
    IRandomService source = new DefaultRandomService(0);

    public IRandomService Source => source;

    /// <summary>Starts the crowd's sequence of draws again from a seed.</summary>
    public void Seed(int seed) => source = new DefaultRandomService(seed);

    public float Range(Vector2 range) => source.Range(range.X, range.Y);

    public T Pick<T>(IReadOnlyList<T> list) =>
        list.Count > 0
            ? list[source.Range(0, list.Count)]
            : throw new InvalidOperationException("The collection is empty");
}
